namespace Korvex.Content;

/// <summary>Places shapes along a track's surface, turned with each of its stretches.</summary>
public static class Along
{
    /// <summary>
    /// Calls the shaper once for each stretch with its length and the distance walked before it, the builder's frame
    /// set on the stretch's start and slope.
    /// </summary>
    public static void Stretches(MeshBuilder builder, IReadOnlyList<Vector2> surface, Action<float, float> shape)
    {
        float walked = 0;
        for (int i = 0; i + 1 < surface.Count; i++)
        {
            Vector2 from = surface[i], to = surface[i + 1];
            Vector2 along = to - from;
            float length = along.Length();
            if (length < 1e-4f) continue;

            builder.Frame = Matrix4x4.CreateRotationZ(MathF.Atan2(along.Y, along.X)) * Matrix4x4.CreateTranslation(from.AtDepth());
            shape(length, walked);
            walked += length;
        }

        builder.Frame = Matrix4x4.Identity;
    }

    /// <summary>Points spaced evenly along the surface, by their distance from its start.</summary>
    public static IEnumerable<Vector2> Every(IReadOnlyList<Vector2> surface, float spacing, float offset = 0)
    {
        float walked = 0, next = offset;
        for (int i = 0; i + 1 < surface.Count; i++)
        {
            float length = Vector2.Distance(surface[i], surface[i + 1]);
            while (next <= walked + length && length > 0)
            {
                yield return Vector2.Lerp(surface[i], surface[i + 1], (next - walked) / length);
                next += spacing;
            }

            walked += length;
        }
    }

    /// <summary>How far past a point the next multiple of a pitch lies, counted from the level's start.</summary>
    public static float NextPitch(float x, float pitch) => ((-x % pitch) + pitch) % pitch;

    /// <summary>Where posts stand under a surface: at the level's pitch, and under its highest point so that no high end floats.</summary>
    public static IEnumerable<Vector2> Posts(IReadOnlyList<Vector2> surface, float pitch, float startX)
    {
        Vector2 highest = surface.MaxBy(point => point.Y);
        IEnumerable<Vector2> pitched = Every(surface, pitch, NextPitch(startX, pitch));
        return pitched.Any(post => MathF.Abs(post.X - highest.X) < pitch / 2) ? pitched : pitched.Append(highest);
    }
}
