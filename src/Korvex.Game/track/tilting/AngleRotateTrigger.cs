namespace Korvex.Game;

/// <summary>A piece that, a while after a wheel reaches it, glides into the pose of a marker and follows it from then on.</summary>
public sealed class AngleRotateTrigger : Component
{
    public float duration = 1;
    public float delay;
    public SceneObject? objectToMove;
    public SceneObject? targetObj;
    private bool canRotate;

    protected override void OnCollisionEnter(Collision3D collision)
    {
        if (collision.Object.Name is Bike3DNames.FrontWheel or Bike3DNames.BackWheel) Begin(delaytoRotate());
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name == BikeNames.FrontWheel) Begin(delaytoRotate());
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (BikeNames.IsWheel(collision.Object.Name)) Begin(delaytoRotate());
    }

    protected override void OnFrame()
    {
        if (canRotate && objectToMove is not null && targetObj is not null) Approach.Towards(objectToMove, targetObj, duration);
    }

    private IEnumerable<Wait> delaytoRotate()
    {
        yield return Wait.For(delay);

        canRotate = true;
    }
}
