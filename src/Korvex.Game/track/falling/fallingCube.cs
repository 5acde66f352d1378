namespace Korvex.Game;

/// <summary>A block that drops a moment after either wheel of the campaign bike touches it; each touch kicks it again.</summary>
public sealed class fallingCube : Component
{
    public Vector3 forceVals;
    public float secsToWait = 0.4f;
    private float randomForce;

    public float LastPull => randomForce;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (BikeNames.IsWheel(collision.Object.Name)) Begin(delaytoFall());
    }

    private IEnumerable<Wait> delaytoFall()
    {
        yield return Wait.For(secsToWait);

        if (Owner.Parent is { } block) randomForce = Shove.Down(block, forceVals);
    }
}
