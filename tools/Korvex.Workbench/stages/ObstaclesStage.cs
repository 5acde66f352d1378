namespace Korvex.Workbench;

/// <summary>
/// Every campaign track object in a row on one canyon track, with the real campaign bike and a rider who holds the
/// throttle and slows down where a piece asks for it. It belongs to the workbench: open it to look at the pieces move.
/// </summary>
public static class ObstaclesStage
{
    public const string Name = "Obstacles";

    private const float Between = 10;
    private const float TruckCrossing = 14;
    private const float TruckApproach = 22;
    private const float Crawl = 3;
    private const float CratePace = 3;

    /// <summary>Where the track ends; the rider has ridden it all once past this.</summary>
    public static float FinishX { get; private set; }

    /// <summary>The stage alone, ridden by the stand-in rider: for pictures and tests.</summary>
    public static GameData Data() => KorvexGame.Data with { Scenes = [Definition(ridesItself: true)] };

    /// <summary>The workbench's game with the stage among its scenes, for a person to ride.</summary>
    public static GameData AddedTo(GameData game) => game with { Scenes = [.. game.Scenes, Definition(ridesItself: false)] };

    private static SceneDefinition Definition(bool ridesItself) => new(Name, scene => Build(scene, ridesItself));

    private static void Build(Scene scene, bool ridesItself)
    {
        scene.Add("Layers").Add(new RideLayers());
        scene.Sky = CanyonScenery.Sky;
        scene.Add(CanyonScenery.Make());
        SmoothFollowCs camera = ChaseCameraRig.AddTo(scene);
        SceneObject level = scene.Add("Level");
        var zones = new List<SpeedZone>();
        Walk(new TrackLayout(level, CanyonLook.Instance), zones);

        SceneObject set = scene.Add(CampaignBike.Build(1));
        SceneObject frame = set.Part(BikeRig2D.FrameName);
        camera.player = frame;
        if (ridesItself) frame.Add(new ObstacleRider { Zones = [.. zones] });
    }

    private static void Walk(TrackLayout track, List<SpeedZone> zones)
    {
        track.Start().Train().Flat(Between)
             .Pendulum().Flat(6)
             .BouncePad().Flat(36)
             .DroppingGroup().Flat(Between)
             .PathMover().Flat(Between)
             .PointStepper().Flat(Between)
             .DrivenCart().Flat(Between)
             .Drawbridge().Flat(Between)
             .SlidingBarrier().Flat(Between)
             .DroppingBlocks().Flat(Between)
             .ChainBridge().Flat(Between)
             .GlidingSpan().Flat(Between)
             .SwingingSpan().Flat(Between)
             .GapFiller().Flat(Between)
             .GapFillerRow().Flat(Between)
             .SlidingStep().Flat(Between)
             .Gears().Spinners().BobbingPlatforms().Flat(Between)
             .RopeJar().SeeSaw().Flat(Between)
             .Loop(5).Flat(Between);

        // Crates knocked about at speed fly up at the rider; a careful rider pushes through them slowly.
        float cratesX = track.At.X;
        track.LooseCrates().Flat(TruckApproach);
        zones.Add(new SpeedZone(cratesX - 8, cratesX + 12, CratePace));

        float truckX = track.At.X;
        // Creep on board, then hands off until the truck has crossed and dropped its front gate.
        float boarded = truckX + TruckPiece.BedLength - 2;
        zones.Add(new SpeedZone(truckX - TruckApproach + 4, boarded, Crawl));
        zones.Add(new SpeedZone(boarded, boarded + TruckCrossing - 2, 0));
        track.Truck(TruckCrossing).Flat(Between).Finish();
        FinishX = track.At.X;
    }
}

/// <summary>A stretch of track along x that the stage's rider rides no faster than a speed; at 0 he lets the bike be.</summary>
public readonly record struct SpeedZone(float FromX, float ToX, float MaxSpeed);
