namespace Korvex.Engine;

public enum LoopType
{
    none,
    loop,
    pingPong,
}

internal enum TweenKind
{
    Move,
    Rotate,
    Scale,
    Fade,
}

internal enum TweenWay
{
    To,
    By,
    Along,
    From,
    FromOffset,
}

/// <summary>
/// A request to animate an object: <c>title.Play(Tween.MoveTo(y: 2.2f).Over(0.25f).After(0.1f).Eased(Ease.spring))</c>.
/// Unless told otherwise it takes a second of game time, starts at once, eases out and works in world space.
/// </summary>
public readonly record struct Tween
{
    private Tween(TweenKind kind, TweenWay way, Axes value) =>
        (Kind, Way, Value, Time, Ease) = (kind, way, value, 1, Ease.easeOutExpo);

    internal TweenKind Kind { get; }

    internal TweenWay Way { get; }

    internal Axes Value { get; }

    internal IReadOnlyList<Vector3>? Path { get; private init; }

    internal float Time { get; private init; }

    internal float Delay { get; private init; }

    internal Ease Ease { get; private init; }

    internal LoopType Loop { get; private init; }

    internal bool IsLocal { get; private init; }

    internal bool IgnoresTimeScale { get; private init; }

    internal Action? Completed { get; private init; }

    /// <summary>An arrival puts its object somewhere at once and brings it back to where it stood.</summary>
    internal bool IsArrival => Way is TweenWay.From or TweenWay.FromOffset;

    public static Tween MoveTo(Axes position) => new(TweenKind.Move, TweenWay.To, position);

    public static Tween MoveTo(float? x = null, float? y = null, float? z = null) => MoveTo(new Axes(x, y, z));

    public static Tween MoveBy(Axes offset) => new(TweenKind.Move, TweenWay.By, offset);

    /// <summary>From where the object stands through the points of a path, in a smooth curve at an even pace.</summary>
    public static Tween MoveAlong(IReadOnlyList<Vector3> path) => new(TweenKind.Move, TweenWay.Along, default) { Path = path };

    public static Tween MoveFrom(float? x = null, float? y = null) => new(TweenKind.Move, TweenWay.From, new(x, y));

    /// <summary>Arrives from this far away from the object's place of rest.</summary>
    public static Tween MoveFromOffset(float x = 0, float y = 0) => new(TweenKind.Move, TweenWay.FromOffset, new(x, y));

    /// <summary>To Euler angles, each along its shorter arc.</summary>
    public static Tween RotateTo(Axes angles) => new(TweenKind.Rotate, TweenWay.To, angles);

    /// <summary>About the object's own axes, in whole turns.</summary>
    public static Tween RotateBy(Axes turns) => new(TweenKind.Rotate, TweenWay.By, turns);

    public static Tween ScaleTo(Axes scale) => new(TweenKind.Scale, TweenWay.To, scale);

    public static Tween ScaleTo(float? x = null, float? y = null, float? z = null) => ScaleTo(new Axes(x, y, z));

    public static Tween ScaleFrom(Axes scale) => new(TweenKind.Scale, TweenWay.From, scale);

    public static Tween ScaleFrom(float x, float y) => ScaleFrom(new Axes(x, y));

    public static Tween FadeTo(float alpha) => new(TweenKind.Fade, TweenWay.To, new(alpha));

    public static Tween FadeFrom(float alpha) => new(TweenKind.Fade, TweenWay.From, new(alpha));

    public Tween Over(float seconds) => this with { Time = seconds };

    public Tween After(float seconds) => this with { Delay = seconds };

    public Tween Eased(Ease ease) => this with { Ease = ease };

    public Tween Looped(LoopType loop) => this with { Loop = loop };

    /// <summary>In the space of the object's parent.</summary>
    public Tween Local() => this with { IsLocal = true };

    /// <summary>Plays on while the game is paused or slowed.</summary>
    public Tween InRealTime() => this with { IgnoresTimeScale = true };

    public Tween Then(Action completed) => this with { Completed = completed };
}
