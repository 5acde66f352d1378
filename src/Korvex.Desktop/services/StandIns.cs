namespace Korvex.Desktop;

/// <summary>The phone's services as the desktop fills them in.</summary>
public static class StandIns
{
    public static RuntimeSetup Fill(RuntimeSetup setup) => setup with
    {
        Push = new MemoryPushClient(),
        LocalPush = new MemoryLocalPushClient(),
        Links = new DesktopLinks(),
        Web = new OfflineDownload(),
    };
}
