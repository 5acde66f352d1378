namespace Korvex.Desktop;

/// <summary>
/// The desktop's stand-in for the phone's host. Adverts are only logged; a rewarded video is a plain card for five
/// seconds, after which the reward is sent; the configurable labels are answered with their own test values.
/// </summary>
/// <param name="cardFont">The font of the video's stand-in card.</param>
public sealed class DesktopHost(Font cardFont) : IHostActivity
{
    private static readonly HashSet<string> Adverts = ["ShowYS", "ShowCtrl", "ShowPause", "ShowStartGame", "ShowDie", "ShowVictory"];
    private static readonly HashSet<string> Labels = ["SetEmail", "SetMoreGame", "SetPolicy"];

    public void Call(string method, IReadOnlyList<string> arguments)
    {
        if (Adverts.Contains(method))
        {
            Log.Info($"Host: no advert on the desktop for {method}.");
            return;
        }

        if (Labels.Contains(method) && arguments is [string target, string reply, string testValue])
        {
            Host.Reply(target, reply, testValue);
            return;
        }

        switch (method)
        {
            case "ShowVideo":
                VideoCard.Show(cardFont);
                break;
            case "Exit":
                Application.Quit();
                break;
            default:
                throw new HostUnavailableException(method);
        }
    }
}
