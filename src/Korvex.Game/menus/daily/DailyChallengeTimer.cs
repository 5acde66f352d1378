namespace Korvex.Game;

/// <summary>Holds whether the daily challenge may be played now.</summary>
public sealed class DailyChallengeTimer : Component
{
    public static bool DailyChallangeActive = true;
}
