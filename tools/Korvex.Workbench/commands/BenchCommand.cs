using System.CommandLine;
using System.Text.Json;

namespace Korvex.Workbench;

/// <summary>
/// Measures the level scene on its heaviest level, or the one given: the tick while riding, its allocations, a replay
/// and a picture; then the way from the first scene through the menu into that level in a paced window, and a few
/// starts of the built game as a process up to its menu, or on into a ride. One JSON object on stdout and nothing else
/// there.
/// </summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var world = new Option<int?>("--world") { Description = "1 or 2; with --level, measures that level." };
        var level = new Option<int?>("--level") { Description = "With --world, measures that level." };
        var noDraw = new Option<bool>("--no-draw") { Description = "Skip the pictures, for a machine with no display." };
        var allocations = new Option<bool>("--allocations") { Description = "Write the types the ride allocates most to stderr." };
        var startOnly = new Option<bool>("--start-only") { Description = "Measure only the start and the way into a level." };
        var starts = new Option<int>("--starts") { Description = "How many times to start the built game to its menu; 0 for none.", DefaultValueFactory = _ => 3 };
        var ride = new Option<bool>("--ride") { Description = "In each start, click on from the menu into the first level and ride it, and note the memory there too." };
        var command = new Command("bench", "Measure the start, the way into a level, and the level scene: tick, allocations, replay and drawing.")
        {
            world, level, noDraw, allocations, starts, startOnly, ride,
        };
        command.SetAction(result =>
        {
            (int w, int l, int objects) = result.GetValue(world) is { } one && result.GetValue(level) is { } only
                ? (one, only, 0)
                : HeaviestLevel.Find();
            using AllocationSampler? sampler = result.GetValue(allocations) ? new AllocationSampler() : null;
            bool riding = !result.GetValue(startOnly);
            TickFigures? ticks = riding ? TickBench.Measure(w, l, sampler) : null;
            foreach ((string type, long bytes) in sampler?.Largest(25) ?? []) Console.Error.WriteLine($"{bytes / Math.Max(1, ticks?.Ticks ?? 1),8} B/tick  {type}");
            double? replay = riding ? ReplayBench.Measure(w, l) : null;
            bool drawing = !result.GetValue(noDraw);
            (double MedianMs, long BytesPerPicture)? draw = drawing && riding ? DrawBench.Measure(w, l) : null;
            PlayFigures? play = drawing ? PlayBench.Measure(w, l) : null;
            int startCount = drawing ? result.GetValue(starts) : 0;
            Dictionary<string, Vector2>? way = startCount > 0 && result.GetValue(ride) ? ShopPath.Read() : null;
            StartFigures[] started = [.. Enumerable.Range(0, startCount).Select(_ => StartBench.Measure(way))];
            var figures = new BenchFigures(w, l, objects, ticks?.Ticks, Round(ticks?.MedianMs), Round(ticks?.P99Ms), ticks?.BytesPerTick,
                Round(replay), Round(draw?.MedianMs), draw?.BytesPerPicture, play, started, PeakMegabytes());
            Console.WriteLine(JsonSerializer.Serialize(figures, WorkbenchJson.Options));
            return 0;
        });
        return command;
    }

    private static double? Round(double? ms) => ms is { } value ? Math.Round(value, 3) : null;

    // The bench's own process, which has held every scene it measured.
    private static double PeakMegabytes() => Math.Round(System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, 1);
}

/// <summary>What the bench measured, in milliseconds and bytes.</summary>
internal sealed record BenchFigures(
    int World, int Level, int Objects, int? Ticks, double? TickMedianMs, double? TickP99Ms, long? BytesPerTick, double? ReplayMs, double? DrawMs,
    long? BytesPerPicture,
    PlayFigures? Play, IReadOnlyList<StartFigures> Starts, double BenchPeakMb);
