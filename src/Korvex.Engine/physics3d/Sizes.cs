namespace Korvex.Engine;

internal static class Sizes
{
    /// <summary>The smallest extent of a shape; the library refuses shapes of no size.</summary>
    public const float Least = 1e-4f;

    public static float Largest(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
}
