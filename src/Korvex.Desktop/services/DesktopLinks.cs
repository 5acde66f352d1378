namespace Korvex.Desktop;

/// <summary>The desktop has no store app to open, and the game opens no connection, so a link is only logged.</summary>
public sealed class DesktopLinks : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string url)
    {
        Opened.Add(url);
        Log.Info("Link not opened on the desktop: " + url);
    }
}
