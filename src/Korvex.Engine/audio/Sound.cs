namespace Korvex.Engine;

/// <summary>Everything that is sounding now. The speaker follows this list; the game only sets the volume.</summary>
public static class Sound
{
    private static readonly List<Voice> Playing = [];

    public static float ListenerVolume { get; set; } = 1;

    public static IReadOnlyList<Voice> Voices => Playing;

    internal static Voice Start(AudioSource source, AudioClip clip, float delay, bool mayLoop)
    {
        var voice = new Voice(source, clip, mayLoop) { Delay = delay };
        Playing.Add(voice);
        return voice;
    }

    internal static void Stop(AudioSource source)
    {
        foreach (Voice voice in Playing) voice.IsOver |= voice.Source == source;
    }

    internal static void Advance()
    {
        foreach (Voice voice in Playing) voice.Advance(GameTime.RealDelta);
        Playing.RemoveAll(static voice => voice.IsOver);
    }

    internal static void Restart()
    {
        Playing.Clear();
        ListenerVolume = 1;
    }
}

/// <summary>One playing of one clip.</summary>
public sealed class Voice(AudioSource source, AudioClip clip, bool mayLoop)
{
    private float played;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    /// <summary>The seconds of the clip played so far; the speaker starts here when it meets a voice late.</summary>
    public float Position => played;

    public bool Loops => mayLoop && source.Loop;

    public float Volume => source.Mute ? 0 : Maths.Clamp01(source.Volume) * Sound.ListenerVolume;

    /// <summary>The seconds until it is heard.</summary>
    public float Delay { get; internal set; }

    public bool IsOver { get; internal set; }

    internal void Advance(float seconds)
    {
        if (Delay > 0) Delay -= seconds;
        else played += seconds * source.Pitch;
        if (played < clip.Seconds) return;

        if (Loops) played %= clip.Seconds;
        else IsOver = true;
    }
}
