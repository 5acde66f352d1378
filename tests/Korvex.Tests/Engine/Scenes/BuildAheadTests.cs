/*
 * Checks that a scene can be built before it is asked for, and that the result is used for one
 * later load of that same scene. The builders count their runs, so an unchanged count after a load
 * shows that the prepared scene was taken. LoadAndSettle starts a background load and then runs
 * enough ticks for it to finish.
 */
namespace Korvex.Tests.Engine.SceneGraph;

public sealed class BuildAheadTests
{
    private const string First = "First", Next = "Next", Other = "Other";

    [Fact]
    public void A_scene_built_ahead_serves_its_next_background_load_once_and_no_other_scene()
    {
        int nextBuilds = 0, otherBuilds = 0;
        var game = new GameData("test.ahead", [
            new SceneDefinition(First, _ => { }),
            new SceneDefinition(Next, scene =>
            {
                // The build may run on another thread while the test polls the count, hence the
                // interlocked increment and the volatile read.
                Interlocked.Increment(ref nextBuilds);
                scene.Add("Marker");
            }),
            new SceneDefinition(Other, _ => Interlocked.Increment(ref otherBuilds)),
        ], new ResourceCatalogue(), []);
        using GameRun run = GameRun.Start(game: game);

        Scenes.BuildAhead(Next);
        // No tick runs during this wait, so the build has to finish without the game loop's help.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref nextBuilds) == 1, TimeSpan.FromSeconds(10)), "The scene was not built ahead.");

        // Another scene's load neither takes nor drops what was built ahead.
        LoadAndSettle(run, Other);
        Assert.Equal((Other, 1, 1), (Scenes.Active.Name, otherBuilds, nextBuilds));

        LoadAndSettle(run, Next);
        // The count is still 1, so this load took the scene built ahead; finding Marker shows that
        // its objects came with it.
        Assert.Equal((Next, 1), (Scenes.Active.Name, nextBuilds));
        Assert.NotNull(SceneObject.Find("Marker"));

        LoadAndSettle(run, Next);
        // The prepared scene was used up by the load before, so this one has to build again.
        Assert.Equal(2, nextBuilds);
    }

    [Fact]
    public void Building_ahead_a_scene_the_game_lacks_logs_it_and_changes_nothing()
    {
        // The missing scene is expected to be logged, so failOnFaults is off for this run.
        var game = new GameData("test.ahead", [new SceneDefinition(First, _ => { })], new ResourceCatalogue(), []);
        using GameRun run = GameRun.Start(game: game, failOnFaults: false);
        Scenes.BuildAhead("Nowhere");
        run.Tick();

        Assert.Equal(First, Scenes.Active.Name);
        // Only the start of the line is fixed; the rest of its wording is free to change.
        Assert.Contains(run.TakeLog(), line => line.Text.StartsWith(Scenes.MissingScene, StringComparison.Ordinal));
    }

    private static void LoadAndSettle(GameRun run, string scene)
    {
        Scenes.LoadInBackground(scene);
        // Runs one game second of ticks, in which the load has to finish and the scene has to
        // become active.
        run.Tick(GameTime.TicksPerSecond);
    }
}
