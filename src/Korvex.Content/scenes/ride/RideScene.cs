namespace Korvex.Content;

/// <summary>
/// The level scene: the chosen level of the chosen world under its sky, the garage's bike in its slot among the ten, the
/// chase camera, the pages, the fail panel, the coin counter, the effects and the sound.
/// </summary>
public static class RideScene
{
    /// <summary>Where a bike stands at the start of every level, on the first planks.</summary>
    public static readonly Vector2 BikeStart = new(3, 0);

    private const float NoticeDepth = 14;

    public static SceneDefinition Definition { get; } = new(SceneNames.Ride, Build);

    private static void Build(Scene scene)
    {
        scene.Add("Layers").Add(new RideLayers());
        RideWorlds.AddTo(scene);
        SmoothFollowCs chase = ChaseCameraRig.AddTo(scene);
        chase.Owner.Name = GetCoin.ReplyTarget;
        chase.Owner.Add(new GetCoin());
        AddNotice(chase.Owner);

        // Of the ten garage slots only the bike the garage chose is built: the others would never be switched on, and
        // nine more bikes with their riders and ragdolls made a ride hold some 10 MB more and load slower.
        int chosen = BikeUpgrade.current_bike;
        Bike.KeepOnly(chosen, OpponentBike.Model);
        SceneObject?[] bikes = [.. Enumerable.Range(1, Garments.Count)
            .Select(number => number == chosen ? scene.Add(CampaignBike.Build(number, BikeStart)) : null)];
        SceneObject opponent = scene.Add(OpponentBike.Build(BikeStart));
        RidePages pages = RidePages.AddTo(scene, () => SceneObject.Find(GetCoin.ReplyTarget)?.Get<GetCoin>());
        Levelfail panel = FailPanel.AddTo(scene, pages.Failed, pages.Skip);
        SceneObject pause = RideHud.AddTo(scene, pages.Pause);
        panel.pauseBtn = pause;
        RideEffects.AddTo(scene);
        SoundObject.AddTo(scene, GameSounds.RideMusicClips(), GameSounds.RideSource1Clips());

        pages.Skip.gameControllerRef = scene.Add("GameController").Add(new GameController
        {
            levelFailRef = panel,
            lvlCompleteScriptRef = pages.Complete,
            GameOver = pages.GameOver,
            summaryTxts = pages.Summary,
        });
        scene.Add("BikeUpgrade").Add(new BikeUpgrade
        {
            bikes = bikes,
            OpponentBike = opponent,
            helmets = Outfit(Garment.Helmet),
            jackets = Outfit(Garment.Jersey),
            pants = Outfit(Garment.Trousers),
            Pause = pause,
        });
    }

    private static Picture?[] Outfit(Garment garment) =>
        [.. Enumerable.Range(1, Garments.Count).Select(number => Garments.Picture(garment, number))];

    // The coin notice floats in the sky over the bike, before the camera: hidden at 6 above its axis, shown at 4.27.
    private static void AddNotice(SceneObject camera)
    {
        SceneObject notice = camera.AddChild("CoinNotice", new Vector3(0, 6, NoticeDepth));
        notice.Opacity = 0;
        notice.Add(new TextRenderer
        {
            Text = "+1000",
            Style = TextStyles.Title with { Colour = Colour.Hex(0xffd23c), Size = 60 },
            PixelsPerUnit = 100,
        });
        notice.Add(new InfoText());
    }
}
