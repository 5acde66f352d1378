namespace Korvex.Game;

/// <summary>The level counts of the two worlds. They cap unlocking and bound the daily challenge.</summary>
public sealed class CreateLevelButtons_KX : Component
{
    public static int totalLevelsInGameW1 = 15;
    public static int totalLevelsInGameW2 = 15;

    /// <summary>The levels of the world being played, copied from one of the other two by the level controller.</summary>
    public static int totalLevelsInGame = 15;
}
