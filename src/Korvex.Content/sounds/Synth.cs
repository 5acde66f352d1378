namespace Korvex.Content;

/// <summary>The small arithmetic that every synthesised sound shares: pitches, envelopes, fades and levels.</summary>
internal static class Synth
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Long enough that no start or end is heard as a click, short enough that no attack goes soft.</summary>
    public const float EdgeFade = 0.004f;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Seconds(int sample) => (float)sample / Rate;

    public static float Hz(float midiNote) => 440 * MathF.Pow(2, (midiNote - 69) / 12);

    public static float Decay(float t, float timeConstant) => MathF.Exp(-t / timeConstant);

    /// <summary>Rises over <paramref name="attack"/>, holds, and falls to nothing over the last <paramref name="release"/>.</summary>
    public static float Envelope(float t, float attack, float length, float release)
    {
        if (t <= 0 || t >= length) return 0;
        float rise = attack > 0 ? MathF.Min(t / attack, 1) : 1;
        float fall = release > 0 ? MathF.Min((length - t) / release, 1) : 1;
        return Smooth(rise) * Smooth(fall);
    }

    /// <summary>An S-shaped step from 0 to 1 that starts and ends flat.</summary>
    public static float Smooth(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * Maths.Clamp01(x));

    public static float Noise(Random dice) => (float)(dice.NextDouble() * 2 - 1);

    public static float Sine(float hz, float t) => MathF.Sin(MathF.Tau * hz * t);

    /// <summary>Fades both ends of a one-shot sound so that it starts and stops on silence.</summary>
    public static void FadeEdges(float[] sound, float seconds = EdgeFade)
    {
        int edge = Math.Min(Samples(seconds), sound.Length / 2);
        for (int i = 0; i < edge; i++)
        {
            float gain = Smooth((float)i / edge);
            sound[i] *= gain;
            sound[^(i + 1)] *= gain;
        }
    }

    /// <summary>Scales a sound so that its loudest sample reaches <paramref name="peak"/>.</summary>
    public static void Normalise(float[] sound, float peak)
    {
        float loudest = 0;
        foreach (float sample in sound) loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest == 0) return;

        float gain = peak / loudest;
        for (int i = 0; i < sound.Length; i++) sound[i] *= gain;
    }

    /// <summary>The last step of every one-shot sound: clean edges, then a known peak.</summary>
    public static void Finish(float[] sound, float peak)
    {
        FadeEdges(sound);
        Normalise(sound, peak);
    }
}
