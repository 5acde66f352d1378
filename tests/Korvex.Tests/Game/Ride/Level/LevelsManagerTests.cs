/*
 * Starts a scene holding a LevelsManager and checks which level it builds, and the sky, ambient
 * colour and decoration that go with it. The world and level are static choices set before the
 * manager starts. One test covers the campaign lists, including indices outside them; the other
 * covers the race list, where the distance to the finish is measured too.
 */
using Korvex.Tests.Engine.Physics2D;

namespace Korvex.Tests.Game.Ride.Level;

public sealed class LevelsManagerTests
{
    /// <summary>
    /// The skies are compared by reference, so their colours don't matter to the checks.
    /// </summary>
    private static readonly Sky Desert = new() { Zenith = Colour.White, Middle = Colour.White, Horizon = Colour.White };
    private static readonly Sky Dusk = new() { Zenith = Colour.Black, Middle = Colour.Black, Horizon = Colour.Black };
    /// <summary>
    /// A colour the test can recognise: world 1 must replace it, world 2 must leave it alone.
    /// </summary>
    private static readonly Colour SceneAmbient = new(0.1f, 0.2f, 0.3f);

    /// <summary>
    /// The last two rows ask for levels outside the lists: index 7 in world 1 and -1 in world 2.
    /// Both fall back to the first level of their world.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "One_1", 0)]
    [InlineData(1, 1, "One_2", 0)]
    [InlineData(2, 0, "Two_1", 1)]
    [InlineData(1, 7, "One_1", 0)]
    [InlineData(2, -1, "Two_1", 1)]
    public void It_builds_the_chosen_level_of_the_chosen_world_with_its_sky_and_decoration(int world, int index, string built, int decoration)
    {
        var said = new List<string>();
        SelectWorld_KX.selectedWorld = world;
        LevelsManager.levelToLoad = index;
        LevelsManager manager = null!;
        SceneObject[] decorations = [];
        using var run = new PhysicsRun(scene =>
        {
            scene.AmbientSky = SceneAmbient;
            decorations = [scene.Add("Canyon"), scene.Add("Harbour")];
            manager = scene.Add("LevelsManager").Add(new LevelsManager
            {
                Level_obj = decorations,
                WorldSky = [Desert, Dusk],
                levels = [Empty("One_1"), Empty("One_2")],
                levels_w2 = [Empty("Two_1")],
            });
        }, said.Add);

        Assert.Equal(built, manager.gob?.Name);
        Assert.Equal([decoration == 0, decoration == 1], decorations.Select(part => part.IsOn));
        Assert.Same(decoration == 0 ? Desert : Dusk, Scenes.Active.Sky);
        Assert.Equal(world == 1 ? new Colour(0.735f, 0.664f, 0.535f) : SceneAmbient, Scenes.Active.AmbientSky);
        // A message is due for an index below 0 or above 1, and in world 2, which has one level,
        // for anything but 0. So (1, 1) is silent, while (1, 7) and (2, -1) are reported.
        Assert.Equal(index is < 0 or > 1 || (world == 2 && index != 0), said.Any(line => line.StartsWith("There is no level", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_race_world_builds_its_package_level_and_measures_the_way_to_its_finish()
    {
        // The finish stands at x 120 and the bike below at x 20, which gives the distance of 100
        // that is checked and logged.
        Template race = new("Race_2", root => root.AddChild("Finish", new Vector3(120, 0, 0)).Add(new LevelFinishTrigger()));
        LevelsManager manager = null!;
        SceneObject[] decorations = [];
        using GameRun run = Stage.Run(scene =>
        {
            // World 4 must lead to the second entry of MultiPlayerWorldList, and level 1 to the
            // second level in it. The other entries are decoys whose names would show a wrong
            // choice.
            SelectWorld_KX.selectedWorld = 4;
            LevelsManager.levelToLoad = 1;
            Menu_Korvex.IsMultiPlayer = true;
            // Switched on so that finding it off afterwards proves that it was changed.
            scene.Fog = true;
            decorations = [scene.Add("Canyon"), scene.Add("Harbour")];
            scene.Add("BikeUpgrade").Add(new BikeUpgrade { bikes = [scene.Add("Bike", new Vector3(20, 0, 0))] });
            manager = scene.Add("LevelsManager").Add(new LevelsManager
            {
                Level_obj = decorations,
                MultiPlayerWorldList =
                [
                    new() { Levels = [new() { Level = Empty("Other_1"), SkyBox = Desert }] },
                    new() { Levels = [new() { Level = Empty("Race_1"), SkyBox = Desert }, new() { Level = race, SkyBox = Dusk }] },
                ],
            });
        });
        run.Tick();

        Assert.Equal("Race_2", manager.gob?.Name);
        Assert.Same(Dusk, Scenes.Active.Sky);
        Assert.False(Scenes.Active.Fog);
        Assert.Equal(new Colour(0.976f, 0.89f, 0.725f), Scenes.Active.AmbientSky);
        Assert.Equal([true, false], decorations.Select(part => part.IsOn));
        Assert.Equal(100, BikeUpgrade.Instance!.distance, 3);
        Assert.Contains(run.Log, line => line.Text == " multiplayer Distance is 100");
    }

    private static Template Empty(string name) => new(name, _ => { });
}
