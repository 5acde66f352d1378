namespace Korvex.Engine;

/// <summary>Where an object stands in the plane of play: its world x and y, and its turn about z in radians.</summary>
internal readonly record struct Pose2D(Vector2 Position, float Angle)
{
    public static Pose2D Of(SceneObject target)
    {
        Vector3 right = target.Right;
        return new(target.Position.XY, MathF.Atan2(right.Y, right.X));
    }

    /// <summary>A point given in the object's own plane, in world units.</summary>
    public Vector2 ToWorld(Vector2 local) => Position + Turn(local, Angle);

    /// <summary>A world point in the object's own plane.</summary>
    public Vector2 ToLocal(Vector2 world) => Turn(world - Position, -Angle);

    /// <summary>The same turn folded into -π..π, so that a body never spins the long way round.</summary>
    public static float ShortTurn(float radians) => MathF.IEEERemainder(radians, 2 * MathF.PI);

    public static Vector2 Turn(Vector2 vector, float radians)
    {
        (float sin, float cos) = MathF.SinCos(radians);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
