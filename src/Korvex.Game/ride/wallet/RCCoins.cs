namespace Korvex.Game;

/// <summary>The daily coin ladder: eight growing amounts, one claim for each whole day since the last.</summary>
public sealed class RCCoins : Component
{
    public static readonly int[] daycoins = [1000, 2000, 2500, 3000, 3500, 4000, 4500, 5000];
    public static readonly string keyy = "RCcoins";
    public static readonly string levelkey = "RLevelCoin";
    public static DateTime lasttime;

    private const string ClaimsKey = "BikeDay";
    private const int LastRung = 7;

    public static int CheckDailyCoins()
    {
        int claims = Claims();
        if (claims > LastRung) return 0;

        return SinceLastClaim() switch
        {
            null => daycoins[0],
            { Days: >= 1 } => daycoins[claims],
            _ => 0,
        };
    }

    public static int AddDailyCoins()
    {
        int claims = Claims();
        if (claims > LastRung) return 0;

        switch (SinceLastClaim())
        {
            case null:
                PlayerPrefManager.setIntVal(ClaimsKey, 1);
                Stamp();
                return daycoins[0];
            case { Days: >= 1 }:
                PlayerPrefManager.setIntVal(ClaimsKey, claims + 1);
                Stamp();
                return daycoins[claims];
            default:
                return 0;
        }
    }

    public static int GetCurrentDay() => PlayerPrefManager.getIntVal(ClaimsKey, 0);

    /// <summary>The first-time reward of a level; nothing calls it.</summary>
    public static int AddLevelCoins(int levelno)
    {
        if (!PlayerPrefManager.hasKey(levelkey)) PlayerPrefManager.setIntVal(levelkey, 0);
        if (levelno <= PlayerPrefManager.getIntVal(levelkey, 0)) return 0;

        PlayerPrefManager.setIntVal(levelkey, levelno);
        return levelno switch
        {
            1 => 1000,
            2 => 1500,
            <= 10 => 2000,
            _ => 2500,
        };
    }

    public static void Testprint() => Log.Info("Check:" + CheckDailyCoins());

    // A count damaged below zero starts the ladder again rather than reading outside it.
    private static int Claims() => Math.Max(GetCurrentDay(), 0);

    /// <summary>Null when no claim is stored. An unreadable stamp counts as a day gone by.</summary>
    private static TimeSpan? SinceLastClaim()
    {
        if (!PlayerPrefManager.hasKey(keyy))
        {
            Log.Info("Not saved time..");
            return null;
        }

        return StoredDate.TryRead(PlayerPrefManager.getStrVal(keyy, ""), out DateTime claimed)
            ? GameTime.LocalDate - claimed
            : TimeSpan.FromDays(1);
    }

    private static void Stamp()
    {
        lasttime = GameTime.LocalDate;
        PlayerPrefManager.setStrVal(keyy, StoredDate.Write(lasttime));
    }
}
