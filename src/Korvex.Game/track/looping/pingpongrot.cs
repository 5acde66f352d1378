namespace Korvex.Game;

/// <summary>Swings smoothly between two turns away from its starting angles, each angle on its own, with the sine of game time.</summary>
public sealed class pingpongrot : Component
{
    public float speed = 1.5f;
    public float factor = 1;
    public Vector3 startPos;
    public Vector3 endPos;
    public bool isTriggerControled;
    private Vector3 qStart;
    private Vector3 qEnd;

    protected override void OnStart() => (qStart, qEnd) = (Owner.Angles + startPos, Owner.Angles + endPos);

    protected override void OnFrame()
    {
        if (!isTriggerControled) Owner.Angles = Vector3.Lerp(qStart, qEnd, Swing.Share(speed, factor));
    }
}
