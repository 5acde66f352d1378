namespace Korvex.Workbench;

/// <summary>
/// Rides the way a good player does: full throttle unless the jump ahead wants less speed, the bike left alone while
/// both wheels are down, in the air the nose turned to meet the slope where it will land, and from a standing start
/// before a gap too wide for the road left, a roll backwards for a run-up.
/// </summary>
public class ExpertRider : BenchRider
{
    private const float TopSpeed = 17;
    private const float Tolerance = 6;
    private const float Wheelie = 12;
    private const float SpeedMargin = 1;
    private const float BrakeAbove = 0.8f;
    private const float SlowStart = 6;
    private const float RoadEdgeRoom = 2;
    private const float RunUpStep = 1;
    private const float RunUpPull = 5;

    private float? backTo;

    /// <summary>How far ahead the rider looks, in units of track, as far as the screen shows.</summary>
    protected virtual float Sight => 45;

    /// <summary>How far ahead in seconds the rider reckons the bike's spin in the air.</summary>
    protected virtual float SpinLead => 0.18f;

    protected override Controls Choose(RiderView view)
    {
        view.Look(Sight);
        if (!view.HasBike) return default;

        float lean = Lean(view);
        bool back = lean < -Tolerance;
        bool forward = lean > Tolerance;
        if (RollsBack(view)) return new Controls(false, Brake: true, back, forward);

        bool onGround = view.RearOnGround || view.FrontOnGround;
        float speed = view.Velocity.X;
        float target = onGround ? SafeSpeed(view) : TopSpeed;
        bool brake = onGround && speed > target + BrakeAbove;

        // Where full speed is wanted the throttle stays open: a booster lifts the bike past the top speed, and letting go
        // there loses the drive up the kicker that follows.
        bool throttle = !brake && (speed < target || target >= TopSpeed);
        return new Controls(throttle, brake, back, forward);
    }

    /// <summary>
    /// How far the nose stands above where it should, in degrees. With both wheels down the bike lies on the road and
    /// wants nothing; on one wheel it wants the slope under that wheel; in the air, the slope where it will land.
    /// </summary>
    private float Lean(RiderView view)
    {
        if (view.RearOnGround && view.FrontOnGround) return 0;

        if (view.RearOnGround) return MathF.Max(0, Maths.ArcBetween(view.RearSurface, view.Pitch) - Wheelie);
        if (view.FrontOnGround) return MathF.Min(0, Maths.ArcBetween(view.FrontSurface, view.Pitch) + Wheelie);
        return Maths.ArcBetween(TrackReading.LandingSlope(view), view.Pitch) + view.Spin * SpinLead;
    }

    /// <summary>The speed to carry into the next gap: a little over the slowest that clears it, or full speed.</summary>
    private static float SafeSpeed(RiderView view) =>
        TrackReading.FindGap(view) is { } gap && TrackReading.ClearingSpeed(view, gap) is { } speed
            ? MathF.Min(speed + SpeedMargin, TopSpeed)
            : TopSpeed;

    /// <summary>
    /// Starting slowly before a gap whose lip is too close to reach the speed it needs (full speed where its far side does
    /// not show), the rider stops and rolls back, no further than the road behind shows, until the run-up is long
    /// enough; the brake key drives backwards once the bike stands.
    /// </summary>
    private bool RollsBack(RiderView view)
    {
        if (backTo is { } mark)
        {
            if (view.Position.X > mark && view.RearOnGround) return true;
            backTo = null;
            return false;
        }

        float speed = view.Velocity.X;
        if (speed > SlowStart || !view.RearOnGround || TrackReading.FindGap(view) is not { } gap) return false;

        float needed = (TrackReading.ClearingSpeed(view, gap) ?? TopSpeed) + SpeedMargin;
        float runUp = needed * needed / (2 * RunUpPull);
        float reached = MathF.Max(speed, 0);
        if (reached * reached + 2 * RunUpPull * gap.Lip >= needed * needed) return false;

        float back = MathF.Min(runUp - gap.Lip, view.RoadBehind - RoadEdgeRoom);
        if (back < RunUpStep) return false;

        backTo = view.Position.X - back;
        return true;
    }
}
