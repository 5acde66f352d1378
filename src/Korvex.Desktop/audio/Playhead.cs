namespace Korvex.Desktop;

/// <summary>The mixer's place in one voice: where in the clip it is, how loud it last was and when it begins.</summary>
internal sealed class Playhead(short[] clip, double position, int wait)
{
    private const float Silence = 1e-4f;
    private const float Scale = 1 / AudioClip.FullScale;

    private float gain;

    public bool IsSilent => gain < Silence;

    /// <summary>
    /// Adds the clip into the output, gliding from the last gain to <paramref name="target"/> over
    /// <paramref name="glide"/> samples so that a change of volume never clicks. True when the clip has run out.
    /// </summary>
    public bool Render(Span<float> output, float target, int glide, bool loops, float pitch)
    {
        float slope = (target - gain) / Math.Max(glide, 1);
        int length = clip.Length;
        for (int i = wait; i < output.Length; i++)
        {
            if (position >= length - 1 && !loops) return true;

            gain = slope > 0 ? MathF.Min(gain + slope, target) : MathF.Max(gain + slope, target);
            output[i] += gain * Sample(loops);
            position += pitch;
            if (loops && position >= length) position -= length;
        }

        wait = 0;
        return false;
    }

    // Between two samples, the straight line joining them; a loop joins its end to its start.
    private float Sample(bool loops)
    {
        int index = (int)position;
        float between = (float)(position - index);
        int next = index + 1 < clip.Length ? index + 1 : loops ? 0 : index;
        return (clip[index] + between * (clip[next] - clip[index])) * Scale;
    }
}
