/*
 * Plays one tween request on its target, a step for each call of Advance. An arrival ends at the
 * value the target had at construction, so the constructor fixes both of its ends; other tweens
 * read their start in Begin, once the delay is over. Each step passes through the ease curve to
 * Write, which sets the target. Finish ends the tween and runs Completed, while Stop alone ends it
 * without that callback.
 */
namespace Korvex.Engine;

/// <summary>One tween on its way. Whatever its kind, it blends between two vectors and writes the result to its object.</summary>
internal sealed class RunningTween
{
    private const float Tolerance = 1e-4f;

    private float elapsed;
    private Vector3 start;
    private Vector3 end;
    private Quaternion startRotation;
    private SmoothPath? path;

    public RunningTween(SceneObject target, Tween request)
    {
        (Target, Request) = (target, request);
        // The delay is negative time: with a delay of 0.5, elapsed climbs from -0.5 and the tween
        // begins at about 0.
        elapsed = -MathF.Max(request.Delay, 0);
        // Displaces the target at once, so that it does not show at rest during the delay.
        if (request.IsArrival) Depart();
    }

    public SceneObject Target { get; }

    public Tween Request { get; }

    public bool HasBegun { get; private set; }

    public bool IsOver { get; private set; }

    // An arrival is played in local space, so that it ends exactly at rest even if the parent moves meanwhile.
    private bool IsLocal => Request.IsLocal || Request.IsArrival;

    private Vector3 Current
    {
        get => Request.Kind switch
        {
            TweenKind.Move => IsLocal ? Target.LocalPosition : Target.Position,
            TweenKind.Rotate => IsLocal ? Target.LocalAngles : Target.Angles,
            TweenKind.Scale => Target.LocalScale,
            _ => new Vector3(Target.Opacity),
        };
        set
        {
            switch (Request.Kind)
            {
                case TweenKind.Move when IsLocal: Target.LocalPosition = value; break;
                case TweenKind.Move: Target.Position = value; break;
                case TweenKind.Rotate when IsLocal: Target.LocalAngles = value; break;
                case TweenKind.Rotate: Target.Angles = value; break;
                case TweenKind.Scale: Target.LocalScale = value; break;
                default: Target.Opacity = Maths.Clamp01(value.X); break;
            }
        }
    }

    public void Stop()
    {
        // A stopped arrival jumps to its resting value; other tweens leave the target where it is.
        if (!IsOver && Request.IsArrival) Current = end;
        IsOver = true;
    }

    public void Advance()
    {
        // On an inactive target an arrival ends at rest, while other tweens pause with their
        // elapsed time unchanged.
        if (!Target.IsActive && Request.IsArrival) Stop();
        if (IsOver || !Target.IsActive) return;

        elapsed += Request.IgnoresTimeScale ? GameTime.RealDelta : GameTime.Delta;
        if (elapsed < -Tolerance) return;
        if (!HasBegun) Begin();

        // A loop without a positive time also finishes here, because the lap arithmetic below
        // divides by Time.
        if (Request.Loop == LoopType.none || Request.Time <= 0)
        {
            if (elapsed < Request.Time - Tolerance) Show(elapsed / Request.Time);
            else Finish();
            return;
        }

        // Wraps after two laps, there and back. With Time 2, an elapsed 7 becomes 3, so laps is
        // 1.5: LoopType.loop shows 0.5 again, and other loops write 1 minus the eased 0.5.
        elapsed %= 2 * Request.Time;
        float laps = elapsed / Request.Time;
        if (laps <= 1) Show(laps);
        else if (Request.Loop == LoopType.loop) Show(laps - 1);
        else Write(1 - Request.Ease.At(laps - 1));
    }

    private void Depart()
    {
        end = Current;
        start = Request.Kind == TweenKind.Move ? end + OffsetFromRest() : Request.Value.Over(end);
        Current = start;
    }

    /// <summary>
    /// For a rest of (2, 1, 0) and a Value of X = 5, FromOffset gives (5, 0, 0), and other ways
    /// give (3, 0, 0), the gap to that position. A world offset is turned into the parent's space
    /// because arrivals play locally.
    /// </summary>
    private Vector3 OffsetFromRest()
    {
        Vector3 rest = Request.IsLocal ? Target.LocalPosition : Target.Position;
        Vector3 offset = Request.Way == TweenWay.FromOffset ? Request.Value.Over(Vector3.Zero) : Request.Value.Over(rest) - rest;
        return Request.IsLocal || Target.Parent is null ? offset : Target.Parent.ToLocalOffset(offset);
    }

    private void Begin()
    {
        // Comes before Current is read, so that the start includes whatever this call changes on
        // the target.
        Tweens.TakeOver(this);
        HasBegun = true;
        if (Request.IsArrival) return;

        (start, startRotation) = (Current, Target.LocalRotation);
        end = Request.Way == TweenWay.By ? start + Request.Value.Over(Vector3.Zero) : Request.Value.Over(start);
        if (Request.Path is { } points) path = new SmoothPath([start, .. points]);
        if (Request.Kind != TweenKind.Rotate) return;

        end = start + new Vector3(Maths.ArcBetween(start.X, end.X), Maths.ArcBetween(start.Y, end.Y), Maths.ArcBetween(start.Z, end.Z));
    }

    private void Show(float fractionOfTime) => Write(Request.Ease.At(fractionOfTime));

    private void Write(float progress)
    {
        Vector3 blend = Vector3.Lerp(start, end, progress);
        // The path clamps progress, so an ease that overshoots 1 halts at the last point.
        if (path is not null) Current = path.At(progress);
        else if (Request is { Kind: TweenKind.Rotate, Way: TweenWay.By }) Spin(progress);
        else if (Request.Kind == TweenKind.Rotate || Request.IsArrival) Current = blend;
        else Current = Request.Value.Taking(blend).Over(Current);
    }

    private void Spin(float progress) =>
        Target.LocalRotation = startRotation * Rotations.Euler(Request.Value.Over(Vector3.Zero) * 360 * progress);

    private void Finish()
    {
        Show(1);
        Stop();
        try
        {
            Request.Completed?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Fault($"The end of a tween on {Target.Path}", failure);
        }
    }
}
