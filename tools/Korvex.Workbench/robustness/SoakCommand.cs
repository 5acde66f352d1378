/*
 * Runs a Soak either without a window or in a hidden one, and prints its readings as JSON lines.
 * The two helpers differ only in what they give the Soak: a way to tick the game and a way to
 * count textures and buffers. It passes no judgement, so the exit code is 0 whenever the run
 * completes.
 */
using System.CommandLine;
using System.Text.Json;
using Korvex.Desktop;

namespace Korvex.Workbench;

/// <summary>Replays and menu trips by the hundred, reading memory, textures and physics worlds as they go.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var replays = new Option<int>("--replays") { Description = "How many replays of the first level.", DefaultValueFactory = _ => 200 };
        var trips = new Option<int>("--trips") { Description = "How many trips to the menu and back.", DefaultValueFactory = _ => 50 };
        var window = new Option<bool>("--window") { Description = "Draw in a hidden window and count its textures too." };
        var command = new Command("soak", "Replay and go to the menu again and again; print memory, textures, buffers and worlds as JSON lines.")
        {
            replays, trips, window,
        };
        command.SetAction(result =>
        {
            List<SoakReading> readings = result.GetValue(window)
                ? InWindow(result.GetValue(replays), result.GetValue(trips))
                : Headless(result.GetValue(replays), result.GetValue(trips));
            // Printed only once the whole soak is over. The defaults give ten lines: the first
            // ride, replays 1, 10, 50, 100, 150 and 200, and trips 1, 10 and 50.
            foreach (SoakReading reading in readings) Console.WriteLine(JsonSerializer.Serialize(reading, WorkbenchJson.Options));
            return 0;
        });
        return command;
    }

    /// <summary>
    /// There is no graphics context to ask, so textures and buffers read as zero.
    /// </summary>
    private static List<SoakReading> Headless(int replays, int trips)
    {
        using GameRun run = GameRun.Start(SceneNames.Ride, prepare: () => RideRun.Choose(world: 1, level: 1, from: null));
        return new Soak(ticks => run.Tick(ticks), () => (0, 0)).Run(replays, trips);
    }

    private static List<SoakReading> InWindow(int replays, int trips)
    {
        // The level is chosen before the window opens, since it opens straight on the ride scene.
        RideRun.Choose(world: 1, level: 1, from: null);
        using GameWindow window = GameWindow.Open(KorvexGame.Data, new RuntimeSetup(), SceneNames.Ride, visible: false);
        // The counter is made after the window, whose context it needs, and one instance serves
        // every reading.
        return new Soak(window.Step, new CardCounter().Count).Run(replays, trips);
    }
}
