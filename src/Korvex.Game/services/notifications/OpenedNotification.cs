/*
 * Writes push messages to the log through two callbacks that NotificationController hands to the
 * push service. Opened goes further than Received: it reads the payload's keys and then clears the
 * tray. The payload may be null, and both callbacks check for that before serialising it.
 */
using System.Globalization;
using System.Text.Json;

namespace Korvex.Game;

/// <summary>What the game does with a reminder that arrives or that the player opens: it logs it, and grants nothing.</summary>
public static class OpenedNotification
{
    public static void Received(PushMessage message)
    {
        Log.Info(message.Body);
        Log.Info(message.DisplayType);
        Log.Info(message.Data is { } data ? Json(data) : "[HandleNotificationReceived] Additional Data == null");
    }

    public static void Opened(PushMessage message)
    {
        Log.Info(message.Body);
        if (message.Data is not { } data)
        {
            Log.Info("[HandleNotificationOpened] Additional Data == null");
        }
        else
        {
            Log.Info("[HandleNotificationOpened] message " + message.Body + ", additionalData: " + Json(data));
            ReadPayload(data);
        }

        // Runs with or without a payload; with no push service it does nothing.
        Platform.Push?.ClearTray();
    }

    private static string Json(IReadOnlyDictionary<string, string> data) => JsonSerializer.Serialize(data);

    private static void ReadPayload(IReadOnlyDictionary<string, string> data)
    {
        // Coins take precedence: when a payload holds both keys, the discount is not looked at.
        if (data.TryGetValue("coins", out string? coins))
        {
            Log.Info("coinsValue=" + coins);
            // Invariant culture matches how NotificationDescription writes the number: "250" gives
            // 250, while "2.5" or a value beyond int goes to the warning.
            if (int.TryParse(coins, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            {
                Log.Info("coins=" + value);
            }
            else
            {
                Log.Warning("The coins of an opened reminder are no whole number: " + coins);
            }
        }
        else if (data.TryGetValue("discount", out string? discount))
        {
            if (discount == "upgrade") Log.Info("----- Got Upgrade Discount Notification");
            else if (discount is "levels" or "noads") Log.Info("----- Got Levels Discount Notification");
        }
    }
}
