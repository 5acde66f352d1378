/*
 * Mixes synthesised voices and drum-kit claps into the caller's buffer through one non-looping
 * Track, then finishes the whole. A single seeded Random feeds the voices and the clap times in
 * turn, so the cheer is the same on each run, and an extra draw shifts all that follow it.
 */
namespace Korvex.Content;

/// <summary>A crowd at the finish: voices cheering on an open vowel, and scattered clapping.</summary>
internal static class Crowd
{
    private const int Voices = 14;

    private const int Claps = 90;

    public static void Cheer(float[] samples)
    {
        var dice = new Random(41);
        float length = Synth.Seconds(samples.Length);
        var track = new Track(samples, loops: false);
        for (int v = 0; v < Voices; v++) track.Add(0.25f * (float)dice.NextDouble(), Voice(dice, length * 0.8f), 0.3f);
        for (int c = 0; c < Claps; c++)
        {
            // The root pushes the value towards its maximum and the start counts back from the
            // end, so claps crowd the opening and thin out. In a 2.6 second clip a draw of 0.81
            // starts at 0.24 s, one of 0.25 at 1.2 s.
            float when = (length - 0.2f) * MathF.Sqrt((float)dice.NextDouble());
            track.Add(length - 0.2f - when, Drums.Clap(c), 0.12f);
        }

        Synth.Finish(samples, 0.8f);
    }

    /// <summary>One voice: breathy noise through the two formants of "ah", its pitch of voice wandering.</summary>
    private static float[] Voice(Random dice, float length)
    {
        var sound = new float[Synth.Samples(length)];
        var first = new Filter(700 + 150 * Synth.Noise(dice), 6);
        var second = new Filter(1150 + 200 * Synth.Noise(dice), 6);
        var cords = new Oscillator();
        float pitch = 220 + 140 * (float)dice.NextDouble();
        float swing = 1 + (float)dice.NextDouble();
        for (int i = 0; i < sound.Length; i++)
        {
            float t = Synth.Seconds(i);
            float source = 0.5f * cords.Saw(pitch * (1 + 0.08f * MathF.Sin(MathF.Tau * swing * t))) + 0.5f * Synth.Noise(dice);
            float shape = Synth.Envelope(t, 0.15f, length, length * 0.6f);
            // Both filters hear the same source side by side, so each adds its own vowel peak.
            sound[i] = (first.BandPass(source) + 0.6f * second.BandPass(source)) * shape;
        }

        return sound;
    }
}
