/*
 * Asks the host for the mailbox name whenever the label is enabled; the reply arrives as a message
 * that OnMessage hands to setEmail, which leaves the text alone if HideIfAsked has dealt with the
 * value.
 */
namespace Korvex.Game;

/// <summary>The customer-service e-mail label, filled or hidden by the host.</summary>
public sealed class EmailManager : Component
{
    public const string ReplyMethod = "setEmail";

    public Label? EmailNum;
    public string TestValue = "-1";

    public void setEmail(string value)
    {
        if (HostLabel.HideIfAsked(this, value)) return;

        EmailNum?.Text = "客服邮箱：" + value + ServiceSettings.MailDomain;
    }

    protected override void OnEnabled()
    {
        if (Owner.Get<Button>() is { } button) button.Enabled = false;
        HostLabel.Ask(this, "SetEmail", ReplyMethod, TestValue);
    }

    protected override void OnMessage(string message, string argument)
    {
        if (message == ReplyMethod) setEmail(argument);
    }
}
