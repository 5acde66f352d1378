/*
 * Asks the host on enabling whether the button may stay, takes the answer back through OnMessage,
 * and passes clicks on to the host.
 */
namespace Korvex.Game;

/// <summary>The more-games button, hidden when the host says so.</summary>
public sealed class MoreGameManager : Component
{
    public const string ReplyMethod = "setMoreGame";

    public string TestValue = "-1";
    public bool FirstEnable;

    public void setMoreGame(string value) => HostLabel.HideIfAsked(this, value);

    public void MoreGame() => HostCall.TryCall("MoreGame");

    protected override void OnEnabled()
    {
        HostLabel.Ask(this, "SetMoreGame", ReplyMethod, TestValue);
        // The request above is repeated on later enablings, while this flag keeps the click
        // handler from being added twice.
        if (FirstEnable) return;

        FirstEnable = true;
        Owner.Need<Button>().Clicked.Add(MoreGame);
    }

    protected override void OnMessage(string message, string argument)
    {
        if (message == ReplyMethod) setMoreGame(argument);
    }
}
