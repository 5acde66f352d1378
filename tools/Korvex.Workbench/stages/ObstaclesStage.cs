namespace Korvex.Workbench;

/// <summary>
/// Every campaign track object in a row on one canyon track, with the real campaign bike. It belongs to the workbench:
/// open it to look at the pieces move, or let a bench rider ride it by the keys to see that each piece can be ridden.
/// </summary>
public static class ObstaclesStage
{
    public const string Name = "Obstacles";

    /// <summary>The object that holds the track and its pieces.</summary>
    public const string LevelName = "Level";

    private const float Between = 10;
    private const float RaisedDeck = 14;
    private const float TruckCrossing = 14;
    private const float TruckApproach = 22;

    /// <summary>Where the track of the whole row ends; the rider has ridden it all once past this.</summary>
    public static float FinishX { get; private set; }

    /// <summary>The whole row alone, ridden by the expert: for pictures and tests.</summary>
    public static GameData Data() => Row(Walk, new ExpertRider());

    /// <summary>A short row of its own, ridden by a bench rider, or by nobody.</summary>
    public static GameData Row(Action<TrackLayout> walk, BenchRider? rider) =>
        KorvexGame.Data with { Scenes = [Definition(walk, rider)] };

    /// <summary>The workbench's game with the stage among its scenes, for a person to ride.</summary>
    public static GameData AddedTo(GameData game) => game with { Scenes = [.. game.Scenes, Definition(Walk, rider: null)] };

    private static SceneDefinition Definition(Action<TrackLayout> walk, BenchRider? rider) => new(Name, scene => Build(scene, walk, rider));

    private static void Build(Scene scene, Action<TrackLayout> walk, BenchRider? rider)
    {
        scene.Add("Layers").Add(new RideLayers());
        scene.Sky = CanyonScenery.Sky;
        scene.Add(CanyonScenery.Make());
        SmoothFollowCs camera = ChaseCameraRig.AddTo(scene);
        walk(new TrackLayout(scene.Add(LevelName), CanyonLook.Instance));

        SceneObject set = scene.Add(CampaignBike.Build(1));
        SceneObject frame = set.Part(BikeRig2D.FrameName);
        camera.player = frame;
        if (rider is not null) frame.Add(new ObstacleRider { Rider = rider });
    }

    private static void Walk(TrackLayout track)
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
             // The spans also wait on a raised deck, with the climb close before them, as the levels place them.
             .Climb(degrees: 15, length: 12).Flat(RaisedDeck)
             .GlidingSpan().Flat(Between)
             .SwingingSpan().Flat(Between)
             .Descent(degrees: 15, length: 12).Flat(Between)
             .GapFiller().Flat(Between)
             .GapFillerRow().Flat(Between)
             .SlidingStep().Flat(Between)
             .Gears().Spinners().BobbingPlatforms().Flat(Between)
             .RopeJar().SeeSaw().Flat(Between)
             .Loop(5).Flat(Between)
             .LooseCrates().Flat(TruckApproach)
             .Truck(TruckCrossing).Flat(Between).Finish();
        FinishX = track.At.X;
    }
}
