namespace Korvex.Content;

/// <summary>
/// Lays widgets out in screen pixels from the bottom left, the way the game sees a 1280 × 720 screen. Each call takes
/// the widget's centre on the screen, so a page reads like a sketch of itself.
/// </summary>
public static class Ui
{
    public static readonly Vector2 ScreenCentre = new(Screen.StandardWidth / 2f, Screen.StandardHeight / 2f);

    public static readonly Vector2 FullScreen = new(Screen.StandardWidth, Screen.StandardHeight);

    // Buttons this many times wider than high take the wide focus ring; square ones up to this size the round one.
    private const float WideButton = 1.6f;
    private const float RoundButton = 96;

    /// <summary>A root for widgets, drawn over the cameras of lower order and under those of higher order.</summary>
    public static SceneObject Layer(Scene scene, string name, int order)
    {
        SceneObject layer = scene.Add(name);
        layer.Add(new WidgetLayer { Order = order });
        return layer;
    }

    /// <summary>An empty object at a screen point, to hold and move a group of widgets.</summary>
    public static SceneObject Group(SceneObject parent, string name, Vector2 centre) => parent.AddChild(name, LocalAt(parent, centre));

    public static SceneObject Image(SceneObject parent, string name, Picture? picture, Vector2 centre, Vector2? size = null,
        Colour? tint = null, bool catchesPointer = false)
    {
        SceneObject image = Group(parent, name, centre);
        image.Add(new Image
        {
            Picture = picture,
            Size = size ?? picture?.Size ?? FullScreen,
            Tint = tint ?? Colour.White,
            CatchesPointer = catchesPointer,
        });
        return image;
    }

    public static Label Text(SceneObject parent, string name, string text, Vector2 centre, Vector2 size, TextStyle style) =>
        Group(parent, name, centre).Add(new Label { Text = text, Size = size, Style = style });

    public static Button Button(SceneObject parent, string name, Picture picture, Vector2 centre, params Action[] clicked)
    {
        var button = Group(parent, name, centre).Add(new Button { Picture = picture, Size = picture.Size, FocusPicture = FocusRing(picture.Size) });
        button.Clicked.AddRange(clicked);
        return button;
    }

    /// <summary>The focus ring that fits a button of this size: wide for the long ones, round for the small square ones.</summary>
    public static Picture FocusRing(Vector2 size) =>
        size.X > size.Y * WideButton ? Art.FocusWide : size.X <= RoundButton && size.Y <= RoundButton ? Art.FocusRound : Art.FocusCard;

    private static Vector3 LocalAt(SceneObject parent, Vector2 centre) => parent.ToLocal(centre.AtDepth());
}
