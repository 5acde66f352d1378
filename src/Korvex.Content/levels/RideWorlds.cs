namespace Korvex.Content;

/// <summary>Puts the level builder into the level scene: the two worlds' levels, skies and backdrops.</summary>
public static class RideWorlds
{
    /// <summary>How many levels a world has.</summary>
    public static int LevelCount(int world) => world == 2 ? HarbourLevels.All.Count : CanyonLevels.All.Count;

    public static LevelsManager AddTo(Scene scene)
    {
        SceneObject canyon = scene.Add(CanyonScenery.Make());
        SceneObject harbour = scene.Add(HarbourScenery.Make());
        return scene.Add("LevelsManager").Add(new LevelsManager
        {
            Level_obj = [canyon, harbour],
            WorldSky = [CanyonScenery.Sky, HarbourScenery.Sky],
            levels = [.. CanyonLevels.All],
            levels_w2 = [.. HarbourLevels.All],
        });
    }
}
