namespace Korvex.Content;

/// <summary>
/// The game's drawn art in one style: the ride's controls, the pages' panels and buttons, the menu icons and the splash.
/// Each picture carries the size in screen pixels at which it is drawn sharp; texts on it are the widgets' own.
/// </summary>
public static class Art
{
    private static readonly List<VectorPicture> Drawn = [];

    // The ride.
    public static readonly VectorPicture Throttle = Draw("hud/throttle", 128, 128);
    public static readonly VectorPicture Brake = Draw("hud/brake", 108, 108);
    public static readonly VectorPicture LeanBack = Draw("hud/lean-back", 108, 108);
    public static readonly VectorPicture LeanForward = Draw("hud/lean-forward", 108, 108);
    public static readonly VectorPicture Pause = Draw("hud/pause", 60, 60);
    public static readonly VectorPicture Coin = Draw("hud/coin", 48, 48);

    /// <summary>A dark pill with the coin at its left end; the count goes from x = 56.</summary>
    public static readonly VectorPicture CoinCounter = Draw("hud/counter", 150, 52);
    public static readonly VectorPicture LabelPill = Draw("hud/label", 120, 44);
    public static readonly VectorPicture Star = Draw("hud/star", 40, 40);
    public static readonly VectorPicture SaveFlag = Draw("hud/save-flag", 48, 48);

    /// <summary>A light key cap for one key's letter, drawn in navy above the lower lip (the top 36 of 44 pixels).</summary>
    public static readonly VectorPicture Key = Draw("hud/key", 44, 44);
    public static readonly VectorPicture WideKey = Draw("hud/key-wide", 104, 44);

    // The game's fonts carry no arrows, so the arrow keys come drawn.
    public static readonly VectorPicture UpKey = Draw("hud/key-up", 44, 44);
    public static readonly VectorPicture DownKey = Draw("hud/key-down", 44, 44);
    public static readonly VectorPicture LeftKey = Draw("hud/key-left", 44, 44);
    public static readonly VectorPicture RightKey = Draw("hud/key-right", 44, 44);
    public static readonly VectorPicture HintHand = Draw("hud/hint-hand", 80, 80);
    public static readonly VectorPicture HintArrow = Draw("hud/hint-arrow", 64, 64);

    // Pages, pop-ups and their parts. A header's title sits in the top 88 pixels of a page and the top 68 of a pop-up.
    public static readonly VectorPicture Page = Draw("ui/page", 880, 560);
    public static readonly VectorPicture PopUp = Draw("ui/popup", 560, 360);
    public static readonly VectorPicture PrimaryButton = Draw("ui/button-primary", 240, 76);
    public static readonly VectorPicture SecondaryButton = Draw("ui/button-secondary", 240, 76);
    public static readonly VectorPicture RoundButton = Draw("ui/button-round", 84, 84);
    public static readonly VectorPicture Close = Draw("ui/close", 56, 56);
    public static readonly VectorPicture Back = Draw("ui/back", 64, 64);
    public static readonly VectorPicture Tab = Draw("ui/tab", 168, 60);
    public static readonly VectorPicture SelectedTab = Draw("ui/tab-selected", 168, 60);
    public static readonly VectorPicture Card = Draw("ui/card", 180, 220);
    public static readonly VectorPicture SelectedCard = Draw("ui/card-selected", 180, 220);
    public static readonly VectorPicture LevelTile = Draw("ui/level", 104, 104);
    public static readonly VectorPicture CurrentLevelTile = Draw("ui/level-current", 104, 104);
    public static readonly VectorPicture LockedLevelTile = Draw("ui/level-locked", 104, 104);
    public static readonly VectorPicture Ribbon = Draw("ui/ribbon", 600, 120);
    public static readonly VectorPicture ResultStar = Draw("ui/star-filled", 96, 96);
    public static readonly VectorPicture MissedStar = Draw("ui/star-empty", 96, 96);
    public static readonly VectorPicture Lock = Draw("ui/lock", 56, 56);
    public static readonly VectorPicture PriceTag = Draw("ui/price", 140, 48);
    public static readonly VectorPicture ProgressFrame = Draw("ui/progress-frame", 400, 28);

    /// <summary>Drawn 4 pixels inside the frame and clipped to the share done, so its rounded ends never squash.</summary>
    public static readonly VectorPicture ProgressFill = Draw("ui/progress-fill", 392, 20);
    public static readonly VectorPicture ToggleOn = Draw("ui/toggle-on", 88, 44);
    public static readonly VectorPicture ToggleOff = Draw("ui/toggle-off", 88, 44);
    public static readonly VectorPicture Check = Draw("ui/check", 48, 48);

    // The rings round the button that the keys have in focus: round, wide, and for cards and tiles.
    public static readonly VectorPicture FocusRound = Draw("ui/focus-round", 98, 98);
    public static readonly VectorPicture FocusWide = Draw("ui/focus-wide", 254, 90);
    public static readonly VectorPicture FocusCard = Draw("ui/focus-card", 194, 234);

    /// <summary>A plain white square that the test overlays tint and stretch into lines and fills.</summary>
    public static readonly VectorPicture DebugBox = Draw("ui/debug-box", 8, 8);

    // White icons for the round and the wide buttons; the last five name the garage's shelves.
    public static readonly VectorPicture PlayIcon = Draw("icons/play", 56, 56);
    public static readonly VectorPicture DailyIcon = Draw("icons/daily", 56, 56);
    public static readonly VectorPicture EditorIcon = Draw("icons/editor", 56, 56);
    public static readonly VectorPicture StoreIcon = Draw("icons/store", 56, 56);
    public static readonly VectorPicture SettingsIcon = Draw("icons/settings", 56, 56);
    public static readonly VectorPicture MusicOnIcon = Draw("icons/music-on", 56, 56);
    public static readonly VectorPicture MusicOffIcon = Draw("icons/music-off", 56, 56);
    public static readonly VectorPicture SoundOnIcon = Draw("icons/sound-on", 56, 56);
    public static readonly VectorPicture SoundOffIcon = Draw("icons/sound-off", 56, 56);
    public static readonly VectorPicture HomeIcon = Draw("icons/home", 56, 56);
    public static readonly VectorPicture ReplayIcon = Draw("icons/replay", 56, 56);
    public static readonly VectorPicture NextIcon = Draw("icons/next", 56, 56);
    public static readonly VectorPicture SkipIcon = Draw("icons/skip", 56, 56);
    public static readonly VectorPicture VideoIcon = Draw("icons/video", 56, 56);
    public static readonly VectorPicture GiftIcon = Draw("icons/gift", 56, 56);
    public static readonly VectorPicture ShareIcon = Draw("icons/share", 56, 56);
    public static readonly VectorPicture LikeIcon = Draw("icons/like", 56, 56);
    public static readonly VectorPicture RateIcon = Draw("icons/rate", 56, 56);
    public static readonly VectorPicture LoginIcon = Draw("icons/login", 56, 56);
    public static readonly VectorPicture KeyboardIcon = Draw("icons/keyboard", 56, 56);
    public static readonly VectorPicture BikeIcon = Draw("icons/bike", 56, 56);
    public static readonly VectorPicture HelmetIcon = Draw("icons/helmet", 56, 56);
    public static readonly VectorPicture JerseyIcon = Draw("icons/jersey", 56, 56);
    public static readonly VectorPicture TrousersIcon = Draw("icons/trousers", 56, 56);
    public static readonly VectorPicture PackIcon = Draw("icons/pack", 56, 56);

    // The two worlds' emblems, for the world choice and the level list.
    public static readonly VectorPicture CanyonEmblem = Draw("ui/world-canyon", 200, 200);
    public static readonly VectorPicture HarbourEmblem = Draw("ui/world-harbour", 200, 200);

    // The loader.
    public static readonly VectorPicture Wordmark = Draw("splash/wordmark", 640, 200);

    /// <summary>Drives along the loading bar; its wheels touch the bottom edge.</summary>
    public static readonly VectorPicture LoaderBike = Draw("splash/bike", 96, 60);
    public static readonly VectorPicture StudioLogo = Draw("splash/studio", 320, 200);

    /// <summary>A knobbly tyre that turns while the splash waits.</summary>
    public static readonly VectorPicture Wheel = Draw("splash/wheel", 72, 72);

    /// <summary>The desktop window's icon, drawn to read down to 32 pixels.</summary>
    public static readonly VectorPicture WindowIcon = Draw("splash/window-icon", 256, 256);

    public static IReadOnlyList<VectorPicture> All => Drawn;

    /// <summary>Lets behaviours ask for a picture by its path, such as "art/icons/music-off".</summary>
    public static void AddTo(ResourceCatalogue resources)
    {
        foreach (var picture in Drawn) resources.Add($"art/{picture.Name}", () => picture);
    }

    private static VectorPicture Draw(string name, float width, float height)
    {
        var picture = new VectorPicture(name, new Vector2(width, height), () => Embedded.ReadText($"art/{name}.svg"));
        Drawn.Add(picture);
        return picture;
    }
}
