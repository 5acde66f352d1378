/*
 * Builds the sample's menu in two parts: a layer of buttons that call MenuSample, and a separate
 * object that carries the service components. MenuSample is added first, since the coin label is
 * stored in it and the buttons bind its methods. The promotion goes on the menu's layer, not among
 * the services.
 */
namespace Korvex.Content;

/// <summary>
/// The service sample's menu, which also carries the platform services: reminders, the settings reader, the promotion
/// and more-games parts, the leaderboard hooks and the full-screen switch, so that only this scene ever uses them.
/// </summary>
public static class MenuSampleScene
{
    public static SceneDefinition Definition { get; } = new(SampleScenes.Menu, Build);

    private static void Build(Scene scene)
    {
        SceneObject layer = SampleKit.Stage(scene, "Service sample");
        var menu = layer.Add(new MenuSample());
        menu.CoinsTxt = SampleKit.Coins(layer, new Vector2(640, 530));

        SampleKit.Button(layer, "PlayBtn", "Play", new Vector2(640, 440), menu.PlayClick);
        SampleKit.Button(layer, "VideoBtn", "Watch video", new Vector2(640, 350), menu.WatchVideo, primary: false);
        (string Name, string Caption, Action Click)[] services =
        [
            ("LBBtn", "Leaderboard", menu.LBClick), ("ACHBtn", "Achievements", menu.ACHClick),
            ("MoreGamesBtn", "More games", menu.MoreGamesClick), ("FBLoginBtn", "Log in", menu.FBLoginClick),
            ("FBShareBtn", "Share", menu.FBShareClick), ("SubmitBtn", "Submit score", menu.SubmitScore),
        ];
        for (int i = 0; i < services.Length; i++)
        {
            // Whole-number division fills rows of three from the top: i = 4 gives column 1 of row
            // 1, at (640, 160).
            var centre = new Vector2(380 + 260 * (i % 3), 250 - 90 * (i / 3));
            // The action is read from the array here and passed as a value, so no per-turn copy of
            // i is needed.
            SampleKit.Button(layer, services[i].Name, services[i].Caption, centre, services[i].Click, primary: false);
        }

        SamplePromotion.AddTo(layer);
        AddServices(scene);
    }

    /// <summary>
    /// The services hang on one object outside the menu's layer, with LCMoreGames alone on a child
    /// of its own.
    /// </summary>
    private static void AddServices(Scene scene)
    {
        SceneObject services = scene.Add("Services");
        services.Add(new NotificationController());
        services.Add(new PushNotificator());
        services.Add(new XMLReader());
        services.Add(new PlayServicesController());
        services.Add(new FullScreenController());
        services.Add(new Moregamesbtn());
        services.AddChild("MoreGames").Add(new LCMoreGames());
    }
}
