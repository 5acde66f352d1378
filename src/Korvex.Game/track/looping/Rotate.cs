namespace Korvex.Game;

/// <summary>Spins about one of its own axes, in degrees a second of game time.</summary>
public sealed class Rotate : Component
{
    public enum myEnum
    {
        x,
        y,
        z,
    }

    public myEnum _myAxis;
    public float speed = 100;

    protected override void OnFrame()
    {
        float degrees = speed * GameTime.Delta;
        Vector3? turn = _myAxis switch
        {
            myEnum.x => new(degrees, 0, 0),
            myEnum.y => new(0, degrees, 0),
            myEnum.z => new(0, 0, degrees),
            _ => null,
        };
        if (turn is { } angles) Owner.Turn(angles);
    }
}
