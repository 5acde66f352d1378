namespace Korvex.Content;

/// <summary>The crack of a bridge link giving way: a sharp split of dry wood, then a hollow knock as the link drops.</summary>
public static class SnapSound
{
    private const float Length = 0.3f;
    private const float SplitTime = 0.012f;
    private const float KnockAt = 0.05f;
    private const float KnockPitch = 140;

    public static readonly AudioClip Clip = new("Chain snap", Length, Synthesise);

    private static void Synthesise(float[] samples)
    {
        var dice = new Random(17);
        var crackle = new Filter(5000, 0.7f);
        var knock = new Oscillator();
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Synth.Seconds(i);
            // Splinters keep crackling for a moment after the split itself.
            float split = crackle.HighPass(Synth.Noise(dice)) * (Synth.Decay(t, SplitTime) + 0.25f * Synth.Decay(t, 0.05f));
            float late = MathF.Max(0, t - KnockAt);
            float body = t < KnockAt ? 0 : knock.Sine(KnockPitch * (1 + Synth.Decay(late, 0.02f))) * Synth.Decay(late, 0.04f);
            samples[i] = split + 0.6f * body;
        }

        Synth.Finish(samples, 0.8f);
    }
}
