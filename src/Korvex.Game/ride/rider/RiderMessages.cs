namespace Korvex.Game;

/// <summary>The messages that the bike sends to its physics rider.</summary>
public static class RiderMessages
{
    /// <summary>The seated rider lets go of the bike and falls as a ragdoll.</summary>
    public const string Release = "Release";
}
