namespace Korvex.Game;

// Seeding the old menu's keys and showing what is locked.
public sealed partial class Menu
{
    private const float LockFadeSeconds = 0.5f;
    private const float LockedLevelAlpha = 0.15f;
    private const float LockedItemAlpha = 0.2f;

    // The five shop rows by element prefix, in the order the seeding and the lock display walk them, with their lock keys.
    private static readonly (string Prefix, string Key)[] ShopRows =
    [
        ("Bike", gameEnum.Bikesunlocked),
        ("Helmet", gameEnum.Helmetsunlocked),
        ("Pack", gameEnum.Packsunlocked),
        ("Jacket", gameEnum.Jerseyunlocked),
        ("Paint", gameEnum.Trouserunlocked),
    ];

    private static readonly string[] Flags =
        [gameEnum.Likeus, gameEnum.Share, gameEnum.Download, gameEnum.Booster, gameEnum.Pro, gameEnum.Super, gameEnum.Mega];

    /// <summary>Writes each absent key with its seed; a present key is never overwritten.</summary>
    public static void Checkgameenums()
    {
        SeedInt(gameEnum.Score, 0);
        SeedInt(gameEnum.LevelsUnlocked, 1);
        foreach ((_, string key) in ShopRows) SeedText(key, LockText.Seed);
        SeedInt(gameEnum.Earnedcash, 0);
        foreach (string key in Flags) SeedText(key, "false");
    }

    /// <summary>Fades the level buttons and the shop items to their locked or unlocked look.</summary>
    public static void Checklocks()
    {
        for (int level = 1; level <= LevelCount; level++)
        {
            bool open = level <= Preferences.GetInt(gameEnum.LevelsUnlocked);
            Fade(LevelPrefix + level, open ? 1 : LockedLevelAlpha);
        }

        for (int item = 1; item <= LockText.Items; item++)
        {
            foreach ((string prefix, string key) in ShopRows)
            {
                bool locked = LockText.ShowsLocked(Preferences.GetText(key), item);
                Fade(prefix + item, locked ? LockedItemAlpha : 1);
            }
        }
    }

    private static void Fade(string name, float alpha) =>
        LegacyPress.Play(name, Tween.FadeTo(alpha).Over(LockFadeSeconds).After(LockFadeSeconds).Eased(Ease.easeOutExpo));

    private static void SeedInt(string key, int value)
    {
        if (!Preferences.HasKey(key)) Preferences.SetInt(key, value);
    }

    private static void SeedText(string key, string value)
    {
        if (!Preferences.HasKey(key)) Preferences.SetText(key, value);
    }
}
