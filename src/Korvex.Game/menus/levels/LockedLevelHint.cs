namespace Korvex.Game;

/// <summary>Says why the ride button is greyed out while the chosen tile is locked, and how to choose otherwise.</summary>
public sealed class LockedLevelHint : Component
{
    public LevelButtonsCreator_KX? tiles;
    public Label? hint;

    /// <summary>What the hint says while the chosen level can be ridden.</summary>
    public string usual = "";

    protected override void OnFrame()
    {
        if (hint is null) return;

        int chosen = LevelSelection_Korvex.SelectedLevel;
        bool locked = tiles?.TileOf(chosen) is { isLock: 1 };
        hint.Text = locked ? $"Level {chosen} is locked: finish the levels before it to ride it" : usual;
    }
}
