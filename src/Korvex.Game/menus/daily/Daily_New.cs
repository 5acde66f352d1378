/*
 * Decides whether the daily challenge is playable by comparing the local clock with a stored
 * moment. Enabling the object runs CheckAvailability, which hands over to ValidateDailyTime only
 * when a readable moment exists; the challenge page also calls ValidateDailyTime on play. The
 * result travels through the static flag in DailyChallengeTimer.
 */
using System.Globalization;

namespace Korvex.Game;

/// <summary>The daily challenge's 24-hour rule: the stored moment after which the next challenge may start, and its countdown.</summary>
public sealed class Daily_New : Component
{
    public Label? timeTxt;
    public TimeSpan remainingTime;

    public void CheckAvailability()
    {
        string stored = PlayerPrefManager.getStrVal(PlayerPrefManager.dailyCTime, "");
        Log.Info("---  " + stored);
        // Validation is bypassed while nothing is stored, because it would itself store a moment
        // one day ahead and so close the challenge before its first play.
        if (StoredDate.TryRead(stored, out _)) ValidateDailyTime();
        else DailyChallengeTimer.DailyChallangeActive = true;
    }

    public void ValidateDailyTime()
    {
        DateTime now = GameTime.LocalDate;
        // An empty or unreadable moment counts as absent.
        if (!StoredDate.TryRead(PlayerPrefManager.getStrVal(PlayerPrefManager.dailyCTime, ""), out DateTime next))
        {
            next = now.AddDays(1);
            PlayerPrefManager.setStrVal(PlayerPrefManager.dailyCTime, StoredDate.Write(next));
        }

        remainingTime = next - now;
        Log.Info(" remainig time span " + remainingTime + " Days" + remainingTime.Days + " hrs " + remainingTime.TotalHours);
        if (remainingTime.TotalHours <= 0)
        {
            DailyChallengeTimer.DailyChallangeActive = true;
            PlayerPrefManager.setStrVal(PlayerPrefManager.dailyCTime, StoredDate.Write(now.AddDays(1)));
            return;
        }

        DailyChallengeTimer.DailyChallangeActive = false;
        // The parts are not padded: 5 hours, 3 minutes and 9 seconds read 5:3:9.
        timeTxt?.Text = string.Join(":", new[] { remainingTime.Hours, remainingTime.Minutes, remainingTime.Seconds }
            .Select(part => part.ToString(CultureInfo.InvariantCulture)));
        if (!PlayerPrefManager.hasKey(PlayerPrefManager.Editor_levelsplayed)) PlayerPrefManager.setIntVal(PlayerPrefManager.Editor_levelsplayed, 1);
    }

    protected override void OnEnabled() => CheckAvailability();
}
