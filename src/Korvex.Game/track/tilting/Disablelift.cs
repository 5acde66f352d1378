namespace Korvex.Game;

/// <summary>A pad on a lift that puts the lift back at its start 10 s after each time the bike leaves it.</summary>
public sealed class Disablelift : Component
{
    private const float ReturnAfter = 10;

    private Vector3 startpos;

    protected override void OnStart() => startpos = Owner.Parent?.Position ?? Owner.Position;

    protected override void OnCollisionExit(Collision3D collision)
    {
        if (collision.Object.Layer == Layers.Motorcycle) Begin(waitforreset());
    }

    private IEnumerable<Wait> waitforreset()
    {
        yield return Wait.For(ReturnAfter);

        Owner.Parent?.Position = startpos;
    }
}
