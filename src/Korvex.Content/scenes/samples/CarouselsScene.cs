namespace Korvex.Content;

/// <summary>
/// Both image carousels on one page with their swipe controls, a list-mode switch, a strip and a ribbon that swipes
/// slide, and the screen-fit parts at work on the page's furniture.
/// </summary>
public static class CarouselsScene
{
    public const string Name = "Carousels";

    private static readonly Colour Dusk = Colour.Hex(0x23305a);

    private static readonly VectorPicture Dot = Circle("carousel/dot", "#8a94b8");
    private static readonly VectorPicture FocusDot = Circle("carousel/dot-focus", "#ff8a2a");

    // The upright list starts near the top of the screen and beside the sideways one, in GUI pixels from its origin.
    private static readonly Vector3 UprightListOffset = new(110, -300, 0);

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>The carousels' page picture, asked for by its old path.</summary>
    public static void AddTo(ResourceCatalogue resources) => resources.Add(CarouselFrame.PageResource, () => Art.Card);

    private static void Build(Scene scene)
    {
        SceneObject eye = scene.Add("Camera", new Vector3(Ui.ScreenCentre, -10));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { IsOrthographic = true, OrthographicSize = Ui.ScreenCentre.Y, Backdrop = Backdrop.Colour, BackdropColour = Dusk });
        eye.Add(new UIResolutionSet { DefaultRes = Ui.FullScreen });

        SceneObject layer = Ui.Layer(scene, "Carousels", order: 1);
        layer.Add(new FixItFit());
        Ui.Image(layer, "Backdrop", null, Ui.ScreenCentre, Ui.FullScreen, Dusk).Tag = FixItFit.BackgroundTag;
        Label title = Ui.Text(layer, "Title", "Carousels", new Vector2(640, 680), new Vector2(600, 60), TextStyles.Title);
        title.Owner.Add(new trimspace { Str1 = "Swipe the cards" });
        Label said = Ui.Text(layer, "ClickedText", "", new Vector2(640, 40), new Vector2(600, 40), TextStyles.Body);

        var acrossSwipe = new SwipeControlXY { debugBoxStyle = SampleKit.TestOverlay };
        var across = Carousel(layer, "Across", acrossSwipe).Add(new ImageDisplayXYHorizontal
        {
            debugBoxStyle = SampleKit.TestOverlay,
            totalTextures = 8,
            matrixPosition = new Vector3(-300, 20, 0),
            dot = [Dot, FocusDot],
            tex = said,
        });
        var uprightSwipe = new SwipeControlXY { debugBoxStyle = SampleKit.TestOverlay };
        var upright = Carousel(layer, "Upright", uprightSwipe).Add(new ImageDisplayXYVertical
        {
            debugBoxStyle = SampleKit.TestOverlay,
            img = [null, null, null, null, Art.BikeIcon, Art.HelmetIcon, Art.JerseyIcon, Art.TrousersIcon, Art.PackIcon, Art.GiftIcon],
            totalTextures = 4,
            matrixPosition = new Vector3(200, 0, 0),
            dot = [Dot, FocusDot],
            tex = said,
        });

        // One list at a time, with the other carousel put away, since the two lists would cross.
        Pages.Wide(layer, "ListBtn", "List / pages", new Vector2(400, 110), primary: false, () =>
        {
            (bool sideways, bool upwards) = (!across.displayAll && !upright.displayAll, across.displayAll);
            (across.displayAll, upright.displayAll) = (sideways, upwards);
            across.Owner.Switch(!upwards);
            upright.Owner.Switch(!sideways);
            upright.tweenObject?.LocalPosition = UprightListOffset;
        });
        // One carousel's overlay at a time, since both would say where the pointer lies at the same spot.
        Pages.Wide(layer, "DebugBtn", "Overlay", new Vector2(660, 110), primary: false, () =>
        {
            (bool sideways, bool upwards) = (!across.debug && !upright.debug, across.debug);
            (across.debug, acrossSwipe.debug, upright.debug, uprightSwipe.debug) = (sideways, sideways, upwards, upwards);
        });
        AddSwipeToys(layer);
    }

    private static SceneObject Carousel(SceneObject layer, string name, SwipeControlXY swipe)
    {
        SceneObject holder = Ui.Group(layer, name, Vector2.Zero);
        holder.Add(swipe);
        return holder;
    }

    private static void AddSwipeToys(SceneObject layer)
    {
        SceneObject strip = Ui.Image(Ui.Group(layer, "SwipeRail", new Vector2(640, 600)), "SwipeStrip", Art.ProgressFrame, new Vector2(640, 600));
        strip.Add(new swipeDetection());
        strip.Add(new adjustToScreen());

        SceneObject ribbon = Ui.Image(layer, "SwipeRibbon", Art.LabelPill, new Vector2(640, 560));
        ribbon.Add(new swipeHorizontal { ObjtoHave = "ListBtn", minLimit = 200, maxLimit = 1080, change = 200, speed = 2 });
        ribbon.Get<swipeHorizontal>()!.targ = ribbon;

        // A veil over the whole page that presses must pass through to reach the buttons.
        Ui.Image(layer, "Veil", null, Ui.ScreenCentre, Ui.FullScreen, Colour.White with { A = 0.02f }, catchesPointer: true)
            .Add(new GraphicIgnoreRaycast());
    }

    private static VectorPicture Circle(string name, string colour) =>
        new(name, new Vector2(18, 18), () => $"""<svg xmlns="http://www.w3.org/2000/svg" width="18" height="18"><circle cx="9" cy="9" r="6" fill="{colour}"/></svg>""");
}
