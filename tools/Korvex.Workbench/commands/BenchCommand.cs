using System.CommandLine;
using System.Text.Json;

namespace Korvex.Workbench;

/// <summary>
/// Measures the level scene on its heaviest level, or the one given: the tick while riding, its allocations, a replay
/// and a picture. One JSON object on stdout and nothing else there.
/// </summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var world = new Option<int?>("--world") { Description = "1 or 2; with --level, measures that level." };
        var level = new Option<int?>("--level") { Description = "With --world, measures that level." };
        var noDraw = new Option<bool>("--no-draw") { Description = "Skip the pictures, for a machine with no display." };
        var allocations = new Option<bool>("--allocations") { Description = "Write the types the ride allocates most to stderr." };
        var command = new Command("bench", "Measure the level scene: tick, allocations, replay and drawing.") { world, level, noDraw, allocations };
        command.SetAction(result =>
        {
            (int w, int l, int objects) = result.GetValue(world) is { } one && result.GetValue(level) is { } only
                ? (one, only, 0)
                : HeaviestLevel.Find();
            using AllocationSampler? sampler = result.GetValue(allocations) ? new AllocationSampler() : null;
            TickFigures ticks = TickBench.Measure(w, l, sampler);
            foreach ((string type, long bytes) in sampler?.Largest(25) ?? []) Console.Error.WriteLine($"{bytes / ticks.Ticks,8} B/tick  {type}");
            double replay = ReplayBench.Measure(w, l);
            double? draw = result.GetValue(noDraw) ? null : DrawBench.Measure(w, l);
            var figures = new BenchFigures(w, l, objects, ticks.Ticks, Round(ticks.MedianMs), Round(ticks.P99Ms), ticks.BytesPerTick,
                Round(replay), draw is { } d ? Round(d) : null);
            Console.WriteLine(JsonSerializer.Serialize(figures, WorkbenchJson.Options));
            return 0;
        });
        return command;
    }

    private static double Round(double ms) => Math.Round(ms, 3);
}

/// <summary>What the bench measured, in milliseconds and bytes.</summary>
internal sealed record BenchFigures(
    int World, int Level, int Objects, int Ticks, double TickMedianMs, double TickP99Ms, long BytesPerTick, double ReplayMs, double? DrawMs);
