namespace Korvex.Game;

/// <summary>A piece that is put back where it started whenever it falls into a trigger named "Reset".</summary>
public sealed class Resetpos : Component
{
    public const string Zone = "Reset";

    private Vector3 Startpos;
    private Quaternion Startrot;

    protected override void OnStart() => (Startpos, Startrot) = (Owner.Position, Owner.Rotation);

    protected override void OnTriggerEnter(Collider3D other)
    {
        if (other.Owner.Name == Zone) Owner.Place(Startpos, Startrot);
    }
}
