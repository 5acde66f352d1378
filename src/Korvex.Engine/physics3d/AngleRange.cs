namespace Korvex.Engine;

/// <summary>From one angle to another, in degrees.</summary>
public readonly record struct AngleRange(float Min, float Max)
{
    public static AngleRange Within(float degrees) => new(-degrees, degrees);
}
