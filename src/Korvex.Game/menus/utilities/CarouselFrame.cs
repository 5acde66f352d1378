namespace Korvex.Game;

/// <summary>
/// What both carousels share: the stock page picture, the widgets that show the pages, the GUI matrix and the swipe
/// control that maps the pointer with it, the tap that names a list button, and the test overlay.
/// </summary>
public sealed class CarouselFrame(SceneObject owner, IReadOnlyList<Picture?> pictures, Action<int> pressed)
{
    public const string PageResource = "Inventory/BoxBiglThin";

    /// <summary>How far the dots stand from the slot's edge.</summary>
    public const float DotGap = 14;

    private const float PointerGap = 15;
    private static readonly Vector2 PointerLabel = new(260, 48);
    private static readonly Vector2 OriginMark = new(4, 4);

    public CarouselSlots Slots { get; } = new(owner, pictures, pressed);

    /// <summary>The GUI origin at the screen's centre, halves rounding to the even pixel.</summary>
    public static Vector3 ScreenCentre => new(CarouselMaths.HalfEven(Screen.Width * 0.5f), CarouselMaths.HalfEven(Screen.Height * 0.5f), 0);

    /// <summary>Fills the first entries of a list with the stock page picture, adding entries where the list is short.</summary>
    public static void LoadPages(List<Picture?> pages, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Picture stock = Resources.Need<Picture>(PageResource);
            if (i < pages.Count) pages[i] = stock;
            else pages.Add(stock);
        }
    }

    public static void SetUpSwipe(SwipeControlXY swipe, Vector2 pixelsPerPage, Vector2 lastPage, Rect activeArea, Rect edgesFrom)
    {
        swipe.pxDistBetweenValues = pixelsPerPage;
        swipe.maxValue = lastPage;
        swipe.SetActiveArea(activeArea);
        swipe.CalculateEdgeRectsFromActiveArea(edgesFrom);
        swipe.Setup();
    }

    /// <summary>Builds the matrix again when its angle or position moved, and hands it to the swipe control.</summary>
    public void FollowMatrix(float angle, Vector3 position, ref float previousAngle, ref Vector3 previousPosition, ref Quaternion turn, ref Matrix4x4 matrix, SwipeControlXY? swipe)
    {
        if (angle != previousAngle || position != previousPosition || Slots.Matrix != matrix)
        {
            turn = Rotations.About(Vector3.UnitZ, angle);
            matrix = CarouselMaths.GuiMatrix(position, turn);
            swipe?.matrix = matrix;
            (previousAngle, previousPosition) = (angle, position);
        }

        Slots.Matrix = matrix;
        Slots.HideAll();
    }

    /// <summary>Names the pressed list button, but only when the press was a tap and not the end of a swipe.</summary>
    public static void Click(string name, GuiText? said)
    {
        if (!SwipeControlXY.canClickable) return;

        Log.Info("Clicked On " + name);
        said?.Text = "Clicked On " + name;
    }

    /// <summary>Boxes over the slot, the tap edges and the active area under the matrix, and where the pointer lies.</summary>
    public void DrawOverlay(Rect slot, SwipeControlXY? swipe, bool edges, GuiBoxStyle style)
    {
        Matrix4x4 matrix = Slots.Matrix;
        GuiBoxes.Box(new Rect(0, 0, OriginMark.X, OriginMark.Y), "", style, matrix);
        GuiBoxes.Box(slot, "imgRect with matrix", style, matrix);
        if (swipe is not null)
        {
            if (edges) GuiBoxes.Box(swipe.leftEdgeRectForClickSwitch, "<<", style, matrix, BoxLabel.Middle);
            if (edges) GuiBoxes.Box(swipe.rightEdgeRectForClickSwitch, ">>", style, matrix, BoxLabel.Middle);
            GuiBoxes.Box(swipe.activeArea, "activeArea", style, matrix, BoxLabel.Bottom);
        }

        Vector2 pointer = Input.PointerPosition;
        var gui = new Vector2(pointer.X, Screen.Height - pointer.Y);
        Vector2 mapped = Vector2.Round(GuiBoxes.Through(pointer, matrix));
        Vector2 guiMapped = Vector2.Round(GuiBoxes.Through(gui, matrix));
        var first = new Rect(gui.X + PointerGap, gui.Y, PointerLabel.X, PointerLabel.Y);
        GuiBoxes.Label(first, $"screen-mouse: {pointer.X:0}, {pointer.Y:0}\nscreen-touch + gui: {gui.X:0}, {gui.Y:0}", style);
        GuiBoxes.Label(first with { Y = first.Y + PointerLabel.Y }, $"matrix-mouse: {mapped.X}, {mapped.Y}\nmatrix-touch + gui: {guiMapped.X}, {guiMapped.Y}", style);
    }
}
