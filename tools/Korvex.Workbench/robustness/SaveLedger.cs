namespace Korvex.Workbench;

/// <summary>
/// Whether a save's coins agree with its locks: the starting coins, plus the daily claims that it records, less the
/// price of every garage item that it marks as bought.
/// </summary>
public static class SaveLedger
{
    private const int StartingCoins = 5000;
    private const int Bought = 0;
    private const string ClaimsKey = "BikeDay";

    /// <summary>Null when they agree; else the two sums.</summary>
    public static string? Disagreement(IReadOnlyDictionary<string, Preference> save)
    {
        int coins = save.TryGetValue(PlayerPrefManager.totalCoinsHave, out var stored) ? stored.Number : StartingCoins;
        int claims = save.TryGetValue(ClaimsKey, out var days) ? days.Number : 0;
        long expected = StartingCoins + RCCoins.daycoins.Take(claims).Sum();
        int[][] prices = GarageItems.AllPrices();
        for (int category = 0; category < GarageItems.LockKeys.Length; category++)
        {
            if (!save.TryGetValue(GarageItems.LockKeys[category], out var text) || text.Text is null) continue;
            if (IntArrayText.Read(text.Text, out int[] locks) != IntArrayText.Reading.Read) return $"{GarageItems.LockKeys[category]} is damaged";

            for (int item = 0; item < locks.Length && item < prices[category].Length; item++)
            {
                if (locks[item] == Bought) expected -= prices[category][item];
            }
        }

        return coins == expected ? null : $"{coins} coins kept where the claims and purchases make {expected}";
    }
}
