namespace Korvex.Game;

/// <summary>The tags that track pieces read on their own objects.</summary>
public static class TrackTags
{
    /// <summary>A piece that moves itself: gap fillers ignore triggers on it, steps move only with it, swings follow the marker.</summary>
    public const string MoveObj = "moveObj";
}
