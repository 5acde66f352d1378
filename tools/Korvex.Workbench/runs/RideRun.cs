namespace Korvex.Workbench;

/// <summary>How a ride ended.</summary>
public sealed record RideResult(int World, int Level, string Outcome, float Seconds);

/// <summary>Rides one level of the campaign with no window, from its start or from a save point.</summary>
public static class RideRun
{
    public const string Finish = "finish";
    public const string Crash = "crash";
    public const string Stuck = "stuck";

    /// <summary>What a rider's eye meets when it looks down onto the track: anything but the bike and its rider.</summary>
    public const int GroundMask = ~(1 << Layers.Motorcycle | 1 << Layers.Ragdoll);

    private const float StuckSeconds = 10;
    private const float LongestRide = 180;

    public static RideResult Ride(int world, int level, BenchRider rider, int seed, Vector3? from = null)
    {
        using GameRun run = GameRun.Start(SceneNames.Ride, seed, prepare: () => Choose(world, level, from));
        var view = new RiderView(GroundMask);
        int ticks = 0;
        float furthest = float.MinValue;
        int lastProgress = 0;
        while (ticks < LongestRide * GameTime.TicksPerSecond)
        {
            rider.Ride(view);
            run.Tick();
            ticks++;
            if (GameController.isLevelCompleted) return new(world, level, Finish, ticks / (float)GameTime.TicksPerSecond);
            if (Menu_Korvex.goingtoFail || RBike.obj.Alive is not { holded: 0 }) return new(world, level, Crash, ticks / 60f);

            float x = RBike.obj.Alive?.body.Position.X ?? 0;
            if (x > furthest + 0.5f) (furthest, lastProgress) = (x, ticks);
            if (ticks - lastProgress > StuckSeconds * GameTime.TicksPerSecond) break;
        }

        return new(world, level, Stuck, ticks / (float)GameTime.TicksPerSecond);
    }

    /// <summary>What the garage's play button would have handed to the level scene.</summary>
    public static void Choose(int world, int level, Vector3? from)
    {
        SelectWorld_KX.selectedWorld = world;
        LevelSelection_Korvex.SelectedLevel = level;
        LevelsManager.levelToLoad = level - 1;
        GameController.savepoint = from ?? GameController.NoSavePoint;
    }
}
