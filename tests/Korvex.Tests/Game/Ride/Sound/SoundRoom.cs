/*
 * Opens a runtime on a one-object scene so that sound tests can run without the rest of the game.
 * The constructor resets SoundManager's static state, builds the scene and opens it, after which
 * Manager returns the instance held in SoundManager.obj. Tests then move time on with Wait and
 * read voices through On and VoiceOn. Dispose the room to end its runtime.
 */
namespace Korvex.Tests.Game.Ride.Sound;

/// <summary>A scene that holds only a sound object with two music sources, four effect sources and short named clips.</summary>
internal sealed class SoundRoom : IDisposable
{
    private readonly Runtime runtime;

    public SoundRoom(bool playMusicAtOnce = true)
    {
        // Static fields outlive a room, so a mute left by an earlier test would silence this one.
        // They must be cleared before the scene opens and the manager reads them.
        SoundManager.obj = null;
        SoundManager.ismutemusic = false;
        SoundManager.ismutesound = false;
        var scene = new SceneDefinition("Sound room", scene => Build(scene, playMusicAtOnce));
        var game = new GameData("test.sound", [scene], new ResourceCatalogue(), []);
        runtime = new Runtime(game, new RuntimeSetup { LogReader = Log.Add });
        runtime.Open(scene.Name);
    }

    public SoundManager Manager => SoundManager.obj!;

    public List<LogLine> Log { get; } = [];

    /// <summary>The clips sounding or waiting on a source, by name.</summary>
    public string[] On(AudioSource? source) =>
        [.. Korvex.Engine.Sound.Voices.Where(voice => voice.Source == source && !voice.IsOver).Select(voice => voice.Clip.Name)];

    /// <summary>
    /// Throws unless exactly one live voice is on the source, so a test also fails when a sound is
    /// missing or doubled.
    /// </summary>
    public Voice VoiceOn(AudioSource? source) => Korvex.Engine.Sound.Voices.Single(voice => voice.Source == source && !voice.IsOver);

    public void Wait(float seconds)
    {
        // Part of a tick counts as a whole one: at 60 ticks a second, 0.13 seconds is 7.8 and runs
        // 8.
        for (int tick = 0; tick < seconds * GameTime.TicksPerSecond; tick++) runtime.Tick();
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Names run from prefix0 upwards, so a test can tell a clip by its index. Array.Clear as the
    /// filler leaves the samples at zero, which is silence.
    /// </summary>
    private static List<AudioClip> Clips(string prefix, int count) =>
        [.. Enumerable.Range(0, count).Select(index => new AudioClip($"{prefix}{index}", seconds: 2, Array.Clear))];

    /// <summary>
    /// The clip counts are part of what the tests rely on, such as two on the first source for the
    /// index limits. The manager is added last, when its sources are already on the holder.
    /// </summary>
    private static void Build(Scene scene, bool playMusicAtOnce)
    {
        SceneObject holder = scene.Add("Sound");
        var manager = new SoundManager
        {
            MUSICSOURCE = [holder.Add(new AudioSource()), holder.Add(new AudioSource())],
            bg_music_clip = Clips("music", 2),
            SORUCE1 = holder.Add(new AudioSource()),
            SOURCE2 = holder.Add(new AudioSource()),
            SOURCE3 = holder.Add(new AudioSource()),
            SOURCE4 = holder.Add(new AudioSource()),
            source1clips = Clips("first", 2),
            source2clips = Clips("second", 9),
            source3clips = Clips("third", 1),
            source4clips = Clips("engine", 2),
            PlayMusicDefault = playMusicAtOnce,
        };
        holder.Add(manager);
    }
}
