namespace Korvex.Content;

/// <summary>
/// A buffer that sounds are laid into at given moments. A looping track wraps each tail round to its beginning, so
/// the end flows into the start with no seam.
/// </summary>
internal sealed class Track(float[] samples, bool loops)
{
    public float[] Samples => samples;

    public void Add(int start, float[] sound, float gain = 1)
    {
        for (int i = 0; i < sound.Length; i++)
        {
            int at = start + i;
            if (loops) at %= samples.Length;
            else if (at >= samples.Length) return;
            samples[at] += sound[i] * gain;
        }
    }

    public void Add(float seconds, float[] sound, float gain = 1) => Add(Synth.Samples(seconds), sound, gain);
}
