namespace Korvex.Game;

/// <summary>A camera that eases to a point behind its target along the target's own x axis, and never turns.</summary>
public sealed class SmoothFollow_2 : Component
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

        FollowPoint.EaseTo(Owner, followed, FollowPoint.Offset(Vector3.UnitX, distance, height, followBehind), damping);
    }
}
