namespace Korvex.Game;

/// <summary>What the prototype's smooth follow cameras share: easing towards a point held in their target's own frame.</summary>
public static class FollowPoint
{
    /// <summary>The point at a distance behind or ahead along one of the target's axes, raised by a height.</summary>
    public static Vector3 Offset(Vector3 axis, float distance, float height, bool behind) =>
        axis * (behind ? -distance : distance) + Vector3.UnitY * height;

    public static void EaseTo(SceneObject camera, SceneObject target, Vector3 localPoint, float damping) =>
        camera.Position = Maths.Lerp(camera.Position, target.ToWorld(localPoint), GameTime.Delta * damping);
}
