/*
 * Drives MonkeyWatch over small stages and the coin store to check which states it reports as
 * faults. The watch is called after a tick and appends to a list the test owns, so the list's
 * length also shows whether a lasting fault is repeated.
 */
namespace Korvex.Tests.Robustness;

/// <summary>The monkey's eyes: each fault it reports comes from the state, and a sound page gives none.</summary>
public sealed class MonkeyWatchTests
{
    private static readonly Vector2 OnScreen = new(640, 360);
    private static readonly Vector2 AboveTheScreen = new(640, 800);

    [Theory]
    [InlineData(false, false, false, null)]
    [InlineData(true, false, false, "rests at")]
    [InlineData(false, true, false, null)]
    [InlineData(false, true, true, "time stands still")]
    public void It_reports_a_control_left_off_the_screen_and_a_stopped_clock_with_nothing_to_press(
        bool offScreen, bool stopTime, bool noControls, string? expected)
    {
        var faults = new List<string>();
        using GameRun run = Stage.Run(scene =>
        {
            // An empty scene leaves nothing to press. With the button present, stopped time is no
            // fault, as on a pause page with Resume.
            if (noControls) return;

            SceneObject layer = scene.Add("Layer");
            layer.Add(new WidgetLayer());
            layer.AddChild("Resume", (offScreen ? AboveTheScreen : OnScreen).AtDepth()).Add(new Button());
        });
        if (stopTime) GameTime.Scale = 0;
        var watch = new MonkeyWatch();

        // Looks once a tick for eleven seconds' worth of ticks, counted by the loop, so it ends
        // even when the time scale is 0.
        for (int tick = 0; tick < 11 * GameTime.TicksPerSecond; tick++)
        {
            run.Tick();
            watch.Look(faults);
        }

        // Single also demands that a fault present through the whole loop is reported just once.
        if (expected is null) Assert.Empty(faults);
        else Assert.Contains(expected, Assert.Single(faults));
    }

    [Fact]
    public void It_reports_a_wallet_below_zero_in_memory_and_in_the_save_once_each()
    {
        var faults = new List<string>();
        using GameRun run = Stage.Run(_ => { });
        var watch = new MonkeyWatch();

        // Taking one coin more than the wallet holds leaves exactly -1, whatever it started with.
        StoreManager.DeductCoins(StoreManager.GetCoins() + 1);
        run.Tick();
        watch.Look(faults);
        // The second look at the same state must add nothing: two faults are expected, one for
        // memory and one for the save.
        watch.Look(faults);

        Assert.Equal(2, faults.Count);
        Assert.Contains("wallet holds -1", faults[0]);
        Assert.Contains("stored coins are -1", faults[1]);
    }
}
