using Korvex.Desktop;

namespace Korvex.Workbench;

/// <summary>
/// Times the pictures of the level scene in the hidden window at the game's 1280 × 720, while the expert rides, as the
/// window reports them: the CPU and the driver together, up to the finished picture. Also what a picture allocates,
/// its tick included, so that garbage made every picture shows up before it piles up in a ride's memory.
/// </summary>
public static class DrawBench
{
    // Past the level's first second, in which its track goes into its physics a share a tick.
    private const int WarmUp = 2 * GameTime.TicksPerSecond;
    private const int Pictures = 240;

    public static (double MedianMs, long BytesPerPicture) Measure(int world, int level)
    {
        GameState.Restart();
        RideRun.Choose(world, level, from: null);
        using GameWindow window = GameWindow.Open(Workbench.Game, new RuntimeSetup { LogReader = _ => { } }, SceneNames.Ride, visible: false);
        var rider = new ExpertRider();
        var view = new RiderView();
        var times = new List<double>();
        long allocated = 0;
        for (int i = 0; i < WarmUp + Pictures; i++)
        {
            rider.Ride(view);
            long before = GC.GetAllocatedBytesForCurrentThread();
            window.Step(1);
            if (i < WarmUp) continue;

            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            times.Add(window.LastDrawTime.TotalMilliseconds);
        }

        rider.LetGo();
        times.Sort();
        return (TickBench.Percentile(times, 0.5), allocated / Pictures);
    }
}
