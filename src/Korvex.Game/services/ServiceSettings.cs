namespace Korvex.Game;

/// <summary>
/// The publisher's account values in one place. These are placeholders: the real ones come with the publisher's
/// contract and must match the documents and services it runs.
/// </summary>
public static class ServiceSettings
{
    /// <summary>Joined to the customer-service mailbox that the host names.</summary>
    public const string MailDomain = "@example.com";

    /// <summary>The attribute of the settings documents that carries the push ids, "application_sender".</summary>
    public const string PushAttribute = "push";

    /// <summary>What the leaderboard service's ids share; each id is this and four digits.</summary>
    public const string ServiceIdPrefix = "PLACEHOLDER_ID";
}
