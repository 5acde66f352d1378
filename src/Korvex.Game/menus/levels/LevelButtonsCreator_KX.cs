namespace Korvex.Game;

/// <summary>
/// Builds the row of a world's level tiles afresh each time the level page opens, locks those beyond the stored
/// unlock counter and brings the highest unlocked tile under the focus point.
/// </summary>
public sealed class LevelButtonsCreator_KX : Component
{
    public static LevelButtonsCreator_KX? mee;

    public SliderControllerNew? sliderScriptRef;
    public float spaceBetween = 5;
    public int total_W1 = 15;
    public int total_W2 = 15;

    /// <summary>The template tile, which is itself tile 1.</summary>
    public SceneObject? tile;
    public List<LevelSObject> lvlButtons = [];
    public Picture[] sprits = [];
    public Picture[] themsSkins = [];
    public Picture[] themsSkins_W2 = [];
    public int[] spritesOrder_W1 = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 0, 1, 2, 3, 4, 5];
    public int[] spritesOrder_W2 = [4, 4, 2, 3, 2, 2, 4, 2, 2, 6, 6, 0, 2, 1, 3, 5];
    public float currentLevelDistance;
    public int totalLvls = 1;

    /// <summary>The tile of a 1-based level, or null outside the row.</summary>
    public LevelSObject? TileOf(int level) => level >= 1 && level <= lvlButtons.Count ? lvlButtons[level - 1] : null;

    public void CreateTiles(int total)
    {
        if (tile is null) return;

        string key = SelectWorld_KX.selectedWorld == 1 ? PlayerPrefManager.levels_Wa_Unlocked : PlayerPrefManager.levels_Wb_Unlocked;
        // A damaged count still opens the first level and never scrolls past the last tile.
        int unlocked = Math.Clamp(PlayerPrefManager.getIntVal(key, totalLvls), 1, Math.Max(1, total));
        LevelSObject first = tile.Need<LevelSObject>();
        first.isLock = 0;
        lvlButtons.Add(first);

        for (int i = 1; i < total; i++)
        {
            SceneObject copy = tile.Copy();
            copy.Reparent(Owner);
            copy.LocalPosition = tile.LocalPosition + new Vector3(i * spaceBetween, 0, 0);
            LevelSObject made = copy.Need<LevelSObject>();
            made.SetNumber(i + 1);
            made.isLock = i >= unlocked ? 1 : 0;
            lvlButtons.Add(made);
        }

        if (sliderScriptRef is { Slider: { } carrier } slider)
        {
            slider.isReady = true;
            currentLevelDistance = -(unlocked - 1) * spaceBetween;
            carrier.LocalPosition = carrier.LocalPosition with { X = currentLevelDistance };
        }

        first.UpdateSprite();
    }

    public void DestroyLevels()
    {
        tile?.StopTweens();
        foreach (LevelSObject made in lvlButtons)
        {
            if (made.Owner != tile) made.Owner.Destroy();
        }

        lvlButtons.Clear();
        sprits = [];
    }

    protected override void OnEnabled()
    {
        mee = this;
        (int total, Picture[] skins, int[] order) = SelectWorld_KX.selectedWorld switch
        {
            1 => (total_W1, themsSkins, spritesOrder_W1),
            2 => (total_W2, themsSkins_W2, spritesOrder_W2),
            _ => (0, [], []),
        };
        if (total == 0) return;

        if (SelectWorld_KX.selectedWorld == 1) Log.Info("total_W1" + total_W1);
        sprits = [.. Enumerable.Range(0, total).Select(i => skins[order[i]])];
        CreateTiles(total);
        sliderScriptRef?.maxLeft = MathF.Round(-(spaceBetween * (total - 1)), MidpointRounding.ToEven);
    }

    protected override void OnDisabled() => DestroyLevels();
}
