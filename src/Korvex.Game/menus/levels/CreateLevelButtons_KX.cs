namespace Korvex.Game;

/// <summary>Builds the level tiles of a world. Its counts cap unlocking and bound the daily challenge.</summary>
public sealed class CreateLevelButtons_KX : Component
{
    public static int totalLevelsInGameW1 = 15;
    public static int totalLevelsInGameW2 = 15;
    public static int totalLevelsInGame = 15;
}
