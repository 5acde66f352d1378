/*
 * Repeats rides and compares later readings with earlier ones, to catch memory, physics bodies or
 * graphics objects that pile up. The first test runs without a window and covers replays and menu
 * trips; the second opens a window, because textures and buffers have to be counted on the card.
 */
using Korvex.Tests.Desktop;

namespace Korvex.Tests.Robustness;

/// <summary>Replays and trips to the menu leave nothing behind; the workbench's soak runs two hundred and fifty.</summary>
public sealed class SoakTests
{
    private const double ManagedSlackMegabytes = 2;

    [Fact]
    public void Replays_and_menu_trips_keep_memory_and_the_physics_worlds_level()
    {
        using GameRun run = GameRun.Start(SceneNames.Ride, prepare: () => RideRun.Choose(world: 1, level: 1, from: null));
        // There is no window here, so the card's counts are given as zeros and not checked.
        List<SoakReading> readings = new Soak(ticks => run.Tick(ticks), () => (0, 0)).Run(replays: 20, trips: 5);

        // The reading after the first replay is the baseline, so what the first loads allocate
        // once is not taken for growth. Menu trips get a baseline of their own.
        SoakReading replayed = readings.Single(reading => reading.After == "replay 1");
        SoakReading lastReplay = readings.Single(reading => reading.After == "replay 20");
        SoakReading firstTrip = readings.Single(reading => reading.After == "menu trip 1");
        // Taking the last reading as the last trip relies on Soak making its trips after its
        // replays.
        SoakReading lastTrip = readings[^1];
        Assert.InRange(lastReplay.ManagedMegabytes, 0, replayed.ManagedMegabytes + ManagedSlackMegabytes);
        Assert.InRange(lastTrip.ManagedMegabytes, 0, firstTrip.ManagedMegabytes + ManagedSlackMegabytes);
        Assert.Equal((replayed.Bodies2D, replayed.Bodies3D), (lastReplay.Bodies2D, lastReplay.Bodies3D));
        Assert.Equal((firstTrip.Bodies2D, firstTrip.Bodies3D), (lastTrip.Bodies2D, lastTrip.Bodies3D));
        Assert.All(readings, reading => Assert.Equal((1, 1), (reading.LiveWorlds2D, reading.LiveWorlds3D)));
    }

    [WindowFact]
    public void Replays_in_a_window_keep_the_textures_and_buffers_on_the_card_level()
    {
        VirtualDisplay.Use();
        RideRun.Choose(world: 1, level: 1, from: null);
        using Korvex.Desktop.GameWindow window = VirtualDisplay.OpenWindow(KorvexGame.Data, SceneNames.Ride);
        List<SoakReading> readings = new Soak(window.Step, new CardCounter().Count).Run(replays: 15, trips: 0);

        SoakReading first = readings.Single(reading => reading.After == "replay 10");
        SoakReading last = readings[^1];
        // Growth of a fifth since replay 10 is allowed: 100 buffers then may be at most 120 after
        // replay 15.
        Assert.InRange(last.Buffers, 0, first.Buffers * 1.2);
        Assert.InRange(last.Textures, 0, first.Textures * 1.2);
    }
}
