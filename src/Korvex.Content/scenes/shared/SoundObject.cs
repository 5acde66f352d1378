namespace Korvex.Content;

/// <summary>A scene's one sound object, with its two music sources and four effect sources and their clip lists.</summary>
public static class SoundObject
{
    public const float MusicVolume = 0.6f;
    private const float EngineVolume = 0.5f;

    public static SoundManager AddTo(Scene scene, List<AudioClip> music, List<AudioClip> firstEffects)
    {
        SceneObject holder = scene.Add("Sound");
        AudioSource Source(string name, float volume = 1) => holder.AddChild(name).Add(new AudioSource { Volume = volume });
        return holder.Add(new SoundManager
        {
            MUSICSOURCE = [Source("Music", MusicVolume), Source("Music2", MusicVolume)],
            bg_music_clip = music,
            SORUCE1 = Source("Effects1"),
            SOURCE2 = Source("Effects2"),
            SOURCE3 = Source("Effects3"),
            SOURCE4 = Source("Engine", EngineVolume),
            source1clips = firstEffects,
            source2clips = GameSounds.Source2Clips(),
            source3clips = GameSounds.Source3Clips(),
            source4clips = GameSounds.Source4Clips(),
        });
    }
}
