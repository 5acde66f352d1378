namespace Korvex.Desktop;

/// <summary>
/// Keeps the sum of many sounds under full scale without flattening its peaks. It listens a few milliseconds ahead,
/// turns down smoothly before a peak arrives and comes back up slowly, so a crash over the music dips the music a
/// little instead of distorting.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.85f;

    /// <summary>Nothing ever passes this, even the last fraction that the smooth turn-down leaves over.</summary>
    public const float Limit = 0.9f;

    private const int LookAhead = 128;

    private const float ReleaseSeconds = 0.25f;

    // Five time constants within the look-ahead: the gain has all but arrived when the peak does.
    private const float Attack = 5f / LookAhead;

    private static readonly float Release = 1 - MathF.Exp(-1 / (ReleaseSeconds * Mixer.Rate));

    private readonly float[] delayed = new float[LookAhead];
    private readonly float[] needed = new float[LookAhead];
    private int next;
    private int loudAhead;
    private float gain = 1;

    public Limiter() => Array.Fill(needed, 1f);

    public void Apply(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float incoming = samples[i];
            float outgoing = delayed[next];
            float need = MathF.Abs(incoming) > Ceiling ? Ceiling / MathF.Abs(incoming) : 1;
            loudAhead += (need < 1 ? 1 : 0) - (needed[next] < 1 ? 1 : 0);
            delayed[next] = incoming;
            needed[next] = need;
            next = (next + 1) % LookAhead;

            // Mostly nothing loud is on its way, and the search can be skipped.
            float target = loudAhead > 0 ? LeastNeeded() : 1;
            gain += (target - gain) * (target < gain ? Attack : Release);
            samples[i] = Math.Clamp(outgoing * gain, -Limit, Limit);
        }
    }

    private float LeastNeeded()
    {
        float least = 1;
        foreach (float need in needed) least = MathF.Min(least, need);
        return least;
    }
}
