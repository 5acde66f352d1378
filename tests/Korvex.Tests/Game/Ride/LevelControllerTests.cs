/*
 * Raises level complete and level fail notices against a GameController in a small scene, and
 * checks the saved coins and unlocked levels, the scores and the summary text. Ride builds the
 * scene, sets the static world and level, and runs one tick, so each test begins with a controller
 * that is ready for notices. Saved values go through PlayerPrefManager under one key per world and
 * one shared key.
 */
namespace Korvex.Tests.Game.Ride;

public sealed class LevelControllerTests
{
    /// <summary>
    /// Finishing level 3 with 3 unlocked opens level 4 and pays 2000. Replaying level 2 with 5
    /// unlocked pays nothing, and level 15 opens no further level. The daily row shows a reward of
    /// 1000, but the coin total stays at 100.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3, false, 4, "2000", 2000)]
    [InlineData(1, 2, 5, false, 5, "0", 0)]
    [InlineData(1, 15, 15, false, 15, "0", 0)]
    [InlineData(2, 1, 1, false, 2, "2000", 2000)]
    [InlineData(1, 7, 7, true, 7, "1000", 0)]
    public void A_finish_scores_unlocks_and_pays_only_for_the_highest_level(
        int world, int level, int unlocked, bool daily, int expectedUnlocked, string reward, int paid)
    {
        using var run = Ride(world, level);
        string key = world == 1 ? "levelsUnlocked_WA" : "levelsUnlocked_WB";
        PlayerPrefManager.setIntVal(key, unlocked);
        PlayerPrefManager.setIntVal("totalCoins_KX", 100);
        DailyChallangePage_KX.isDailyChalLevelPlaying = daily;

        GameController.NotifyLevelComplete(Vector3.Zero);
        run.Tick();

        Assert.Equal(expectedUnlocked, PlayerPrefManager.getIntVal(key, 0));
        // The shared key must end up with the same count as the key of the world that was played.
        Assert.Equal(expectedUnlocked, PlayerPrefManager.getIntVal("levelsUnlocked_KX", 0));
        Assert.Equal(100 + paid, PlayerPrefManager.getIntVal("totalCoins_KX", 0));
        Assert.Equal("Cash Reward :   " + reward, Summary(1));
        // Ride leaves GameOver switched off, and Find returns it only when active, so finding it
        // means that the finish showed it.
        Assert.Equal(level == 15, SceneObject.Find("GameOver") is not null);
    }

    /// <summary>
    /// Level 1 is worth 1000: two fails take off 100 each and leave 800. Seven would leave 300 at
    /// that rate, but the loss stops at half, so 500 is scored.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 800)]
    [InlineData(1, 7, 500)]
    [InlineData(2, 8, 750)]
    public void Each_fail_lowers_the_pending_score_to_half_at_most_and_a_finish_restores_it(int level, int fails, int scored)
    {
        using var run = Ride(world: 1, level);
        for (int i = 0; i < fails; i++) GameController.NotifyLevelFail();

        GameController.NotifyLevelComplete(Vector3.Zero);

        Assert.Equal("Level Score :   " + scored, Summary(0));
        // The summary shows the lowered score, while the table entry is back at its fixed value
        // for the next attempt. The tables start at 0, so level 1 is at index 0.
        Assert.Equal(GameController.fixedscores[level - 1], GameController.levelscores[level - 1]);
        Assert.Equal("Total Score :   " + scored, Summary(2));
    }

    [Fact]
    public void After_the_finish_a_second_finish_and_a_fail_change_nothing()
    {
        using var run = Ride(world: 1, level: 1);
        GameController.NotifyLevelComplete(Vector3.Zero);
        // Read after the first finish has paid, so a difference later can only come from the
        // second finish or the fail.
        int coins = PlayerPrefManager.getIntVal("totalCoins_KX", 0);

        GameController.NotifyLevelComplete(Vector3.Zero);
        GameController.NotifyLevelFail();

        Assert.Equal(coins, PlayerPrefManager.getIntVal("totalCoins_KX", 0));
        Assert.Equal(0, GameController.totalFails);
        Assert.False(SceneObject.Find("FailPanel")?.IsActive ?? false);
    }

    [Fact]
    public void The_fail_count_wraps_after_fifteen_and_each_fail_shows_the_panel()
    {
        using var run = Ride(world: 1, level: 1);
        for (int i = 0; i < 15; i++) GameController.NotifyLevelFail();

        // The fifteenth fail brings the count back to 0 instead of leaving it at 15.
        Assert.Equal(0, GameController.totalFails);
        Assert.NotNull(SceneObject.Find("FailPanel"));
    }

    [Fact]
    public void A_level_scene_entered_before_any_tile_rides_level_one()
    {
        // Level 0 would give index -1 in the score tables. The controller must play it as level 1,
        // worth 1000, and log a warning.
        using var run = Ride(world: 1, level: 0);
        GameController.NotifyLevelComplete(Vector3.Zero);

        Assert.Equal("Level Score :   1000", Summary(0));
        Assert.Contains(run.Log, line => line.Level == LogLevel.Warning && line.Text.Contains("level 0", StringComparison.Ordinal));
    }

    private static string Summary(int line) => GameController.Instance!.summaryTxts[line].Text;

    private static GameRun Ride(int world, int level)
    {
        var run = Stage.Run(scene =>
        {
            SceneObject gameOver = scene.Add("GameOver");
            gameOver.SwitchOff();
            SceneObject failPanel = scene.Add("FailPanel");
            var panel = failPanel.Add(new Levelfail());
            failPanel.SwitchOff();
            Label[] lines = [.. Enumerable.Range(0, 3).Select(i => scene.Add($"Line{i}").Add(new Label()))];
            scene.Add("Controller").Add(new GameController { GameOver = gameOver, summaryTxts = lines, levelFailRef = panel });
        });
        // Chosen once the scene stands and before its first tick, so the controller works with the
        // test's choice from that tick on.
        SelectWorld_KX.selectedWorld = world;
        LevelSelection_Korvex.SelectedLevel = level;
        run.Tick();
        return run;
    }
}
