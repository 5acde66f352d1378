namespace Korvex.Game;

/// <summary>
/// A camera that eases to a point beside its target along the target's own z axis and turns to it: smoothly about an
/// up that is the world's x axis, or at once with the target's own up.
/// </summary>
public sealed class SmoothFollow2 : Component
{
    public SceneObject? target;
    public float distance = 3;
    public float height = 3;
    public float damping = 5;
    public bool smoothRotation = true;
    public bool followBehind = true;
    public float rotationDamping = 10;

    protected override void OnFrame()
    {
        if (target.Alive is not { } followed) return;

        FollowPoint.EaseTo(Owner, followed, FollowPoint.Offset(Vector3.UnitZ, distance, height, followBehind), damping);
        Vector3 towards = followed.Position - Owner.Position;
        if (smoothRotation) Owner.Rotation = Maths.Slerp(Owner.Rotation, Rotations.Looking(towards, Vector3.UnitX), GameTime.Delta * rotationDamping);
        else Owner.Rotation = Rotations.Looking(towards, followed.Up);
    }
}
