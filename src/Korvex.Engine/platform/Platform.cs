namespace Korvex.Engine;

/// <summary>The phone's services besides the host: push clients, store links and downloads. With none, each is silent.</summary>
public static class Platform
{
    private static readonly List<Action> Replies = [];

    public static IPushClient? Push { get; set; }

    public static ILocalPushClient? LocalPush { get; set; }

    public static IUrlOpener? Links { get; set; }

    public static IWebDownload? Web { get; set; }

    /// <summary>For the services: an answer that runs on the main thread at the start of the next tick.</summary>
    public static void Later(Action reply) => Replies.Add(reply);

    public static void OpenUrl(string url)
    {
        if (Links is null) Log.Warning("No way to open " + url);
        else Links.Open(url);
    }

    /// <summary>Starts a download over http or https; any other address is refused with a log line, and false.</summary>
    public static bool Download(string url, Action<Download> done)
    {
        bool isWeb = Uri.TryCreate(url, UriKind.Absolute, out Uri? address)
            && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
        if (!isWeb || address is null)
        {
            Log.Warning("Refused to download " + url + ": only http and https addresses are fetched");
            return false;
        }

        if (Web is null)
        {
            Later(() => done(Engine.Download.Failed("no web access")));
            return true;
        }

        Web.Get(address, done);
        return true;
    }

    internal static void DeliverReplies()
    {
        if (Replies.Count == 0) return;

        // An answer may ask again; its own answer waits for the next tick.
        var due = Replies.ToArray();
        Replies.Clear();
        foreach (Action reply in due)
        {
            try
            {
                reply();
            }
            catch (Exception failure)
            {
                Log.Fault("A platform answer", failure);
            }
        }
    }

    internal static void Restart(RuntimeSetup setup)
    {
        Replies.Clear();
        (Push, LocalPush, Links, Web) = (setup.Push, setup.LocalPush, setup.Links, setup.Web);
    }
}
