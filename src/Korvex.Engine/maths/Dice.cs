namespace Korvex.Engine;

/// <summary>The run's seeded random numbers. Scene data is built off the main thread and brings its own generators.</summary>
public static class Dice
{
    private static Random random = new(0);

    /// <summary>A value from 0 to 1.</summary>
    public static float Fraction() => random.NextSingle();

    public static float Between(float min, float max) => float.Lerp(min, max, Fraction());

    /// <summary>A whole number from <paramref name="min"/> to below <paramref name="limit"/>.</summary>
    public static int Whole(int min, int limit) => random.Next(min, limit);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];

    internal static void Restart(int seed) => random = new(seed);
}
