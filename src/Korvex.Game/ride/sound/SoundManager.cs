/*
 * Routes each request for sound through one of two gates: PlayEffect for single effects and
 * PlayMusic for tracks, with playBikeSound making the same checks itself for the looped engine. A
 * muted channel, a missing source or an index outside the clip list makes a request do nothing, so
 * callers need no checks. The mute flags are static and carry over to the next scene's manager,
 * while obj points to the one created last.
 */
namespace Korvex.Game;

/// <summary>
/// The one sound object of a scene: music sources and four effect sources, each playing from its own clip list by
/// index. The indices are the contract with every caller; see <see cref="SoundIndex"/>.
/// </summary>
public sealed class SoundManager : Component
{
    public static SoundManager? obj;
    public static bool ismutemusic;
    public static bool ismutesound;

    /// <summary>
    /// Paired with bg_music_clip by index: track 0 plays on source 0 and track 1 on source 1, so a
    /// track needs an entry in both lists.
    /// </summary>
    public List<AudioSource> MUSICSOURCE = [];
    public List<AudioClip> bg_music_clip = [];
    public AudioSource? SORUCE1;
    public AudioSource? SOURCE2;
    public AudioSource? SOURCE3;
    public AudioSource? SOURCE4;
    public List<AudioClip> source1clips = [];
    public List<AudioClip> source2clips = [];
    public List<AudioClip> source3clips = [];
    public List<AudioClip> source4clips = [];
    public bool PlayMusicDefault = true;
    public bool PlayMusicLoop = true;
    public float bgMusicDelay;

    /// <summary>Declared for the music buttons; nothing raises it, so no handler is kept.</summary>
    public static event Action<bool>? musicStatusEvent
    {
        add { }
        remove { }
    }

    private IEnumerable<AudioSource> EffectSources => new[] { SORUCE1, SOURCE2, SOURCE3, SOURCE4 }.OfType<AudioSource>();

    public void PlaySource1Clip(int clipindex, float delayy) => PlayEffect(SORUCE1, source1clips, clipindex, delayy);

    public void PlaySource2Clip(int clipindex, float delayy) => PlayEffect(SOURCE2, source2clips, clipindex, delayy);

    /// <summary>Callers name the sound in <paramref name="Empty"/>; it is not used.</summary>
    public void PlaySource3Clip(int clipindex, float delayy, string Empty) => PlayEffect(SOURCE3, source3clips, clipindex, delayy);

    /// <summary>
    /// A request is dropped while the source is busy, so repeated calls don't restart the clip; a
    /// running engine loop, which uses the same source, blocks it too.
    /// </summary>
    public void PlaySource4Clip(int clipindex, float delayy)
    {
        if (SOURCE4 is { IsPlaying: false }) PlayEffect(SOURCE4, source4clips, clipindex, delayy);
    }

    /// <summary>
    /// Replaces whatever SOURCE4 is playing, unlike PlaySource4Clip. The loop flag stays on the
    /// source afterwards, since PlayEffect doesn't set it.
    /// </summary>
    public void playBikeSound(int clipindex, float _delay, bool isloop)
    {
        if (ismutesound || SOURCE4 is null || !IsInRange(source4clips, clipindex)) return;

        SOURCE4.Clip = source4clips[clipindex];
        SOURCE4.Loop = isloop;
        SOURCE4.Play(_delay);
    }

    public void stopBikeSound()
    {
        if (!ismutesound) SOURCE4?.Stop();
    }

    public void setPitch(float _pitch) => SOURCE4?.Pitch = _pitch;

    public void StopSource2()
    {
        if (!ismutesound) SOURCE2?.Stop();
    }

    public bool IsSource2Playing() => SOURCE2 is { IsPlaying: true };

    public void PlayBgM(bool sloop, float _delay) => PlayMusic(0, sloop, _delay);

    public void PlayBgM2(bool sloop, float _delay) => PlayMusic(1, sloop, _delay);

    public void StopBgM()
    {
        if (!ismutemusic && MUSICSOURCE.Count > 0) MUSICSOURCE[0].Stop();
    }

    public void EnableMusic()
    {
        foreach (AudioSource source in MUSICSOURCE)
        {
            source.Enabled = true;
            source.Mute = false;
        }

        // Must be cleared before PlayBgM, because PlayMusic returns early while it is set. Only
        // track 0 is started again, looped and without delay.
        ismutemusic = false;
        PlayBgM(true, 0);
        Log.Info("EnableMusic");
    }

    public void DisableMusic()
    {
        Log.Info("DisableMusic");
        ismutemusic = true;
        foreach (AudioSource source in MUSICSOURCE)
        {
            source.Enabled = false;
            source.Mute = true;
        }
    }

    /// <summary>
    /// Reopens the gate and the sources but plays nothing itself, unlike EnableMusic; the engine is
    /// heard through a new playBikeSound call.
    /// </summary>
    public void EnableSounds()
    {
        ismutesound = false;
        foreach (AudioSource source in EffectSources)
        {
            source.Enabled = true;
            source.Mute = false;
        }
    }

    public void DisableSounds()
    {
        ismutesound = true;
        foreach (AudioSource source in EffectSources)
        {
            source.Enabled = false;
            source.Mute = true;
        }
    }

    protected override void OnCreated()
    {
        obj = this;
        int musicStats = PlayerPrefManager.getIntVal(PlayerPrefManager.musicKEY, 1);
        Log.Info(" ismutemusic" + ismutemusic + " musicStats" + musicStats);
        // Still passes the mute check in PlayMusic, so a scene entered with music muted starts
        // silent even with PlayMusicDefault set.
        if (PlayMusicDefault) PlayBgM(PlayMusicLoop, bgMusicDelay);
    }

    private static bool IsInRange(List<AudioClip> clips, int index) => index >= 0 && index < clips.Count;

    /// <summary>
    /// Each source holds one clip at a time, so a second effect on the same source takes the place
    /// of the first.
    /// </summary>
    private static void PlayEffect(AudioSource? source, List<AudioClip> clips, int clipindex, float delay)
    {
        if (ismutesound || source is null || !IsInRange(clips, clipindex)) return;

        source.Clip = clips[clipindex];
        source.Play(delay);
    }

    private void PlayMusic(int index, bool loop, float delay)
    {
        if (ismutemusic || index >= MUSICSOURCE.Count || !IsInRange(bg_music_clip, index)) return;

        AudioSource source = MUSICSOURCE[index];
        source.Clip = bg_music_clip[index];
        source.Loop = loop;
        source.Play(delay);
    }
}
