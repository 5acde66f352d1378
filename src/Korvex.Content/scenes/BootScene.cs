namespace Korvex.Content;

/// <summary>
/// The first scene: the game's wordmark fades while a tyre turns and the dots count, and then the loader, which stays
/// for the whole run, takes the player to the menu. On a slow machine the studio's logo rises in meanwhile.
/// </summary>
public static class BootScene
{
    /// <summary>Long enough for the wordmark to fade, short enough that the menu is up within two and a half seconds.</summary>
    public const float SecondsOnScreen = 1.2f;

    private static readonly Colour Night = Colour.Hex(0x141b33);

    public static SceneDefinition Definition { get; } = new(SceneNames.Boot, Build);

    private static void Build(Scene scene)
    {
        AddCamera(scene);
        AddSplash(scene);
        LoaderOverlay.AddTo(scene);

        // The menu always follows, so it is built while the splash plays rather than after.
        Scenes.BuildAhead(SceneNames.MainMenu);
        scene.Add("GoToMenu").Add(new Cue { Delay = SecondsOnScreen, Then = () => loading.LoadTheLevel(SceneNames.MainMenu) });
    }

    // One world unit is one pixel, so the waiting text lines up with the widgets.
    private static void AddCamera(Scene scene)
    {
        SceneObject eye = scene.Add("Camera", new Vector3(Ui.ScreenCentre, -10));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = Ui.ScreenCentre.Y,
            Backdrop = Backdrop.Colour,
            BackdropColour = Night,
        });
    }

    private static void AddSplash(Scene scene)
    {
        SceneObject layer = Ui.Layer(scene, "Splash", order: 1);
        SceneObject wordmark = Ui.Image(layer, "Wordmark", Art.Wordmark, new Vector2(640, 390));
        SceneObject studio = Ui.Image(layer, "StudioLogo", Art.StudioLogo, new Vector2(640, 390));

        SceneObject dots = scene.Add("LoadingText", new Vector3(620, 86, 0));
        var text = dots.Add(new TextRenderer { Style = TextStyles.Body with { Alignment = TextAlignment.Left }, PixelsPerUnit = 1 });

        Ui.Image(layer, "Wheel", Art.Wheel, new Vector2(580, 100))
            .Add(new VelqoLoading { velqologo = studio, plystore = wordmark, loadingTxt = text });
    }
}
