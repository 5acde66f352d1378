namespace Korvex.Game;

/// <summary>Swings smoothly between two offsets from where it started, with the sine of game time.</summary>
public sealed class pingPongMove : Component
{
    public float speed = 1.5f;
    public float factor = 1;
    public Vector3 startPos;
    public Vector3 endPos;
    public bool isTriggerControled;
    private Vector3 qStart;
    private Vector3 qEnd;

    protected override void OnStart() => (qStart, qEnd) = (Owner.Position + startPos, Owner.Position + endPos);

    protected override void OnFrame()
    {
        if (!isTriggerControled) Owner.Position = Vector3.Lerp(qStart, qEnd, Swing.Share(speed, factor));
    }
}
