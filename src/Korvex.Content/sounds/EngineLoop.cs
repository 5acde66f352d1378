namespace Korvex.Content;

/// <summary>
/// A V-twin at a fast idle: two uneven exhaust beats a turn of the crank, potato-potato, a second long. The game raises
/// its pitch with speed, which turns the beat into a howl. Each beat wraps round, and the loop is a whole number of
/// crank cycles, so it has no seam.
/// </summary>
internal static class EngineLoop
{
    public const float Seconds = 1;

    private const int CyclesPerLoop = 14;

    // The second cylinder fires 405 of the cycle's 720 degrees after the first.
    private const float SecondFiring = 405f / 720;

    public static void Synthesise(float[] samples)
    {
        var track = new Track(samples, loops: true);
        var dice = new Random(17);
        int cycle = samples.Length / CyclesPerLoop;
        for (int c = 0; c < CyclesPerLoop; c++)
        {
            track.Add(c * cycle, Beat(dice, 1 + 0.15f * Synth.Noise(dice)));
            track.Add(c * cycle + (int)(cycle * SecondFiring), Beat(dice, 0.85f + 0.15f * Synth.Noise(dice)));
        }

        Soften(samples);
        Synth.Normalise(samples, 0.7f);
    }

    /// <summary>One exhaust pulse: a low thump through the silencer, a short bark of gas and a little valve tick.</summary>
    private static float[] Beat(Random dice, float strength)
    {
        var pulse = new float[Synth.Samples(0.09f)];
        var pipe = new Oscillator();
        var bark = new Filter(480, 2.5f);
        var tick = new Filter(2600, 3);
        for (int i = 0; i < pulse.Length; i++)
        {
            float t = Synth.Seconds(i);
            float thump = pipe.Sine(62 + 40 * Synth.Decay(t, 0.01f)) * Synth.Decay(t, 0.03f);
            float gas = bark.BandPass(Synth.Noise(dice)) * Synth.Decay(t, 0.012f);
            float valve = tick.BandPass(Synth.Noise(dice)) * Synth.Decay(t, 0.003f);
            pulse[i] = strength * (thump + 1.6f * gas + 0.25f * valve);
        }

        Synth.FadeEdges(pulse, 0.001f);
        return pulse;
    }

    /// <summary>
    /// Takes the fizz off, as a silencer would. Run twice round the loop so that the filter enters its second lap
    /// exactly as it leaves it, and the seam stays closed.
    /// </summary>
    private static void Soften(float[] samples)
    {
        var silencer = new Filter(1800, 0.6f);
        foreach (float sample in samples) silencer.Run(sample);
        for (int i = 0; i < samples.Length; i++) samples[i] = silencer.LowPass(samples[i]);
    }
}
