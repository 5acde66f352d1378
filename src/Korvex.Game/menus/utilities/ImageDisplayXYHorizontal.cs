/*
 * Makes an image, a button and a dot for each entry of img when created, then places them afresh
 * in each GUI pass from the swipe control's smoothed X value. In a pass FollowMatrix must come
 * first, as it refreshes the matrix that placing uses and hides the widgets; the list or focus
 * drawing and the dots then show what they need. A press on a list button comes back through
 * Pressed, which names it in str for checkClick.
 */
namespace Korvex.Game;

/// <summary>
/// A carousel that pages sideways through images with a swipe control: the image in focus slides and fades as its
/// neighbour fades in, with a row of page dots under it; in list mode every image shows at half size as a button.
/// </summary>
public sealed class ImageDisplayXYHorizontal : Component
{

    public SwipeControlXY? swipeCtrl;
    public List<Picture?> img = [];
    public Rect imgRect;
    public bool centerMatrixOnScreen = true;
    public Vector3 matrixPosition;
    public Vector3 prevMatrixPosition;
    public float matrixAngle;
    public float previousAngle;
    public Quaternion quat = Quaternion.Identity;
    public Matrix4x4 matrix = Matrix4x4.Identity;
    public bool expandInputAreaToFullWidth;
    public bool displayAll;
    public List<Picture?> dot = [null, null];
    public Vector2 dotRelativeCenterPos;
    public bool debug;
    public GuiBoxStyle? debugBoxStyle;
    public int totalTextures = 30;
    public SceneObject? tweenObject;
    public Rect rect;
    public string str = "";
    public GuiText? tex;

    private CarouselFrame frame = null!;

    public void checkClick() => CarouselFrame.Click(str, tex);

    protected override void OnCreated()
    {
        tweenObject = Owner.AddChild("TweenObject");
        // Entries set beforehand are dropped, so only stock pictures, totalTextures of them, are
        // shown.
        img = [];
        CarouselFrame.LoadPages(img, totalTextures);
        swipeCtrl ??= Owner.Get<SwipeControlXY>();
        Vector2 first = img.FirstOrDefault()?.Size ?? Vector2.Zero;
        if (imgRect == default) imgRect = new Rect(-first.X / 2, -first.Y / 2, first.X, first.Y);

        Rect active = expandInputAreaToFullWidth ? new Rect(-Screen.Width / 2f, imgRect.Y, Screen.Width, imgRect.Height) : imgRect;
        if (swipeCtrl is { } swipe) CarouselFrame.SetUpSwipe(swipe, new Vector2(first.X, 0), new Vector2(img.Count - 1, 0), active, imgRect);

        // Zero asks for the default place under the slot: one 300 high gives 150 + 14 = 164 below
        // its centre. The next statement turns this offset into a position under the matrix.
        if (dotRelativeCenterPos == Vector2.Zero) dotRelativeCenterPos.Y = imgRect.Height * 0.5f + CarouselFrame.DotGap;
        dotRelativeCenterPos += imgRect.Centre;
        if (centerMatrixOnScreen) matrixPosition += CarouselFrame.ScreenCentre;
        // Comes after img is filled, because the frame makes widgets for the entries present now;
        // one added later would have no widget to index.
        frame = new CarouselFrame(Owner, img, Pressed);
    }

    protected override void OnGui()
    {
        frame.FollowMatrix(matrixAngle, matrixPosition, ref previousAngle, ref prevMatrixPosition, ref quat, ref matrix, swipeCtrl);
        float value = swipeCtrl?.smoothValue.X ?? 0;
        if (displayAll) DrawList(value);
        else DrawFocus(value);
        DrawDots(value);
        if (debug && debugBoxStyle is { } style) frame.DrawOverlay(imgRect, swipeCtrl, edges: true, style);
    }

    private void DrawList(float value)
    {
        Vector3 offset = tweenObject?.LocalPosition ?? Vector3.Zero;
        for (int i = 0; i < img.Count; i++)
        {
            // A slot 300 wide gives buttons 150 wide and 200 apart, while a value of 1 scrolls
            // 300, one and a half buttons.
            rect = new Rect(offset.X + i * (imgRect.Width / 1.5f) - value * imgRect.Width, offset.Y, imgRect.Width * 0.5f, imgRect.Height * 0.5f);
            frame.Slots.ShowButton(i, rect);
        }
    }

    // The image in focus fades as it slides away; the neighbour it slides towards fades in.
    private void DrawFocus(float value)
    {
        (int page, float slide) = CarouselMaths.Focus(value);
        // At value 2.3 page 2 stands 0.3 of a width to the left with alpha 0.7, and page 3 stands
        // 0.7 of a width to the right with alpha 0.3.
        float x = imgRect.X - slide * imgRect.Width;
        if (page >= 0 && page < img.Count) frame.Slots.ShowPage(page, imgRect with { X = x }, 1 - MathF.Abs(slide));
        if (-slide > 0 && page - 1 >= 0 && page - 1 < img.Count) frame.Slots.ShowPage(page - 1, imgRect with { X = x - imgRect.Width }, -slide);
        if (slide > 0 && page + 1 >= 0 && page + 1 < img.Count) frame.Slots.ShowPage(page + 1, imgRect with { X = x + imgRect.Width }, slide);
    }

    private void DrawDots(float value)
    {
        if (dot is not [{ } other, var focus, ..]) return;

        int count = img.Count;
        (float width, float height) = (other.Size.X, other.Size.Y);
        float y = CarouselMaths.HalfEven(dotRelativeCenterPos.Y - height * 0.5f);
        // Rounds as Focus does, so at 2.5 both the page and the marked dot are number 2.
        int inFocus = (int)CarouselMaths.HalfEven(value);
        for (int i = 0; i < count; i++)
        {
            float x = dotRelativeCenterPos.X - width * count * 0.5f + i * width;
            if (i == inFocus) frame.Slots.ShowDot(i, focus, new Rect(CarouselMaths.HalfEven(x), y, width, height));
            else frame.Slots.ShowDot(i, other, new Rect(x, y, width, height));
        }
    }

    private void Pressed(int index)
    {
        str = "Button" + index;
        checkClick();
    }
}
