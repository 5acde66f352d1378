namespace Korvex.Desktop;

/// <summary>
/// Mixes what the engine says is sounding into one mono stream. It keeps its own place in every voice, so the sound
/// runs at the speaker's pace while the engine ticks at its own; a voice fades in and out over a few
/// milliseconds rather than cutting in or off.
/// </summary>
public sealed class Mixer
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Short enough to feel instant, long enough that a stop never clicks.</summary>
    public const float FadeSeconds = 0.005f;

    /// <summary>A voice met this early in its clip is played from the start; one met later, from where it is.</summary>
    private const float JustBegun = 3f / GameTime.TicksPerSecond;

    private static readonly int FadeSamples = (int)(FadeSeconds * Rate);

    private readonly Dictionary<Voice, Playhead> playheads = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Voice> heard = new(ReferenceEqualityComparer.Instance);
    private readonly List<Voice> finished = [];

    // Voices that the mixer played to the end before the engine let them go; they are not begun again.
    private readonly HashSet<Voice> played = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<AudioClip> making = [];
    private readonly Limiter limiter = new();

    public int Playing => playheads.Count;

    /// <summary>Fills <paramref name="output"/> with the next samples of the voices and moves on by as many.</summary>
    public void Mix(Span<float> output, IReadOnlyList<Voice> voices)
    {
        output.Clear();
        heard.Clear();
        foreach (Voice voice in voices)
        {
            if (voice.IsOver) continue;

            heard.Add(voice);
            if (!playheads.ContainsKey(voice) && !played.Contains(voice)) Meet(voice, output.Length);
        }

        foreach ((Voice voice, Playhead playhead) in playheads)
        {
            bool stays = heard.Contains(voice);
            float target = stays ? voice.Volume : 0;
            bool ranOut = playhead.Render(output, target, FadeSamples, voice.Loops, voice.Source.Pitch);
            if (ranOut && stays) played.Add(voice);
            if (ranOut || (!stays && playhead.IsSilent)) finished.Add(voice);
        }

        foreach (Voice voice in finished) playheads.Remove(voice);
        finished.Clear();
        played.IntersectWith(heard);
        limiter.Apply(output);
    }

    private void Meet(Voice voice, int chunk)
    {
        // Making a long clip takes a moment that the picture must not wait for: it is made aside and joins late.
        if (!voice.Clip.IsMade)
        {
            if (making.Add(voice.Clip)) Task.Run(() => voice.Clip.Samples);
            return;
        }

        // A voice still waiting for its delay begins within this chunk or is met again next time.
        int wait = voice.Delay > 0 ? (int)(voice.Delay * Rate) : 0;
        if (wait >= chunk) return;

        // The engine counts the tick a voice began in as played; the ear should still hear its attack.
        double position = voice.Position < JustBegun ? 0 : voice.Position * Rate;
        playheads[voice] = new Playhead(voice.Clip.Samples, position, wait);
    }
}
