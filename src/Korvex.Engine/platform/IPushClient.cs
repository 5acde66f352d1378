namespace Korvex.Engine;

/// <summary>
/// The push service through which the game schedules its own reminders to this device. Every answer arrives on the
/// main thread at the start of a later tick.
/// </summary>
public interface IPushClient
{
    /// <summary>Whether this device is subscribed, and its player id.</summary>
    PushState State { get; }

    /// <summary>Registers the game; notifications that arrive while it runs go to the system tray.</summary>
    void Start(string applicationId, string senderId, PushListener listener);

    void SetLogLevels(PushLogLevel log, PushLogLevel onScreen);

    /// <summary>Answers with the device's player id and its push token, null when the device is not recognised.</summary>
    void RequestIds(Action<string, string?> answer);

    /// <summary>Answers with success, or with the service's reason for refusing.</summary>
    void Post(PushPost post, Action succeeded, Action<string> failed);

    /// <summary>Takes the game's notifications out of the device's tray.</summary>
    void ClearTray();
}

public readonly record struct PushState(bool IsSubscribed, string PlayerId);

public enum PushLogLevel
{
    None = 0,
    Verbose = 6,
}

/// <summary>A notification as the device shows it; <paramref name="Data"/> is its payload, if it has one.</summary>
public sealed record PushMessage(string Body, string DisplayType, IReadOnlyDictionary<string, string>? Data);

/// <summary>What the game hears from the push service: notifications, and changes of permission or subscription.</summary>
public sealed record PushListener(Action<PushMessage> Received, Action<PushMessage> Opened, Action<string> Changed);
