namespace Korvex.Game;

/// <summary>A pendulum swinging between plus and minus an angle about an axis; one with a trigger hangs still until a wheel touches one.</summary>
public sealed class Pend : Component
{
    public float angle = -40;
    public float speed = 1.5f;
    public float factor = 1;
    public Vector3 Angles;
    public SceneObject? pendTrigger;
    private Quaternion qStart = Quaternion.Identity;
    private Quaternion qEnd = Quaternion.Identity;

    protected override void OnStart()
    {
        // Without an axis there is nothing to swing about.
        if (Angles == Vector3.Zero) return;

        Vector3 axis = Vector3.Normalize(Angles);
        qStart = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(angle));
        qEnd = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(-angle));
    }

    protected override void OnFrame()
    {
        if (pendTrigger is not null && !pendulumTrigger.canMovePend) return;

        Owner.Rotation = Quaternion.Normalize(Quaternion.Lerp(qStart, qEnd, Swing.Share(speed, factor)));
    }
}
