namespace Korvex.Game;

/// <summary>A block that is put back at its start, at rest, one second in and every five seconds after.</summary>
public sealed class createcubes : Component
{
    private const float First = 1;
    private const float Period = 5;

    private Vector3 startpos;

    protected override void OnStart()
    {
        startpos = Owner.Position;
        Every(Period, create, firstAfter: First);
    }

    private void create()
    {
        Owner.Position = startpos;
        Owner.Get<Body3D>()?.Velocity = Vector3.Zero;
    }
}
