namespace Korvex.Content;

/// <summary>A scene's one sound object, with its two music sources and four effect sources and their clip lists.</summary>
public static class SoundObject
{
    public const float MusicVolume = 0.6f;
    private const float EngineVolume = 0.5f;

    public static SoundManager AddTo(Scene scene, List<AudioClip> music, List<AudioClip> firstEffects)
    {
        SceneObject holder = scene.Add("Sound");

        // The sources stand on the sound object itself, ahead of it, so that they already play when it starts the music
        // as it is created; on child objects they would not be on yet and the ride would stay silent.
        AudioSource Source(float volume = 1) => holder.Add(new AudioSource { Volume = volume });
        return holder.Add(new SoundManager
        {
            MUSICSOURCE = [Source(MusicVolume), Source(MusicVolume)],
            bg_music_clip = music,
            SORUCE1 = Source(),
            SOURCE2 = Source(),
            SOURCE3 = Source(),
            SOURCE4 = Source(EngineVolume),
            source1clips = firstEffects,
            source2clips = GameSounds.Source2Clips(),
            source3clips = GameSounds.Source3Clips(),
            source4clips = GameSounds.Source4Clips(),
        });
    }
}
