/*
 * Asks the host on enabling whether the policy button may stay, hides it through the reply
 * message, and sends clicks to the host.
 */
namespace Korvex.Game;

/// <summary>The privacy-policy button, hidden when the host says so.</summary>
public sealed class PolicyManager : Component
{
    public const string ReplyMethod = "setPolicy";

    public string TestValue = "-1";
    public bool FirstEnable;

    public void setPolicy(string value) => HostLabel.HideIfAsked(this, value);

    public void Policy() => HostCall.TryCall("Policy");

    protected override void OnEnabled()
    {
        HostLabel.Ask(this, "SetPolicy", ReplyMethod, TestValue);
        // Returning only after the request lets the host change its answer later without a second
        // click handler being added.
        if (FirstEnable) return;

        FirstEnable = true;
        Owner.Need<Button>().Clicked.Add(Policy);
    }

    protected override void OnMessage(string message, string argument)
    {
        if (message == ReplyMethod) setPolicy(argument);
    }
}
