namespace Korvex.Engine;

/// <summary>
/// Something drawn on a widget layer. Its rectangle is its object's world position, in pixels from the bottom left,
/// with its size times the object's world scale laid about the pivot, so tweens move, grow and fade it.
/// </summary>
public abstract class Widget : Component
{
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>The point of the rectangle that stands at the object's position: (0, 0) its bottom left, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Whether a press on it stops here; a pop-up's backdrop catches, so that nothing under it is pressed.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Where it shows on the screen now, pressed buttons shrunk about their centres included.</summary>
    public Rect Area
    {
        get
        {
            Rect area = OwnArea;
            for (SceneObject? above = Owner; above is not null; above = above.Parent)
            {
                if (above.Get<Button>() is { IsRunning: true, FeelScale: not 1 and var factor } button)
                {
                    area = ScaledAbout(area, button.OwnArea.Centre, factor);
                }
            }

            return area;
        }
    }

    /// <summary>The viewports of the scroll views that it lies in; it shows and catches only inside.</summary>
    internal Rect? Clip
    {
        get
        {
            Rect? clip = null;
            for (SceneObject? above = Owner.Parent; above is not null; above = above.Parent)
            {
                if (above.Get<ScrollView>() is { IsRunning: true } view) clip = Overlap(view.Area, clip);
            }

            return clip;
        }
    }

    internal bool IsPressed { get; private set; }

    /// <summary>Buttons, toggles, scroll views and bars act on presses; other widgets hand them to the nearest that does.</summary>
    internal virtual bool TakesPresses => false;

    private Rect OwnArea
    {
        get
        {
            Vector2 size = Size * Vector2.Abs(Owner.Scale.XY);
            return new Rect(Owner.Position.X - size.X * Pivot.X, Owner.Position.Y - size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    internal abstract void Draw(int order);

    internal bool Shows(Vector2 point) => Area.Contains(point) && (Clip is not { } clip || clip.Contains(point));

    internal virtual void Press(Vector2 point) => IsPressed = true;

    internal virtual void Drag(Vector2 point) { }

    /// <summary>The press ends; <paramref name="over"/> tells whether the pointer is still over this widget.</summary>
    internal virtual void Release(Vector2 point, bool over)
    {
        bool clicked = IsPressed && over;
        IsPressed = false;
        if (clicked) Click();
    }

    /// <summary>The press was taken over, by a scroll view that the pointer began to drag.</summary>
    internal void Cancel() => IsPressed = false;

    internal virtual void Hover(bool over) { }

    internal virtual void Click() { }

    /// <summary>Draws a picture or a plain rectangle in a colour, faded with the object; nothing when it is invisible.</summary>
    private protected void DrawPicture(int order, Rect area, Picture? picture, Colour tint)
    {
        Colour faded = tint with { A = tint.A * Owner.WorldOpacity };
        if (faded.A <= 0 || area.Width <= 0 || area.Height <= 0) return;

        Canvas.Add(new CanvasItem(order, area, faded, Picture: picture, Rotation: Owner.Angles.Z, Clip: Clip));
    }

    /// <summary>Draws a text that shrinks and fades with its object, so that a page's words arrive with its panels.</summary>
    private protected void DrawText(int order, string text, TextStyle style)
    {
        float opacity = Tint.A * Owner.WorldOpacity;
        Rect area = Area;
        float scale = TextScaleOf(area);
        if (opacity <= 0 || text.Length == 0 || scale <= 0) return;

        Canvas.Add(new CanvasItem(order, area, Tint with { A = opacity }, Text: text, Style: style, Rotation: Owner.Angles.Z, Clip: Clip,
            TextScale: scale));
    }

    // The smaller of the two stretches, so that a text squeezed one way keeps inside its rectangle. A text never grows
    // past its style's size: widgets laid out in units of a scaled row keep their words at their size in pixels.
    private float TextScaleOf(Rect area)
    {
        float across = Size.X > 0 ? area.Width / Size.X : 1;
        float up = Size.Y > 0 ? area.Height / Size.Y : 1;
        return MathF.Min(1, MathF.Min(across, up));
    }

    private static Rect ScaledAbout(Rect area, Vector2 centre, float factor) =>
        new(centre.X + (area.X - centre.X) * factor, centre.Y + (area.Y - centre.Y) * factor, area.Width * factor, area.Height * factor);

    private static Rect Overlap(Rect area, Rect? other)
    {
        if (other is not { } second) return area;

        float left = MathF.Max(area.X, second.X);
        float bottom = MathF.Max(area.Y, second.Y);
        float right = MathF.Min(area.X + area.Width, second.X + second.Width);
        float top = MathF.Min(area.Y + area.Height, second.Y + second.Height);
        return new Rect(left, bottom, MathF.Max(0, right - left), MathF.Max(0, top - bottom));
    }
}
