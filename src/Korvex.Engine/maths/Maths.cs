namespace Korvex.Engine;

/// <summary>The few numeric helpers that the standard library lacks. Blends hold their fraction to 0..1.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float fraction) => float.Lerp(from, to, Clamp01(fraction));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Clamp01(fraction));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float fraction) => Quaternion.Lerp(from, to, Clamp01(fraction));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(fraction)));

    /// <summary>Blends two angles in degrees along the shorter arc.</summary>
    public static float LerpAngle(float from, float to, float fraction) => from + ArcBetween(from, to) * Clamp01(fraction);

    /// <summary>The shorter turn from one angle to another, in degrees from -180 to 180.</summary>
    public static float ArcBetween(float from, float to) => 180 - Wrap(180 - (to - from), 360);

    /// <summary>Folds a value into the range from 0 to below <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float reach)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= reach || distance == 0 ? to : from + (to - from) * (reach / distance);
    }
}
