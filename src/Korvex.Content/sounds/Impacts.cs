/*
 * Builds each impact from three short noises, Thud, Scrape and Ping, which return their own
 * buffers for a Track to mix into the caller's samples; Bomb also writes its boom there directly.
 * Synth.Finish comes last, once all layers are in. Each sound has a fixed seed and passes one
 * Random through its layers, so it is the same on each run, but changing the length of an early
 * layer shifts the draws of the later ones.
 */
namespace Korvex.Content;

/// <summary>The hits: crash, bomb and landings.</summary>
internal static class Impacts
{
    /// <summary>A body blow, then metal scraping along the ground, then bits clattering about.</summary>
    public static void Crash(float[] samples)
    {
        var dice = new Random(31);
        var track = new Track(samples, loops: false);
        track.Add(0, Thud(dice, 0.35f, 95), 1);
        track.Add(0.03f, Scrape(dice, 0.7f), 0.35f);
        for (int i = 0; i < 9; i++)
        {
            // The power crowds the clatter towards the start: a draw of 0.25 becomes 0.125 and
            // lands at about 0.19 s. The latest start is below 0.98 s, which keeps the gain of 1 -
            // when above zero.
            float when = 0.08f + 0.9f * MathF.Pow((float)dice.NextDouble(), 1.5f);
            track.Add(when, Ping(dice, 0.12f), 0.25f * (1 - when));
        }

        Synth.Finish(samples, 0.88f);
    }

    /// <summary>A deep boom that rolls away, with debris raining down after it.</summary>
    public static void Bomb(float[] samples)
    {
        var dice = new Random(47);
        var rumble = new Filter(2500, 0.6f);
        var body = new Oscillator();
        for (int i = 0; i < samples.Length; i++)
        {
            float t = Synth.Seconds(i);
            // The cutoff closes from about 2650 Hz towards 150, so the blast opens bright and
            // turns into a dull roll.
            rumble.Cutoff = 150 + 2500 * Synth.Decay(t, 0.08f);
            float boom = body.Sine(38 + 70 * Synth.Decay(t, 0.06f)) * Synth.Decay(t, 0.45f);
            samples[i] = boom + 1.3f * rumble.LowPass(Synth.Noise(dice)) * Synth.Decay(t, 0.5f);
        }

        // The debris goes on after the loop above, which assigns each sample and would wipe
        // anything mixed in earlier.
        var track = new Track(samples, loops: false);
        for (int i = 0; i < 26; i++)
        {
            float when = 0.25f + 1.4f * (float)dice.NextDouble();
            // Debris starts between 0.25 and 1.65 s, and the later a piece lands, the quieter it
            // is.
            track.Add(when, Ping(dice, 0.06f), 0.2f * Synth.Decay(when, 0.7f));
        }

        Synth.Finish(samples, 0.9f);
    }

    public static void Landing(float[] samples)
    {
        new Track(samples, loops: false).Add(0, Thud(new Random(5), 0.22f, 70), 1);
        Synth.Finish(samples, 0.7f);
    }

    /// <summary>A landing that bottoms the suspension out: a harder thud with a clank.</summary>
    public static void HeavyLanding(float[] samples)
    {
        var dice = new Random(6);
        var track = new Track(samples, loops: false);
        track.Add(0, Thud(dice, 0.3f, 85), 1);
        track.Add(0.015f, Ping(dice, 0.15f), 0.3f);
        Synth.Finish(samples, 0.8f);
    }

    /// <summary>
    /// The sweep falls to a 45 Hz floor and startHz is added on top, so 95 begins near 140 Hz.
    /// Length also stretches the thump's decay, while the dirt stays a short burst at the front.
    /// </summary>
    private static float[] Thud(Random dice, float length, float startHz)
    {
        var hit = new float[Synth.Samples(length)];
        var body = new Oscillator();
        var dirt = new Filter(900, 0.7f);
        for (int i = 0; i < hit.Length; i++)
        {
            float t = Synth.Seconds(i);
            float thump = body.Sine(45 + startHz * Synth.Decay(t, 0.03f)) * Synth.Decay(t, length / 4);
            hit[i] = thump + 0.8f * dirt.LowPass(Synth.Noise(dice)) * Synth.Decay(t, 0.03f);
        }

        Synth.FadeEdges(hit, 0.001f);
        return hit;
    }

    /// <summary>Grinding metal: bright noise that stutters as the bike bounces along.</summary>
    private static float[] Scrape(Random dice, float length)
    {
        var sound = new float[Synth.Samples(length)];
        var grit = new Filter(3200, 1.5f);
        float judder = 1;
        for (int i = 0; i < sound.Length; i++)
        {
            float t = Synth.Seconds(i);
            // A new loudness between 0.4 and 1 is drawn every 400 samples and held. The first draw
            // comes at sample 0, so the starting value of 1 is not heard.
            if (i % 400 == 0) judder = 0.4f + 0.6f * (float)dice.NextDouble();
            // Sweeps between 700 and 3700 Hz three times a second.
            grit.Cutoff = 2200 + 1500 * MathF.Sin(MathF.Tau * 3 * t);
            sound[i] = grit.BandPass(Synth.Noise(dice)) * judder * Synth.Envelope(t, 0.02f, length, length * 0.7f);
        }

        Synth.FadeEdges(sound);
        return sound;
    }

    /// <summary>A small metal part hitting the ground: a few out-of-tune partials that die at once.</summary>
    private static float[] Ping(Random dice, float length)
    {
        var sound = new float[Synth.Samples(length)];
        float hz = 900 + 2600 * (float)dice.NextDouble();
        for (int i = 0; i < sound.Length; i++)
        {
            float t = Synth.Seconds(i);
            // The ratios are not whole numbers, so the partials clash like scrap metal instead of
            // blending into a note. The base lies between 900 and 3500 Hz, which puts the top
            // partial at up to about 13.8 kHz.
            float ring = Synth.Sine(hz, t) + 0.6f * Synth.Sine(hz * 2.41f, t) + 0.3f * Synth.Sine(hz * 3.93f, t);
            sound[i] = ring * Synth.Decay(t, length / 5);
        }

        Synth.FadeEdges(sound, 0.001f);
        return sound;
    }
}
