namespace Korvex.Engine;

/// <summary>
/// A viewport over a larger content that the pointer drags; let go, it coasts and slows, and springs back when pulled
/// past an end. The content is a child object whose local position the view owns: its origin is the content's top
/// left, which rests on the viewport's top left at the start.
/// </summary>
public sealed class ScrollView : Widget
{
    // Below this many pixels a second a coast is over, and closer than this to an end a spring-back lands.
    private const float RestingSpeed = 1;
    private const float Landing = 0.5f;
    private const float SpeedSmoothing = 10;

    private Vector2 offset;
    private Vector2 velocity;
    private Vector2 pressedAt;
    private Vector2 offsetAtPress;

    public ScrollView() => CatchesPointer = true;

    public SceneObject? Content { get; set; }

    /// <summary>The content's size in the view's own units.</summary>
    public Vector2 ContentSize { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a coast keeps after a second.</summary>
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>About how many seconds a spring-back takes.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public ScrollBar? HorizontalBar { get; set; }

    public ScrollBar? VerticalBar { get; set; }

    /// <summary>0 to 1 on each axis: x 0 shows the content's left end, y 1 its top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Vector2 range = Range;
            return new(range.X > 0 ? -offset.X / range.X : 0, range.Y > 0 ? 1 - offset.Y / range.Y : 1);
        }
        set
        {
            Vector2 range = Range;
            offset = new(-Maths.Clamp01(value.X) * range.X, (1 - Maths.Clamp01(value.Y)) * range.Y);
            velocity = Vector2.Zero;
            PlaceContent();
        }
    }

    internal override bool TakesPresses => true;

    // How far the content can move: left on x, up on y.
    private Vector2 Range => Vector2.Max(ContentSize - Size, Vector2.Zero);

    internal override void Draw(int order) { }

    protected internal override void OnEnabled() => PlaceContent();

    internal override void Press(Vector2 point)
    {
        base.Press(point);
        (pressedAt, offsetAtPress, velocity) = (point, offset, Vector2.Zero);
    }

    internal override void Drag(Vector2 point)
    {
        if (!IsPressed) return;

        Vector2 scale = Vector2.Abs(Owner.Scale.XY);
        Vector2 moved = (point - pressedAt) / Vector2.Max(scale, new Vector2(1e-6f));
        Vector2 wanted = offsetAtPress + new Vector2(Horizontal ? moved.X : 0, Vertical ? moved.Y : 0);
        Vector2 next = new(Stretched(wanted.X, -Range.X, 0, Size.X), Stretched(wanted.Y, 0, Range.Y, Size.Y));

        float step = MathF.Max(GameTime.RealDelta, 1e-6f);
        velocity = Vector2.Lerp(velocity, (next - offset) / step, Maths.Clamp01(step * SpeedSmoothing));
        offset = next;
        PlaceContent();
    }

    internal override void Release(Vector2 point, bool over)
    {
        base.Release(point, over);
        if (!Inertia) velocity = Vector2.Zero;
    }

    // Runs in real time, so that a paused game's pages still scroll.
    protected internal override void OnFrame()
    {
        if (HorizontalBar is { IsPressed: true } across) NormalizedPosition = NormalizedPosition with { X = across.Value };
        else if (VerticalBar is { IsPressed: true } upright) NormalizedPosition = NormalizedPosition with { Y = upright.Value };
        else if (!IsPressed) Coast(GameTime.RealDelta);

        HorizontalBar?.Value = NormalizedPosition.X;
        VerticalBar?.Value = NormalizedPosition.Y;
    }

    private void Coast(float step)
    {
        Vector2 range = Range;
        offset = new(Settle(offset.X, -range.X, 0, ref velocity.X, step), Settle(offset.Y, 0, range.Y, ref velocity.Y, step));
        PlaceContent();
    }

    private float Settle(float at, float low, float high, ref float speed, float step)
    {
        float end = Math.Clamp(at, low, high);
        if (end != at)
        {
            speed = 0;
            float next = end + (at - end) * MathF.Exp(-step / MathF.Max(Elasticity, 1e-4f));
            return MathF.Abs(next - end) < Landing ? end : next;
        }

        speed *= MathF.Pow(Deceleration, step);
        if (MathF.Abs(speed) < RestingSpeed) speed = 0;
        return at + speed * step;
    }

    // Pulled past an end, the content follows less and less, never more than a viewport's length beyond it.
    private static float Stretched(float wanted, float low, float high, float length)
    {
        float end = Math.Clamp(wanted, low, high);
        float beyond = wanted - end;
        return beyond == 0 || length <= 0 ? wanted : end + beyond * length / (MathF.Abs(beyond) + length);
    }

    private void PlaceContent()
    {
        if (Content is null) return;

        var topLeft = new Vector2(-Pivot.X * Size.X, (1 - Pivot.Y) * Size.Y);
        Content.LocalPosition = (topLeft + offset).AtDepth(Content.LocalPosition.Z);
    }
}
