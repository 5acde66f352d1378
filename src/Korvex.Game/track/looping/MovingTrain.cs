namespace Korvex.Game;

/// <summary>A train that advances along its own axes by a fixed offset each frame.</summary>
public sealed class MovingTrain : Component
{
    public Vector3 val;

    protected override void OnFrame() => Owner.Move(val);
}
