/*
 * Synthesises each drum hit into a new buffer that the caller owns and can mix at any point. The
 * hits share one pattern: a tone, filtered noise or both, shaped sample by sample by a decay or an
 * envelope, with the edges brought to silence. Noisy hits take a seed, so the same seed gives the
 * same hit and different seeds keep repeats from sounding identical.
 */
namespace Korvex.Content;

/// <summary>The kit of both music loops. Each hit starts and ends on silence, so it may fall anywhere in a loop.</summary>
internal static class Drums
{
    /// <summary>
    /// Punch scales only the pitch sweep above the 48 Hz floor; length and loudness decay stay as
    /// they are.
    /// </summary>
    public static float[] Kick(float punch = 1)
    {
        var hit = new float[Synth.Samples(0.35f)];
        var body = new Oscillator();
        for (int i = 0; i < hit.Length; i++)
        {
            float t = Synth.Seconds(i);
            // The pitch drops fast from a knock to a low thump.
            float hz = 48 + 110 * punch * Synth.Decay(t, 0.035f);
            hit[i] = body.Sine(hz) * Synth.Decay(t, 0.12f);
        }

        Synth.FadeEdges(hit, 0.002f);
        return hit;
    }

    public static float[] Clap(int seed)
    {
        var dice = new Random(seed);
        var hit = new float[Synth.Samples(0.25f)];
        var tone = new Filter(1400, 1.2f);
        for (int i = 0; i < hit.Length; i++)
        {
            float t = Synth.Seconds(i);
            // Three quick slaps, then the room.
            float slaps = t < 0.03f ? Synth.Decay(t % 0.01f, 0.003f) : 0.7f * Synth.Decay(t - 0.03f, 0.06f);
            // The remainder restarts the decay at 0, 0.01 and 0.02 s, which makes the three slaps;
            // at 0.025 s the decay is read at 0.005. From 0.03 s the tail counts from its own
            // start.
            hit[i] = tone.BandPass(Synth.Noise(dice)) * slaps;
        }

        Synth.FadeEdges(hit, 0.001f);
        return hit;
    }

    public static float[] Snare(int seed)
    {
        var dice = new Random(seed);
        var hit = new float[Synth.Samples(0.22f)];
        var rattle = new Filter(3500, 0.8f);
        var shell = new Oscillator();
        for (int i = 0; i < hit.Length; i++)
        {
            float t = Synth.Seconds(i);
            float skin = shell.Sine(185) * Synth.Decay(t, 0.03f);
            // The noise decays at half the speed of the skin tone, so the rattle outlasts the
            // drum's note.
            hit[i] = 0.6f * skin + rattle.BandPass(Synth.Noise(dice)) * Synth.Decay(t, 0.06f);
        }

        Synth.FadeEdges(hit, 0.001f);
        return hit;
    }

    /// <summary>
    /// The length sets both the buffer and the decay, a quarter of it: 0.2 s decays with 0.05, so a
    /// longer hat also rings longer.
    /// </summary>
    public static float[] Hat(int seed, float length)
    {
        var dice = new Random(seed);
        var hit = new float[Synth.Samples(length)];
        var air = new Filter(7500, 0.9f);
        for (int i = 0; i < hit.Length; i++)
        {
            float t = Synth.Seconds(i);
            hit[i] = air.HighPass(Synth.Noise(dice)) * Synth.Decay(t, length / 4);
        }

        Synth.FadeEdges(hit, 0.001f);
        return hit;
    }

    /// <summary>A soft brushed shaker for the calm loop.</summary>
    public static float[] Shaker(int seed)
    {
        var dice = new Random(seed);
        var hit = new float[Synth.Samples(0.12f)];
        var air = new Filter(6000, 0.6f);
        for (int i = 0; i < hit.Length; i++)
        {
            float t = Synth.Seconds(i);
            // The envelope closes this hit without FadeEdges, so its 0.12 must match the buffer's
            // length; a longer buffer needs both changed.
            hit[i] = air.BandPass(Synth.Noise(dice)) * Synth.Envelope(t, 0.02f, 0.12f, 0.09f);
        }

        return hit;
    }
}
