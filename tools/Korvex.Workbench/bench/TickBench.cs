using System.Diagnostics;

namespace Korvex.Workbench;

/// <summary>
/// Times the level scene's ticks while the expert rides it with no window: only the tick itself is on the clock and
/// on the allocation count, not the rider's looking. A first ride warms the code up.
/// </summary>
public static class TickBench
{
    private const int MostTicks = 180 * GameTime.TicksPerSecond;

    /// <summary>Rides twice and measures the second ride; a sampler, if given, listens to that ride alone.</summary>
    public static TickFigures Measure(int world, int level, AllocationSampler? sampler = null)
    {
        Ride(world, level, new List<double>(), out _, sampler: null);
        var times = new List<double>(MostTicks);
        long allocated = Ride(world, level, times, out int riding, sampler);
        times.Sort();
        return new(Percentile(times, 0.5), Percentile(times, 0.99), riding == 0 ? 0 : allocated / riding, riding);
    }

    public static double Percentile(IReadOnlyList<double> sorted, double fraction) =>
        sorted.Count == 0 ? double.NaN : sorted[Math.Min(sorted.Count - 1, (int)(fraction * sorted.Count))];

    private static long Ride(int world, int level, List<double> times, out int riding, AllocationSampler? sampler)
    {
        using GameRun run = GameRun.Start(SceneNames.Ride, prepare: () => RideRun.Choose(world, level, from: null));
        var rider = new ExpertRider();
        var view = new RiderView();
        long allocated = 0;
        riding = 0;
        sampler?.Start();
        for (int tick = 0; tick < MostTicks && IsRiding; tick++)
        {
            rider.Ride(view);
            long before = GC.GetAllocatedBytesForCurrentThread();
            long started = Stopwatch.GetTimestamp();
            run.Tick();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            riding++;
        }

        sampler?.Stop();
        rider.LetGo();
        return allocated;
    }

    private static bool IsRiding => !GameController.isLevelCompleted && RBike.obj.Alive is { holded: 0 };
}

/// <summary>The tick's cost while riding: median and 99th percentile in milliseconds, and bytes allocated a tick.</summary>
public sealed record TickFigures(double MedianMs, double P99Ms, long BytesPerTick, int Ticks);
