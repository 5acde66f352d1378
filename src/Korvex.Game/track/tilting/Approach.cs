namespace Korvex.Game;

/// <summary>Brings an object a fraction of its remaining way towards a pose each frame, so that it slows as it nears it.</summary>
internal static class Approach
{
    public static void Towards(SceneObject moving, SceneObject goal, float rate)
    {
        float share = rate * GameTime.Delta;
        moving.Position = Vector3.Lerp(moving.Position, goal.Position, share);
        moving.Rotation = Quaternion.Slerp(moving.Rotation, goal.Rotation, share);
    }
}
