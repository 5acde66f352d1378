namespace Korvex.Game;

/// <summary>The level being ridden, held to the score tables: a level scene entered before any tile was chosen rides level 1.</summary>
public static class LevelNumber
{
    public const int Highest = 30;

    public static int Played()
    {
        int level = LevelSelection_Korvex.SelectedLevel;
        if (level is >= 1 and <= Highest) return level;

        Log.Warning($"There is no level {level}; riding it as level 1.");
        return 1;
    }
}
