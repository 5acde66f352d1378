/*
 * Builds a one-scene game around the campaign bike and wraps its run, so that ride tests can press
 * keys, tick and read the bike. The constructor starts the run, during which Build fills Set and
 * Camera; only after that can Bike be taken from the static RBike.obj. The stage also counts fail
 * notices from a static event, so it must be disposed to unsubscribe and end the run.
 */
namespace Korvex.Tests.Game.Ride;

/// <summary>The real campaign bike with its controls on a flat track that both physics know, in a fresh run.</summary>
internal sealed class RideStage : IDisposable
{
    public const float GroundStart = -30;
    public const float GroundEnd = 400;

    private const string SceneName = "Ride";

    private readonly GameRun run;

    public RideStage(Action<Scene>? more = null, int bikeNumber = 1)
    {
        var resources = new ResourceCatalogue();
        RideControls.AddTo(resources);
        var game = new GameData("test.ride", [new SceneDefinition(SceneName, Build)], resources, []);
        run = GameRun.Start(game: game);
        GameController.levelFailEvent += CountFail;
        Bike = RBike.obj!;

        void Build(Scene scene)
        {
            scene.Add("Layers").Add(new RideLayers());
            SceneObject ground = scene.Add("Ground");
            ground.Add(new EdgeCollider2D { Points = [new(GroundStart, 0), new(GroundEnd, 0)] });
            // A box 2 high centred at y -1 has its top face at y 0, level with the 2D edge above.
            ground.Add(new BoxCollider3D { Size = new(GroundEnd - GroundStart, 2, 40), Centre = new((GroundStart + GroundEnd) / 2, -1, 0) });
            Camera = ChaseCameraRig.AddTo(scene);
            Set = scene.Add(CampaignBike.Build(bikeNumber));
            // Runs last, so a test's extras find the ground, camera and bike already in the scene.
            more?.Invoke(scene);
        }
    }

    public SceneObject Set { get; private set; } = null!;

    public SmoothFollowCs Camera { get; private set; } = null!;

    public RBike Bike { get; }

    public Body2D Frame => Bike.body;

    public int FailNotices { get; private set; }

    public SceneObject Part(string name) => Set.Part(name);

    public void Tick(int ticks = 1) => run.Tick(ticks);

    /// <summary>Real seconds, whatever the time scale.</summary>
    public void Wait(float seconds) => run.Wait(seconds);

    public bool WaitUntil(Func<bool> condition, float seconds) => run.WaitUntil(condition, seconds);

    public static void Hold(Key key) => Devices.KeyChanged(key, down: true);

    public static void Let(Key key) => Devices.KeyChanged(key, down: false);

    /// <summary>A key pressed and let go before the next tick.</summary>
    public void Tap(Key key)
    {
        // Both changes arrive ahead of a single tick, so the game has to notice a press whose key
        // is already up again.
        Hold(key);
        Let(key);
        Tick();
    }

    public void Dispose()
    {
        // A static event would otherwise hold on to this stage and go on counting for later runs.
        GameController.levelFailEvent -= CountFail;
        run.Dispose();
    }

    private void CountFail() => FailNotices++;
}
