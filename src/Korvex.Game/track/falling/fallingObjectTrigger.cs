namespace Korvex.Game;

/// <summary>A pad that drops a group of blocks, each with its own kick, 0.4 s after a wheel of the 3D bike touches it.</summary>
public sealed class fallingObjectTrigger : Component
{
    private const float DropAfter = 0.4f;

    public SceneObject? objtoFall;
    public Vector3 forceVals;
    private float randomForce;

    public float LastPull => randomForce;

    protected override void OnCollisionEnter(Collision3D collision)
    {
        if (Bike3DNames.IsWheel(collision.Object.Name)) Begin(delaytoFall());
    }

    private IEnumerable<Wait> delaytoFall()
    {
        yield return Wait.For(DropAfter);

        if (objtoFall is null) yield break;

        foreach (SceneObject block in objtoFall.Children.ToArray()) randomForce = Shove.Down(block, forceVals);
    }
}
