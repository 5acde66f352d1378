namespace Korvex.Desktop;

/// <summary>
/// The desktop's local reminders: kept in memory and in the log, never shown. Whoever listens for the registration
/// hears it on a later tick.
/// </summary>
public sealed class MemoryLocalPushClient : ILocalPushClient
{
    public const string Token = "desktop-local-token";

    private readonly List<(string Text, int Seconds)> scheduled = [];
    private Action<string>? registered;

    public event Action<string>? Registered
    {
        add
        {
            registered += value;
            Platform.Later(() =>
            {
                if (value is not null && registered?.GetInvocationList().Contains(value) == true) value(Token);
            });
        }

        remove => registered -= value;
    }

    public event Action<string>? RegistrationFailed;

    public event Action<string>? Received;

    public event Action? Leaving;

    public IReadOnlyList<(string Text, int Seconds)> Scheduled => scheduled;

    public void Schedule(string text, int secondsFromNow)
    {
        scheduled.Add((text, secondsFromNow));
        Log.Info($"Local reminder in {secondsFromNow} s: {text}");
    }

    public void ClearScheduled() => scheduled.Clear();

    /// <summary>For the window: the game loses the screen or closes.</summary>
    public void Leave() => Leaving?.Invoke();

    /// <summary>For tests of the game: a push as the service would deliver it.</summary>
    public void Deliver(string payload) => Received?.Invoke(payload);

    public void Fail(string error) => RegistrationFailed?.Invoke(error);
}
