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

    // Screen textures and texts stand at fractions of the screen.
    private const string RibbonLock = "RibbonLock";
    private static readonly Vector2 RibbonLockAt = new(0.08f, 0.78f);
    private static readonly Vector2 SwipeHintAt = new(0.9f, 0.03f);
    private static readonly Vector2 ClickedTextAt = new(0.5f, 40f / 720);
    private static readonly Vector2 ClickedTextSize = new(600, 40);

    private static readonly Vector2 RibbonStart = new(640, 560);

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
        Ui.Image(layer, "Backdrop", null, Ui.ScreenCentre, Ui.FullScreen, Dusk);
        Label title = Ui.Text(layer, "Title", "Carousels", new Vector2(640, 680), new Vector2(600, 60), TextStyles.Title);
        title.Owner.Add(new trimspace { Str1 = "Swipe the cards" });
        GuiText said = ScreenFurniture(scene);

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

    // The older screen textures, fitted to the screen's width: a lock that holds the ribbon, a swipe hint in the
    // corner, and the line that says which card was tapped.
    private static GuiText ScreenFurniture(Scene scene)
    {
        SceneObject fitted = scene.Add("FittedTextures");
        fitted.Add(new FixItFit());
        fitted.AddChild(RibbonLock, new Vector3(RibbonLockAt, 1))
              .Add(new GuiTexture { Picture = Art.Lock, PixelInset = Rect.Around(Vector2.Zero, Art.Lock.Size) });

        SceneObject corner = scene.Add("Corner");
        corner.AddChild("SwipeHint", new Vector3(SwipeHintAt, 1))
              .Add(new GuiTexture { Picture = Art.HintHand, PixelInset = new Rect(0, 0, Art.HintHand.Size.X, Art.HintHand.Size.Y) })
              .Owner.Add(new fittext());

        SceneObject line = scene.Add("ClickedText", new Vector3(ClickedTextAt, 1));
        return line.Add(new GuiText { Style = TextStyles.Body, PixelInset = Rect.Around(Vector2.Zero, ClickedTextSize) });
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

        // The ribbon aims where it stands until a swipe aims it elsewhere, so that a press alone leaves it there.
        SceneObject ribbon = Ui.Image(layer, "SwipeRibbon", Art.LabelPill, RibbonStart);
        ribbon.Add(new swipeHorizontal { ObjtoHave = RibbonLock, val = RibbonStart.X, minLimit = 200, maxLimit = 1080, change = 200, speed = 2 });
        ribbon.Get<swipeHorizontal>()!.targ = ribbon;

        // A veil over the whole page that presses must pass through to reach the buttons.
        Ui.Image(layer, "Veil", null, Ui.ScreenCentre, Ui.FullScreen, Colour.White with { A = 0.02f }, catchesPointer: true)
            .Add(new GraphicIgnoreRaycast());
    }

    private static VectorPicture Circle(string name, string colour) =>
        new(name, new Vector2(18, 18), () => $"""<svg xmlns="http://www.w3.org/2000/svg" width="18" height="18"><circle cx="9" cy="9" r="6" fill="{colour}"/></svg>""");
}
