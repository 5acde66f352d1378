namespace Korvex.Content;

/// <summary>
/// A resonant state-variable filter, stable at every cutoff, so sweeps may move it each sample. It gives low, band
/// and high pass from one state.
/// </summary>
internal struct Filter(float cutoff, float resonance = 0.7f)
{
    private float low;
    private float band;
    private float g = Coefficient(cutoff);
    private readonly float damping = 1 / resonance;

    public float Low { get; private set; }

    public float Band { get; private set; }

    public float High { get; private set; }

    public float Cutoff
    {
        set => g = Coefficient(value);
    }

    public float LowPass(float input)
    {
        Run(input);
        return Low;
    }

    public float BandPass(float input)
    {
        Run(input);
        return Band;
    }

    public float HighPass(float input)
    {
        Run(input);
        return High;
    }

    public void Run(float input)
    {
        float a1 = 1 / (1 + g * (g + damping));
        float a2 = g * a1;
        float a3 = g * a2;
        float v3 = input - low;
        float v1 = a1 * band + a2 * v3;
        float v2 = low + a2 * band + a3 * v3;
        band = 2 * v1 - band;
        low = 2 * v2 - low;
        (Low, Band, High) = (v2, v1, input - damping * v1 - v2);
    }

    // Held below Nyquist, where the tangent runs away.
    private static float Coefficient(float hz) => MathF.Tan(MathF.PI * MathF.Min(hz, Synth.Rate * 0.45f) / Synth.Rate);
}
