namespace Korvex.Game;

/// <summary>The messages by which a trigger latch and its track pieces talk; the names are the protocol.</summary>
public static class TrackMessages
{
    /// <summary>Sent up from a latch's reference object: every piece on the way starts its action.</summary>
    public const string Startnow = "Startnow";

    /// <summary>Sent up from a latch's object by a piece that wants to be started again.</summary>
    public const string Reset = "Reset";
}
