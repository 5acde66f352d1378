using System.Globalization;

namespace Korvex.Game;

/// <summary>The reminder as the push service is told of it: its text, its payload, this device and when to send it.</summary>
public static class NotificationDescription
{
    public static PushPost Describe(string text, RewardType kind, int coins, string playerId, DateTime sendAfterUtc) =>
        new(Payload(kind, coins), new Dictionary<string, string> { ["en"] = text }, [playerId], SendAfter(sendAfterUtc));

    /// <summary>The service reads the device culture's universal full pattern.</summary>
    public static string SendAfter(DateTime utc) => utc.ToString("U", CultureInfo.CurrentCulture);

    private static Dictionary<string, string>? Payload(RewardType kind, int coins) => kind switch
    {
        RewardType.Coins => new() { ["coins"] = coins.ToString(CultureInfo.InvariantCulture) },
        RewardType.DiscountUpgrades or RewardType.NoAds => new() { ["discount"] = "upgrade" },
        RewardType.DiscountLevels => new() { ["discount"] = "levels" },
        _ => null,
    };
}
