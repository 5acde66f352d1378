namespace Korvex.Game;

/// <summary>
/// The level counts of the two worlds, which cap unlocking and bound the daily challenge; and the older tile builder,
/// which lays out numbered copies of a tile with no locks and scrolls the row to the chosen level.
/// </summary>
public sealed class CreateLevelButtons_KX : Component
{
    public static int totalLevelsInGameW1 = 15;
    public static int totalLevelsInGameW2 = 15;

    /// <summary>The levels of the world being played, copied from one of the other two by the level controller.</summary>
    public static int totalLevelsInGame = 15;

    public SliderControllerNew? sliderScriptRef;
    public float spaceBetween = 5;
    public SceneObject? tile;
    public Picture[] sprits = [];
    public float currentLevelDistance;

    public void CreateTiles(int total)
    {
        if (tile is null) return;

        for (int i = 1; i < total; i++)
        {
            SceneObject copy = tile.Copy();
            copy.Reparent(Owner);
            copy.LocalPosition = tile.LocalPosition + new Vector3(i * spaceBetween, 0, 0);
            copy.Need<LevelSObject>().SetNumber(i + 1);
        }

        if (sliderScriptRef is not { Slider: { } carrier } slider) return;

        slider.isReady = true;
        currentLevelDistance = -(spaceBetween * LevelSelection_Korvex.SelectedLevel);
        carrier.LocalPosition = carrier.LocalPosition with { X = currentLevelDistance };
    }

    protected override void OnStart()
    {
        CreateTiles(totalLevelsInGameW1);
        sliderScriptRef?.maxLeft = MathF.Round(-(spaceBetween * (totalLevelsInGameW1 - 1)), MidpointRounding.ToEven);
    }
}
