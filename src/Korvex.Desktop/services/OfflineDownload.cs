namespace Korvex.Desktop;

/// <summary>The shipped game opens no network connection: every download fails, on a later tick.</summary>
public sealed class OfflineDownload : IWebDownload
{
    public void Get(Uri address, Action<Download> done)
    {
        Log.Info("Download not made on the desktop: " + address);
        Platform.Later(() => done(Download.Failed("the desktop build opens no network connection")));
    }
}
