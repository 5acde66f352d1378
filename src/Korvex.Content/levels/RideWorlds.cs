namespace Korvex.Content;

/// <summary>Puts the level builder into the level scene: the two worlds' levels, skies and backdrops.</summary>
public static class RideWorlds
{
    private const int HarbourWorld = 2;

    /// <summary>How many levels a world has.</summary>
    public static int LevelCount(int world) => world == HarbourWorld ? HarbourLevels.All.Count : CanyonLevels.All.Count;

    /// <summary>
    /// Only the chosen world's backdrop is built, since it takes as long as the rest of the scene; the other world's
    /// place holds an empty object, which the level builder switches off as it would the whole backdrop.
    /// </summary>
    public static LevelsManager AddTo(Scene scene)
    {
        bool harbour = SelectWorld_KX.selectedWorld == HarbourWorld;
        SceneObject canyon = scene.Add(harbour ? new SceneObject(nameof(CanyonScenery)) : CanyonScenery.Make());
        SceneObject harbourSide = scene.Add(harbour ? HarbourScenery.Make() : new SceneObject(nameof(HarbourScenery)));
        return scene.Add("LevelsManager").Add(new LevelsManager
        {
            Level_obj = [canyon, harbourSide],
            WorldSky = [CanyonScenery.Sky, HarbourScenery.Sky],
            levels = [.. CanyonLevels.All],
            levels_w2 = [.. HarbourLevels.All],
        });
    }
}
