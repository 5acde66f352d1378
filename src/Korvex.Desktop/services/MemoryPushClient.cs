namespace Korvex.Desktop;

/// <summary>
/// The desktop's push service: it keeps what the game schedules in memory and in the log, and sends nothing anywhere.
/// Every answer comes on a later tick, as the phone's would.
/// </summary>
public sealed class MemoryPushClient : IPushClient
{
    public const string PlayerId = "desktop-player";
    public const string Token = "desktop-token";

    private readonly List<PushPost> scheduled = [];

    public IReadOnlyList<PushPost> Scheduled => scheduled;

    public PushState State { get; private set; } = new(false, "");

    public PushListener? Listener { get; private set; }

    /// <summary>When set, posts are refused with this reason.</summary>
    public string? Refusal { get; set; }

    /// <summary>When false, the device has no push token, like a phone without the store's services.</summary>
    public bool IsRecognised { get; set; } = true;

    public void Start(string applicationId, string senderId, PushListener listener)
    {
        Listener = listener;
        State = new(true, PlayerId);
        Log.Info($"Push stand-in started for {applicationId} ({senderId})");
    }

    /// <summary>What the game asked the service to log and to show; the desktop's log takes every line anyway.</summary>
    public (PushLogLevel Log, PushLogLevel OnScreen) LogLevels { get; private set; }

    public void SetLogLevels(PushLogLevel log, PushLogLevel onScreen) => LogLevels = (log, onScreen);

    public void RequestIds(Action<string, string?> answer) => Platform.Later(() => answer(PlayerId, IsRecognised ? Token : null));

    public void Post(PushPost post, Action succeeded, Action<string> failed)
    {
        if (Refusal is { } reason)
        {
            Platform.Later(() => failed(reason));
            return;
        }

        scheduled.Add(post);
        Log.Info("Push stand-in scheduled " + post.ToJson());
        Platform.Later(succeeded);
    }

    public void ClearTray() => Log.Info("Push stand-in cleared the tray");
}
