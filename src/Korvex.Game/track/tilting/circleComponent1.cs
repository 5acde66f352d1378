/*
 * A wheel's touch starts a timed routine that raises canRotate after the delay and lowers it delay
 * + 3 seconds later. While it is up, each frame draws the parent a little nearer its goal. With a
 * delay of 2, the swing runs from second 2 to second 7.
 */
namespace Korvex.Game;

/// <summary>A trigger that, a while after a wheel reaches it, swings its parent towards a marker for three seconds and more.</summary>
public sealed class circleComponent1 : Component
{
    private const float SwingLonger = 3;

    /// <summary>
    /// Used as a rate: at 1, a frame of 0.02 s covers 2% of the way still left.
    /// </summary>
    public float duration = 1;
    public float delay;
    public SceneObject? targetObj;
    private bool canRotate;

    public bool IsSwinging => canRotate;

    protected override void OnCollisionEnter(Collision3D collision)
    {
        if (collision.Object.Name == Bike3DNames.FrontWheel) Begin(delaytoRotate());
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (BikeNames.IsWheel(other.Name)) Begin(delaytoRotate());
    }

    protected override void OnFrame()
    {
        if (!canRotate || targetObj is null || Owner.Parent is not { } swung) return;

        SceneObject? goal = Owner.Tag == TrackTags.MoveObj ? targetObj : targetObj.Parent;
        if (goal is not null) Approach.Towards(swung, goal, duration);
    }

    private IEnumerable<Wait> delaytoRotate()
    {
        yield return Wait.For(delay);

        canRotate = true;
        yield return Wait.For(delay + SwingLonger);

        canRotate = false;
    }
}
