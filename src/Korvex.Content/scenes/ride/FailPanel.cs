namespace Korvex.Content;

/// <summary>
/// The fail panel: a title and two 3D buttons before a camera of their own, far off the track so that no ray from it
/// meets the level. Half a second after it shows, the ride behind dims and the offer to skip appears.
/// </summary>
public static class FailPanel
{
    public const int CameraOrder = 40;
    private const int BackdropOrder = 30;
    private const float Aside = -5000;
    private static readonly Vector2 ButtonSize = new(2.4f, 0.76f);

    public static Levelfail AddTo(Scene scene, LevelFail_Korvex failedPage, SkipLevel_KX skipPage)
    {
        SceneObject root = scene.Add("Levelfail", new Vector3(Aside, 0, 0));
        SceneObject eye = root.AddChild("PanelCamera", new Vector3(0, 0.6f, -10));
        var camera = eye.Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = 3.6f,
            Order = CameraOrder,
            Layers = 1 << Layers.Panels,
            Backdrop = Backdrop.None,
        });

        SceneObject title = Sprite(root, "Title", Art.Ribbon, new Vector3(0, 6, 0), new Vector2(6, 1.2f));
        Caption(title, "CRASHED!", 70);
        SceneObject home = Button(root, Levelfail.HomeName, Art.SecondaryButton, "HOME", new Vector3(0, -3, 0), Key.Escape);
        SceneObject replay = Button(root, Levelfail.ReplayName, Art.PrimaryButton, "REPLAY", new Vector3(0, -0.01f, 0), Key.Enter);
        replay.LocalScale = new Vector3(0, 0, 1);

        var panel = root.Add(new Levelfail
        {
            Titleobj = title,
            Home = home,
            Replay = replay,
            Bg = DimmedOffer(scene, root, skipPage),
            targetCamera = camera,
            levelFail_KXRef = failedPage,
        });
        skipPage._levelFailRef = panel;

        // Each time the panel shows, the host is offered its advert for a lost ride.
        root.Add(new showAD());
        root.SwitchOff();
        return panel;
    }

    // The offer puts the panel away while it shows, so that neither a tap nor Enter or Escape reaches the 3D buttons
    // through it; closing the offer brings the panel back.
    private static SceneObject DimmedOffer(Scene scene, SceneObject panel, SkipLevel_KX skipPage)
    {
        SceneObject layer = Ui.Layer(scene, "FailBackdrop", BackdropOrder);
        Ui.Image(layer, "Dim", null, Ui.ScreenCentre, Ui.FullScreen, Pages.Dim);
        Pages.Wide(layer, "SkipLevel", "SKIP LEVEL", new Vector2(640, 170), primary: false, panel.SwitchOff, skipPage.Open);
        layer.SwitchOff();
        return layer;
    }

    private static SceneObject Button(SceneObject root, string name, Picture picture, string caption, Vector3 at, Key key)
    {
        SceneObject button = Sprite(root, name, picture, at, ButtonSize);
        button.LocalScale = new Vector3(0, 0, 1);
        Caption(button, caption, 40);
        button.Add(new BoxCollider3D { Size = new Vector3(ButtonSize, 0.2f) });
        button.Add(new KeyControl { Keys = [key], ClicksAsPointer = true });
        return button;
    }

    private static SceneObject Sprite(SceneObject root, string name, Picture picture, Vector3 at, Vector2 size)
    {
        SceneObject sprite = root.AddChild(name, at);
        sprite.Layer = Layers.Panels;
        sprite.Add(new SpriteRenderer { Picture = picture, Size = size });
        return sprite;
    }

    private static void Caption(SceneObject on, string text, float size)
    {
        SceneObject words = on.AddChild("Caption", new Vector3(0, 0.04f, -0.01f));
        words.Layer = Layers.Panels;
        words.Add(new TextRenderer { Text = text, Style = TextStyles.Title with { Size = size }, PixelsPerUnit = 100 });
    }
}
