namespace Korvex.Engine;

/// <summary>
/// The second push client, which can also show reminders that the device schedules itself. Its events arrive on the
/// main thread.
/// </summary>
public interface ILocalPushClient
{
    /// <summary>The device registered for pushes; the argument is its token.</summary>
    event Action<string>? Registered;

    event Action<string>? RegistrationFailed;

    /// <summary>A push arrived; the argument is its payload as the service sent it.</summary>
    event Action<string>? Received;

    /// <summary>The game is being paused or closed.</summary>
    event Action? Leaving;

    void Schedule(string text, int secondsFromNow);

    /// <summary>Withdraws every local reminder that has not shown yet.</summary>
    void ClearScheduled();
}
