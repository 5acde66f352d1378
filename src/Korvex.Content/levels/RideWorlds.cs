namespace Korvex.Content;

/// <summary>Puts the level builder into the level scene: the two worlds' levels, skies and backdrops.</summary>
public static class RideWorlds
{
    private const int CanyonWorld = 1;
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
        float seenUpTo = CameraGoesUpTo(SelectWorld_KX.selectedWorld);
        SceneObject canyon = scene.Add(harbour ? new SceneObject(nameof(CanyonScenery)) : CanyonScenery.Make(seenUpTo));
        SceneObject harbourSide = scene.Add(harbour ? HarbourScenery.Make(seenUpTo) : new SceneObject(nameof(HarbourScenery)));
        return scene.Add("LevelsManager").Add(new LevelsManager
        {
            Level_obj = [canyon, harbourSide],
            WorldSky = [CanyonScenery.Sky, HarbourScenery.Sky],
            levels = [.. CanyonLevels.All],
            levels_w2 = [.. HarbourLevels.All],
        });
    }

    /// <summary>
    /// How far along the chosen level the camera goes: past its finish to the end of the run-out deck and a little
    /// beyond, where a rider who kept the throttle open falls. The backdrop need go no farther than it can be seen from
    /// there, which for the shorter levels leaves out a third of its nearer bands. Other worlds' rides keep it all.
    /// The level's model is built here, on the scene's builder, rather than when the level spawns it.
    /// </summary>
    private static float CameraGoesUpTo(int world)
    {
        const float PastFinish = 120;
        IReadOnlyList<Template>? levels = world switch { CanyonWorld => CanyonLevels.All, HarbourWorld => HarbourLevels.All, _ => null };
        if (levels is null) return SceneryBands.To;

        Template level = LevelsManager.Pick(levels, LevelsManager.levelToLoad);
        return level.Original.GetBelow<LevelFinishTrigger>() is { } finish ? finish.Owner.Position.X + PastFinish : SceneryBands.To;
    }
}
