namespace Korvex.Engine;

/// <summary>
/// A mono sound. Its samples are made on first use, on any thread, so a run without a speaker never pays for them, and
/// kept as 16-bit numbers: the music loops alone would otherwise hold 6 MB more.
/// </summary>
public sealed class AudioClip(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>The stored number that stands for 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(() =>
    {
        var made = new float[(int)MathF.Round(seconds * SampleRate)];
        synthesise(made);
        var kept = new short[made.Length];
        for (int i = 0; i < made.Length; i++) kept[i] = (short)MathF.Round(Math.Clamp(made[i], -1, 1) * FullScale);
        return kept;
    });

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Whether the samples have been made, so that reading them costs nothing.</summary>
    public bool IsMade => samples.IsValueCreated;

    /// <summary>From -<see cref="FullScale"/> to <see cref="FullScale"/>.</summary>
    public short[] Samples => samples.Value;
}
