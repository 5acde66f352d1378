namespace Korvex.Game;

/// <summary>What the legacy menu chose for the 3D scenes: daily mode for user levels, and the legacy level number.</summary>
public static class LegacyChoice
{
    /// <summary>The user level being ridden is the daily one.</summary>
    public static bool Isdialymode;

    /// <summary>The legacy level number; the last one wins the game.</summary>
    public static int Levelnumber;

    public const int LastLevel = 13;
}
