/*
 * Expands the options into nested loops over worlds, levels and starting points, and has RideRun
 * ride each combination in turn. A result is printed as soon as its ride ends, so stdout carries
 * only JSON lines while the trace goes to stderr. The exit code is 0 however the rides went; the
 * outcome has to be read from the JSON.
 */
using System.CommandLine;
using System.Text.Json;

namespace Korvex.Workbench;

/// <summary>Rides levels with no window and says how each ride ended, one JSON object a line.</summary>
internal static class RideCommand
{
    public static Command Create()
    {
        var world = new Option<int?>("--world") { Description = "1 or 2; both unless given." };
        var level = new Option<int?>("--level") { Description = "One level; every level unless given." };
        var rider = new Option<string>("--rider") { Description = "expert, human or throttle.", Required = true };
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the rider.", DefaultValueFactory = _ => 0 };
        var trace = new Option<bool>("--trace") { Description = "Write the bike's pose and the keys ten times a second to stderr." };
        var saves = new Option<bool>("--from-save-points") { Description = "Ride each level again from each of its save points." };
        var command = new Command("ride", "Ride levels with no window.") { world, level, rider, seed, trace, saves };
        command.SetAction(result =>
        {
            // A level without a world is ridden in both: --level 3 gives world 1 level 3, then
            // world 2 level 3.
            int[] worlds = result.GetValue(world) is { } one ? [one] : [1, 2];
            foreach (int w in worlds)
            {
                int[] levels = result.GetValue(level) is { } only ? [only] : [.. Enumerable.Range(1, Korvex.Content.RideWorlds.LevelCount(w))];
                foreach (int l in levels)
                {
                    int s = result.GetValue(seed);
                    TextWriter? traced = result.GetValue(trace) ? Console.Error : null;
                    // Null is the ride without a save point and comes first, so two save points
                    // make three rides.
                    Vector3?[] starts = result.GetValue(saves) ? [null, .. RideRun.SavePoints(w, l).Select(at => (Vector3?)at)] : [null];
                    foreach (Vector3? from in starts)
                    {
                        // A new rider for each ride keeps held keys and queued reactions from
                        // carrying over, and starts the human rider's dice again from the same
                        // seed.
                        RideResult ride = RideRun.Ride(w, l, BenchRider.Named(result.GetValue(rider)!, s), s, from, traced);
                        Console.WriteLine(JsonSerializer.Serialize(ride, WorkbenchJson.Options));
                    }
                }
            }

            return 0;
        });
        return command;
    }
}
