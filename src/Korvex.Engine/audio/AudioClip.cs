namespace Korvex.Engine;

/// <summary>A mono sound. Its samples are made on first use, on any thread, so a run without a speaker never pays for them.</summary>
public sealed class AudioClip(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)MathF.Round(seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    });

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Whether the samples have been made, so that reading them costs nothing.</summary>
    public bool IsMade => samples.IsValueCreated;

    /// <summary>From -1 to 1.</summary>
    public float[] Samples => samples.Value;
}
