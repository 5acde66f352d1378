/*
 * Shares the playable flag through a static that Daily_New sets and the challenge page reads, and
 * separately keeps a start moment under its own key. StartTimer stores that moment and
 * GetFromLastTimer measures from it; neither touches the flag.
 */
namespace Korvex.Game;

/// <summary>Holds whether the daily challenge may be played now; the stored moment decides, this only caches the last check.</summary>
public sealed class DailyChallengeTimer : Component
{
    public static bool DailyChallangeActive = true;
    public static DailyChallengeTimer? mee;
    public static DateTime lasttime;
    public static string keyy = "DailyChallangeCoins";

    public void StartTimer()
    {
        lasttime = GameTime.LocalDate;
        PlayerPrefManager.setStrVal(keyy, StoredDate.Write(lasttime));
    }

    public TimeSpan GetFromLastTimer()
    {
        // A missing key and unreadable text both give zero, the same as a timer started this
        // instant.
        if (!PlayerPrefManager.hasKey(keyy) || !StoredDate.TryRead(PlayerPrefManager.getStrVal(keyy, ""), out DateTime stored))
        {
            Log.Info("Not saved time..");
            return TimeSpan.Zero;
        }

        return GameTime.LocalDate - stored;
    }

    public bool IsDayChanged()
    {
        GetFromLastTimer();
        return false;
    }

    public void validateDailyChallange() { }

    protected override void OnStart() => mee = this;
}
