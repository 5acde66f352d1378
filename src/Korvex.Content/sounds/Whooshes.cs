namespace Korvex.Content;

/// <summary>Air and fire: swept noise for the slider, the fire trigger and the booster.</summary>
internal static class Whooshes
{
    /// <summary>A soft tick with a breath of air behind it.</summary>
    public static void SliderReleased(float[] samples)
    {
        var dice = new Random(11);
        var air = new Filter(800, 1.5f);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Synth.Seconds(i);
            air.Cutoff = 700 + 2500 * Synth.Smooth(t / Synth.Seconds(samples.Length));
            float tick = Synth.Sine(2200, t) * Synth.Decay(t, 0.004f);
            samples[i] = 0.5f * tick + air.BandPass(Synth.Noise(dice)) * Synth.Envelope(t, 0.04f, 0.18f, 0.12f);
        }

        Synth.Finish(samples, 0.5f);
    }

    /// <summary>Flames catching with a roar, crackling as they burn down.</summary>
    public static void Fire(float[] samples)
    {
        var dice = new Random(23);
        var roar = new Filter(300, 1.2f);
        var crackle = new Filter(4000, 2);
        var warmth = new Filter(2400, 0.7f);
        float length = Synth.Seconds(samples.Length);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Synth.Seconds(i);
            float swell = Synth.Envelope(t, 0.25f, length, length * 0.7f);
            roar.Cutoff = 300 + 1600 * swell;
            float pop = dice.NextDouble() < 0.0012 ? 4 * Synth.Noise(dice) : 0;
            // Flames roar low; only the crackle is allowed up high.
            samples[i] = (warmth.LowPass(roar.BandPass(Synth.Noise(dice))) + crackle.BandPass(pop)) * swell;
        }

        Synth.Finish(samples, 0.8f);
    }

    /// <summary>A rush of air that sweeps upwards, over a rising whine.</summary>
    public static void Booster(float[] samples)
    {
        var dice = new Random(29);
        var air = new Filter(400, 2);
        var whine = new Oscillator();
        float length = Synth.Seconds(samples.Length);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Synth.Seconds(i);
            float rise = Synth.Smooth(t / (length * 0.6f));
            air.Cutoff = 400 + 3200 * rise;
            float shape = Synth.Envelope(t, 0.08f, length, length * 0.55f);
            samples[i] = (air.BandPass(Synth.Noise(dice)) + 0.15f * whine.Triangle(220 + 600 * rise)) * shape;
        }

        Synth.Finish(samples, 0.75f);
    }
}
