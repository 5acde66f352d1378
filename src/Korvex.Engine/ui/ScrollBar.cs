/*
 * Turns a press or drag along the track into a value from 0 to 1. Press and Drag share one
 * mapping, Slide stores the result and tells the listeners, and Draw places the handle from it. A
 * ScrollView polls Value while the bar is pressed.
 */
namespace Korvex.Engine;

/// <summary>A track with a handle at a value from 0 to 1, left to right or bottom to top. Dragging it tells the listeners.</summary>
public sealed class ScrollBar : Widget
{
    public ScrollBar() => CatchesPointer = true;

    public Picture? Picture { get; set; }

    public Picture? HandlePicture { get; set; }

    public Colour HandleTint { get; set; } = Colour.White;

    public bool Vertical { get; set; }

    /// <summary>The handle's length as a share of the track's.</summary>
    public float HandleSize { get; set; } = 0.2f;

    /// <summary>Setting it from code tells no one.</summary>
    public float Value
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    public List<Action<float>> Changed { get; } = [];

    internal override bool TakesPresses => true;

    internal override void Draw(int order)
    {
        Rect track = Area;
        DrawPicture(order, track, Picture, Tint);
        DrawPicture(order, Handle(track), HandlePicture, HandleTint);
    }

    internal override void Press(Vector2 point)
    {
        // Must come first: Drag ignores the pointer until IsPressed is set.
        base.Press(point);
        Drag(point);
    }

    internal override void Drag(Vector2 point)
    {
        if (!IsPressed) return;

        Rect track = Area;
        float along = Vertical ? (point.Y - track.Y) / track.Height : (point.X - track.X) / track.Width;
        float free = 1 - Maths.Clamp01(HandleSize);
        // Centres the handle on the pointer: with size 0.2, along 0.5 gives (0.5 - 0.1) / 0.8 =
        // 0.5. A full-length handle cannot move, so it gives 0.
        float value = free > 0 ? (along - Maths.Clamp01(HandleSize) / 2) / free : 0;
        // A track of no length divides to NaN or infinity, which must not reach Value.
        if (float.IsFinite(value)) Slide(value);
    }

    private void Slide(float value)
    {
        float before = Value;
        Value = value;
        // Compared after clamping, so dragging on past an end tells no one.
        if (Value == before) return;

        // The copy lets a listener change the list meanwhile.
        foreach (Action<float> listener in Changed.ToArray()) Guarded(static (self, tell) => tell(((ScrollBar)self).Value), listener);
    }

    private Rect Handle(Rect track)
    {
        float share = Maths.Clamp01(HandleSize);
        float start = (1 - share) * Value;
        return Vertical
            ? new Rect(track.X, track.Y + start * track.Height, track.Width, share * track.Height)
            : new Rect(track.X + start * track.Width, track.Y, share * track.Width, track.Height);
    }
}
