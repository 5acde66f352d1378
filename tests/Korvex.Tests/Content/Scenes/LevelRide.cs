namespace Korvex.Tests.Content.Scenes;

/// <summary>The real level scene, opened as the garage's play button opens it, and ridden by a rider's four keys.</summary>
internal sealed class LevelRide : IDisposable
{
    private readonly RiderView view = new();
    private BenchRider? rider;

    private LevelRide(GameRun run) => Run = run;

    public GameRun Run { get; }

    public RBike Bike => RBike.obj.Alive ?? throw new InvalidOperationException("No bike rides.");

    public static SceneObject? FailPanel => SceneObject.Find("Levelfail");

    public static LevelRide Open(int world, int level, Vector3? from = null, Action? before = null) =>
        new(GameRun.Start(SceneNames.Ride, prepare: () =>
        {
            before?.Invoke();
            RideRun.Choose(world, level, from);
        }));

    /// <summary>Rides with this rider until the condition holds; false when it did not within the time given.</summary>
    public bool RideUntil(BenchRider by, Func<bool> condition, float seconds)
    {
        rider?.LetGo();
        rider = by;
        for (int i = 0; i < seconds * GameTime.TicksPerSecond; i++)
        {
            if (condition()) return true;
            by.Ride(view);
            Run.Tick();
        }

        return condition();
    }

    /// <summary>Lets go of the keys and lets real time pass.</summary>
    public void Wait(float seconds)
    {
        rider?.LetGo();
        Run.Wait(seconds);
    }

    public static bool Crashed => RBike.obj.Alive is { holded: > 0 };

    public void Dispose()
    {
        rider?.LetGo();
        Run.Dispose();
    }
}
