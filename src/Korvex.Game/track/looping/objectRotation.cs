namespace Korvex.Game;

/// <summary>Spins about its own axes by a number of degrees each frame.</summary>
public sealed class objectRotation : Component
{
    public float X_axsis;
    public float Y_axsis;
    public float Z_axsis;

    protected override void OnFrame() => Owner.Turn(new Vector3(X_axsis, Y_axsis, Z_axsis));
}
