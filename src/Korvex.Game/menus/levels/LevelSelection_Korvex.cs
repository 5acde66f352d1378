namespace Korvex.Game;

/// <summary>The level page. The tile in focus becomes the chosen level.</summary>
public sealed class LevelSelection_Korvex : Component
{
    /// <summary>1-based; 0 until a tile has been chosen in this run.</summary>
    public static int SelectedLevel;
}
