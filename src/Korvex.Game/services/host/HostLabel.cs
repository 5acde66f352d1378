namespace Korvex.Game;

/// <summary>
/// What the three host-configured labels share: on every enabling they ask the host whether they are to be shown, and
/// the reply "-1" hides them. Their requests write no log line of their own.
/// </summary>
internal static class HostLabel
{
    public const string Hidden = "-1";

    public static void Ask(Component label, string request, string replyMethod, string testValue) =>
        HostCall.TryCall(request, label.Name, replyMethod, testValue);

    /// <summary>True when the reply hid the label.</summary>
    public static bool HideIfAsked(Component label, string value)
    {
        if (value != Hidden) return false;

        Log.Info("隐藏" + label.Name);
        label.Owner.SwitchOff();
        return true;
    }
}
