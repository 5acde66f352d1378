namespace Korvex.Content;

/// <summary>The small dry sounds of the menus and the garage.</summary>
internal static class Clicks
{
    /// <summary>The garage turning to the next or previous item: a light mechanical click.</summary>
    public static void GarageStep(float[] samples) => Click(samples, 1650, 4300, 0.01f, seed: 3);

    /// <summary>A menu button: a rounder, woodier tap.</summary>
    public static void Button(float[] samples) => Click(samples, 900, 2700, 0.016f, seed: 4);

    private static void Click(float[] samples, float body, float edge, float ring, int seed)
    {
        var dice = new Random(seed);
        var snap = new Filter(edge, 1.5f);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Synth.Seconds(i);
            float tone = Synth.Sine(body, t) * Synth.Decay(t, ring);
            samples[i] = tone + 0.7f * snap.BandPass(Synth.Noise(dice)) * Synth.Decay(t, 0.003f);
        }

        Synth.Finish(samples, 0.6f);
    }
}
