namespace Korvex.Content;

/// <summary>
/// Every sound of the game, synthesised on first use, and the clip lists that a scene's sound object takes, in the
/// order of <see cref="SoundIndex"/>.
/// </summary>
public static class GameSounds
{
    public static readonly AudioClip RideMusic = new("Ride music", RideLoop.Seconds, RideLoop.Synthesise);
    public static readonly AudioClip MenuMusic = new("Menu music", MenuLoop.Seconds, MenuLoop.Synthesise);
    public static readonly AudioClip Engine = new("Engine", EngineLoop.Seconds, EngineLoop.Synthesise);

    public static readonly AudioClip LevelFinished = new("Level finished", 2.2f, Jingles.LevelFinished);
    public static readonly AudioClip LevelFailed = new("Level failed", 2.4f, Jingles.LevelFailed);
    public static readonly AudioClip Coin = new("Coin", 0.6f, Jingles.Coin);
    public static readonly AudioClip SavePoint = new("Save point", 1.4f, Jingles.SavePoint);
    public static readonly AudioClip FinishCheer = new("Finish cheer", 2.6f, Crowd.Cheer);

    public static readonly AudioClip Crash = new("Crash", 1.3f, Impacts.Crash);
    public static readonly AudioClip Bomb = new("Bomb", 2.4f, Impacts.Bomb);
    public static readonly AudioClip Landing = new("Landing", 0.25f, Impacts.Landing);
    public static readonly AudioClip HeavyLanding = new("Heavy landing", 0.35f, Impacts.HeavyLanding);

    public static readonly AudioClip SliderReleased = new("Slider released", 0.2f, Whooshes.SliderReleased);
    public static readonly AudioClip Fire = new("Fire", 1.6f, Whooshes.Fire);
    public static readonly AudioClip Booster = new("Booster", 0.8f, Whooshes.Booster);

    public static readonly AudioClip GarageStep = new("Garage step", 0.07f, Clicks.GarageStep);
    public static readonly AudioClip Button = new("Button", 0.09f, Clicks.Button);

    /// <summary>Sounds that repeat for as long as they play.</summary>
    public static IReadOnlyList<AudioClip> Loops { get; } = [RideMusic, MenuMusic, Engine];

    public static IReadOnlyList<AudioClip> OneShots { get; } =
    [
        LevelFinished, LevelFailed, Coin, SavePoint, FinishCheer, Crash, Bomb, Landing, HeavyLanding,
        SliderReleased, Fire, Booster, GarageStep, Button,
    ];

    /// <summary>Every sound, the menu music first because the game opens with it.</summary>
    public static IReadOnlyList<AudioClip> All { get; } = [MenuMusic, .. OneShots, Engine, RideMusic];

    /// <summary>The music list of a ride scene; the second source has the menu music.</summary>
    public static List<AudioClip> RideMusicClips() => [RideMusic, MenuMusic];

    public static List<AudioClip> MenuMusicClips() => [MenuMusic, RideMusic];

    /// <summary>The first effect source of a ride: finish and fail.</summary>
    public static List<AudioClip> RideSource1Clips() => [LevelFinished, LevelFailed];

    /// <summary>The first effect source of the menus: a level tile's slider and the garage's next and previous.</summary>
    public static List<AudioClip> MenuSource1Clips() => [SliderReleased, GarageStep];

    /// <summary>The second effect source; the slots that no caller plays hold the ride's other sounds.</summary>
    public static List<AudioClip> Source2Clips() =>
        [Landing, Crash, HeavyLanding, Booster, Button, Coin, SavePoint, Bomb, Fire];

    public static List<AudioClip> Source3Clips() => [FinishCheer];

    /// <summary>The engine source; both slots hold the engine, so either index starts it.</summary>
    public static List<AudioClip> Source4Clips() => [Engine, Engine];
}
