namespace Korvex.Engine;

/// <summary>Plays clips. Sound runs in real time, whatever the time scale.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Also true while the clip waits for its delay.</summary>
    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of whatever this source was playing.</summary>
    public void Play(float delay = 0)
    {
        voice?.IsOver = true;
        voice = Clip is null || !IsRunning ? null : Sound.Start(this, Clip, delay, mayLoop: true);
    }

    /// <summary>Plays a clip once, on top of whatever else this source plays.</summary>
    public void PlayOnce(AudioClip clip)
    {
        if (IsRunning) Sound.Start(this, clip, delay: 0, mayLoop: false);
    }

    public void Stop() => Sound.Stop(this);

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected internal override void OnDisabled() => Stop();
}
