/*
 * Prepares the picture list, slot and swipe range once, then lays out the widgets in each GUI pass
 * from the swipe control's smoothed Y value, or from 0 without a control. FollowMatrix opens the
 * pass by hiding what the last one showed, so a page that is not placed again stays hidden.
 * Positions are relative to a matrix that starts at the screen's centre plus matrixPosition, or at
 * matrixPosition alone when centring is off.
 */
namespace Korvex.Game;

/// <summary>
/// The carousel's upright twin: it pages up and down through a list of images at half size, shows only the image in
/// focus with its neighbours fading in above and below, and a column of page dots beside it.
/// </summary>
public sealed class ImageDisplayXYVertical : Component
{
    private const int PagesOnShow = 4;

    public SwipeControlXY? swipeCtrl;
    public List<Picture?> img = [.. new Picture?[20]];
    public Rect imgRect;
    public bool centerMatrixOnScreen = true;
    public Vector3 matrixPosition;
    public Vector3 prevMatrixPosition;
    public float matrixAngle;
    public float previousAngle;
    public Quaternion quat = Quaternion.Identity;
    /// <summary>
    /// Derived from matrixAngle and matrixPosition: FollowMatrix rebuilds it when either changes,
    /// and overwrites a value written here directly.
    /// </summary>
    public Matrix4x4 matrix = Matrix4x4.Identity;
    public bool expandInputAreaToFullHeight;
    public bool displayAll;
    public List<Picture?> dot = [null, null];
    public Vector2 dotRelativeCenterPos;
    public bool debug;
    public GuiBoxStyle? debugBoxStyle;
    public int totalTextures = 10;
    public SceneObject? tweenObject;
    public Rect rect;
    public string str = "";
    public GuiText? tex;

    private CarouselFrame frame = null!;

    public void checkClick() => CarouselFrame.Click(str, tex);

    protected override void OnCreated()
    {
        tweenObject = Owner.AddChild("TweenObject");
        // Replaces the first totalTextures entries and leaves later ones as they were, so a longer
        // list keeps its length.
        CarouselFrame.LoadPages(img, totalTextures);
        swipeCtrl ??= Owner.Get<SwipeControlXY>();
        Vector2 first = img.FirstOrDefault()?.Size ?? Vector2.Zero;
        // The corner comes from the picture but both sides from the screen's width: 1200 pixels
        // give a slot of 400 by 240, in which images are drawn 200 by 120.
        if (imgRect == default) imgRect = new Rect(-first.X * 0.25f, -first.Y * 0.5f, Screen.Width / 3, Screen.Width / 5);

        // Half the slot's width, to match the images, which are drawn at half size from its left
        // edge.
        Rect fullHeight = new(imgRect.X, -Screen.Height / 2f, imgRect.Width * 0.5f, Screen.Height);
        Rect active = expandInputAreaToFullHeight ? fullHeight : imgRect;
        // The last value is PagesOnShow short of the count: 20 entries give 16. Its X is 0, as
        // this carousel reads only Y.
        if (swipeCtrl is { } swipe) CarouselFrame.SetUpSwipe(swipe, first, new Vector2(0, img.Count - PagesOnShow), active, imgRect);

        if (dotRelativeCenterPos == Vector2.Zero) dotRelativeCenterPos.X = imgRect.Width * 0.5f + CarouselFrame.DotGap;
        dotRelativeCenterPos += imgRect.Centre;
        if (centerMatrixOnScreen) matrixPosition += CarouselFrame.ScreenCentre;
        frame = new CarouselFrame(Owner, img, Pressed);
    }

    protected override void OnGui()
    {
        frame.FollowMatrix(matrixAngle, matrixPosition, ref previousAngle, ref prevMatrixPosition, ref quat, ref matrix, swipeCtrl);
        float value = swipeCtrl?.smoothValue.Y ?? 0;
        if (displayAll) DrawList(value);
        else DrawFocus(value);
        DrawDots(value);
        if (debug && debugBoxStyle is { } style) frame.DrawOverlay(imgRect, swipeCtrl, edges: false, style);
    }

    private void DrawList(float value)
    {
        // Moving tweenObject shifts the whole list; the focus view ignores it.
        Vector3 offset = tweenObject?.LocalPosition ?? Vector3.Zero;
        for (int i = 0; i < img.Count; i++)
        {
            rect = new Rect(offset.X, offset.Y + i * (imgRect.Height / 1.5f) - value * imgRect.Height, imgRect.Width * 0.5f, imgRect.Height * 0.5f);
            frame.Slots.ShowButton(i, rect);
        }
    }

    // Only the image in focus stands in its slot; its neighbours fade in above and below as the value slides.
    private void DrawFocus(float value)
    {
        (int page, float slide) = CarouselMaths.Focus(value);
        // With a slot 240 high, value 2.3 puts page 2 at full alpha 72 above the slot's top, and
        // page 3 168 below that top with alpha 0.3.
        float y = imgRect.Y - slide * imgRect.Height;
        var half = new Vector2(imgRect.Width * 0.5f, imgRect.Height * 0.5f);
        if (page >= 0 && page < img.Count) frame.Slots.ShowPage(page, new Rect(imgRect.X, y, half.X, half.Y), 1);
        if (-slide > 0 && page - 1 >= 0 && page - 1 < img.Count) frame.Slots.ShowPage(page - 1, new Rect(imgRect.X, y - imgRect.Height, half.X, half.Y), -slide);
        if (slide > 0 && page + 1 >= 0 && page + 1 < img.Count) frame.Slots.ShowPage(page + 1, new Rect(imgRect.X, y + imgRect.Height, half.X, half.Y), slide);
    }

    private void DrawDots(float value)
    {
        // The first picture must be present, since its size spaces the column and sizes both kinds
        // of dot; the second may be null.
        if (dot is not [{ } other, var focus, ..]) return;

        int count = img.Count;
        (float width, float height) = (other.Size.X, other.Size.Y);
        float x = CarouselMaths.HalfEven(dotRelativeCenterPos.X - width * 0.5f);
        int inFocus = (int)CarouselMaths.HalfEven(value);
        for (int i = 0; i < count; i++)
        {
            // Centres the column on dotRelativeCenterPos: 20 dots 10 high start 100 above it.
            float y = dotRelativeCenterPos.Y - height * count * 0.5f + i * height;
            if (i == inFocus) frame.Slots.ShowDot(i, focus, new Rect(x, CarouselMaths.HalfEven(y), width, height));
            else frame.Slots.ShowDot(i, other, new Rect(x, y, width, height));
        }
    }

    private void Pressed(int index)
    {
        // Set before checkClick reads it, and kept even when Click ignores the press as the end of
        // a swipe.
        str = "Button" + index;
        checkClick();
    }
}
