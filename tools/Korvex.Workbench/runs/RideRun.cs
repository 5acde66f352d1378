namespace Korvex.Workbench;

/// <summary>How a ride ended; <paramref name="From"/> is the save point's x where it started at one.</summary>
public sealed record RideResult(int World, int Level, string Outcome, float Seconds, float? From = null);

/// <summary>Rides one level of the campaign with no window, from its start or from a save point.</summary>
public static class RideRun
{
    public const string Finish = "finish";
    public const string Crash = "crash";
    public const string Stuck = "stuck";

    private const float StuckSeconds = 10;
    private const float LongestRide = 180;
    private const int TraceEvery = 6;

    public static RideResult Ride(int world, int level, BenchRider rider, int seed, Vector3? from = null, TextWriter? trace = null)
    {
        using GameRun run = GameRun.Start(SceneNames.Ride, seed, prepare: () => Choose(world, level, from));
        var view = new RiderView();
        int ticks = 0;
        float furthest = float.MinValue;
        int lastProgress = 0;
        while (ticks < LongestRide * GameTime.TicksPerSecond)
        {
            rider.Ride(view);
            run.Tick();
            ticks++;
            if (trace is not null && ticks % TraceEvery == 0) Trace(trace, ticks, rider, view);
            if (GameController.isLevelCompleted) return new(world, level, Finish, ticks / (float)GameTime.TicksPerSecond, from?.X);
            if (Menu_Korvex.goingtoFail || RBike.obj.Alive is not { holded: 0 }) return new(world, level, Crash, ticks / (float)GameTime.TicksPerSecond, from?.X);

            float x = RBike.obj.Alive?.body.Position.X ?? 0;
            if (x > furthest + 0.5f) (furthest, lastProgress) = (x, ticks);
            if (ticks - lastProgress > StuckSeconds * GameTime.TicksPerSecond) break;
        }

        return new(world, level, Stuck, ticks / (float)GameTime.TicksPerSecond, from?.X);
    }

    /// <summary>Where a level's save points stand, in the order the track passes them.</summary>
    public static IReadOnlyList<Vector3> SavePoints(int world, int level)
    {
        using GameRun run = GameRun.Start(SceneNames.Ride, prepare: () => Choose(world, level, from: null));
        return [.. run.Scene.Roots.SelectMany(root => root.AllBelow<BikeTrigger>())
            .Where(trigger => trigger.Name == Korvex.Content.PieceNames.SavePoint && trigger.Type == triggerType.isSavePoint)
            .Select(trigger => trigger.Owner.Position)
            .OrderBy(at => at.X)];
    }

    /// <summary>What the garage's play button would have handed to the level scene.</summary>
    public static void Choose(int world, int level, Vector3? from)
    {
        SelectWorld_KX.selectedWorld = world;
        LevelSelection_Korvex.SelectedLevel = level;
        LevelsManager.levelToLoad = level - 1;
        GameController.savepoint = from ?? GameController.NoSavePoint;
    }

    // A line of what the bike did, for finding out why a rider crashed.
    private static void Trace(TextWriter trace, int ticks, BenchRider rider, RiderView view)
    {
        if (RBike.obj.Alive is not { } bike) return;

        Body2D body = bike.body;
        Controls keys = rider.Pressed;
        string pressed = $"{(keys.Throttle ? "T" : "-")}{(keys.Brake ? "B" : "-")}{(keys.LeanBack ? "<" : "-")}{(keys.LeanForward ? ">" : "-")}";
        trace.WriteLine(FormattableString.Invariant(
            $"{ticks / (float)GameTime.TicksPerSecond,6:0.00} x {body.Position.X,7:0.0} y {body.Position.Y,6:0.0} v {body.Velocity.X,5:0.0},{body.Velocity.Y,5:0.0} pitch {Maths.ArcBetween(0, body.Angle),5:0} ground {(bike.rayHit_back.Hit ? "R" : "-")}{(bike.rayHit_front.Hit ? "F" : "-")} {pressed} sees {view.ScreenAhead:0.0}"));
    }
}
