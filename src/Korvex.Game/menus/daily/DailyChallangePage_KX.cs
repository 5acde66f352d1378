namespace Korvex.Game;

/// <summary>The daily challenge page.</summary>
public sealed class DailyChallangePage_KX : Component
{
    /// <summary>A daily-challenge ride is on: the finish pays 1000 and unlocks nothing.</summary>
    public static bool isDailyChalLevelPlaying;
}
