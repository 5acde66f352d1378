using System.Diagnostics;

namespace Korvex.Workbench;

/// <summary>
/// Times the replay button's path: the level scene reloaded, from the request to the end of the first tick in which
/// the new bike rides. The median of a few reloads, after one that warms the code up.
/// </summary>
public static class ReplayBench
{
    private const int Reloads = 5;
    private const int RideBefore = 60;
    private const int MostTicks = 600;

    public static double Measure(int world, int level)
    {
        using GameRun run = GameRun.Start(SceneNames.Ride, prepare: () => RideRun.Choose(world, level, from: null));
        var times = new List<double>();
        for (int i = 0; i <= Reloads; i++)
        {
            run.Tick(RideBefore);
            RBike? old = RBike.obj;
            long started = Stopwatch.GetTimestamp();
            Scenes.Reload();
            for (int tick = 0; tick < MostTicks && !RidesAnew(old); tick++) run.Tick();
            if (i > 0) times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        times.Sort();
        return TickBench.Percentile(times, 0.5);
    }

    private static bool RidesAnew(RBike? old) => RBike.obj.Alive is { holded: 0 } bike && bike != old;
}
