namespace Korvex.Content;

/// <summary>The measures that track, scenery and rigs agree on. A level starts at the origin, on its deck, and runs along x.</summary>
public static class Stage
{
    /// <summary>The deck lies evenly about z = 0, where the bike rides.</summary>
    public const float DeckWidth = 3;

    public const float WaterLevel = -4;
}
