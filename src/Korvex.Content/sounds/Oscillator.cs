namespace Korvex.Content;

/// <summary>A running wave whose pitch may change every sample. Its saw and square are smoothed at each jump, so high notes do not alias.</summary>
internal struct Oscillator(float startPhase = 0)
{
    private double phase = startPhase;

    public float Sine(float hz)
    {
        float value = MathF.Sin(MathF.Tau * (float)phase);
        Step(hz);
        return value;
    }

    public float Saw(float hz)
    {
        double step = hz / Synth.Rate;
        float value = (float)(2 * phase - 1) - Smoothing(phase, step);
        Step(hz);
        return value;
    }

    public float Square(float hz)
    {
        double step = hz / Synth.Rate;
        float value = phase < 0.5 ? 1 : -1;
        value += Smoothing(phase, step) - Smoothing((phase + 0.5) % 1, step);
        Step(hz);
        return value;
    }

    public float Triangle(float hz)
    {
        float value = 1 - 4 * MathF.Abs((float)phase - 0.5f);
        Step(hz);
        return value;
    }

    private void Step(float hz)
    {
        phase += hz / Synth.Rate;
        phase -= Math.Floor(phase);
    }

    // A polynomial band-limited step: rounds off the corner of a jump over one sample either side.
    private static float Smoothing(double t, double step)
    {
        if (t < step)
        {
            t /= step;
            return (float)(t + t - t * t - 1);
        }

        if (t > 1 - step)
        {
            t = (t - 1) / step;
            return (float)(t * t + t + t + 1);
        }

        return 0;
    }
}
