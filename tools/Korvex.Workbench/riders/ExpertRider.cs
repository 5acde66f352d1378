namespace Korvex.Workbench;

/// <summary>
/// Rides the way a good player does: full throttle unless the jump ahead wants less speed, the bike kept parallel to
/// the ground under it, and in the air the nose turned to meet the slope where it will land.
/// </summary>
public class ExpertRider : BenchRider
{
    private const float Gravity = 9.81f;
    private const float TopSpeed = 17;
    private const float SlowestJump = 5;
    private const float Tolerance = 6;
    private const float Wheelie = 12;
    private const float SpinLead = 0.18f;
    private const float NarrowestGap = 2;
    private const float UnseenRoom = 4;

    /// <summary>How far ahead the rider looks, in units of track, as far as the screen shows.</summary>
    protected virtual float Sight => 45;

    protected override Controls Choose(RiderView view)
    {
        view.Look(Sight);
        if (!view.HasBike) return default;

        float lean = Lean(view);
        bool back = lean < -Tolerance;
        bool forward = lean > Tolerance;
        bool onGround = view.RearOnGround || view.FrontOnGround;
        float speed = view.Velocity.X;
        float target = onGround ? SafeSpeed(view) : TopSpeed;
        bool brake = onGround && speed > target + 0.8f;
        bool throttle = !brake && speed < target;
        return new Controls(throttle, brake, back, forward);
    }

    /// <summary>
    /// How far the nose stands above where it should, in degrees. With both wheels down the bike lies on the road and
    /// wants nothing; on one wheel it wants the slope under that wheel; in the air, the slope where it will land.
    /// </summary>
    private static float Lean(RiderView view)
    {
        if (view.RearOnGround && view.FrontOnGround) return 0;

        if (view.RearOnGround) return MathF.Max(0, Maths.ArcBetween(view.RearSurface, view.Pitch) - Wheelie);
        if (view.FrontOnGround) return MathF.Min(0, Maths.ArcBetween(view.FrontSurface, view.Pitch) + Wheelie);
        return Maths.ArcBetween(LandingSlope(view), view.Pitch) + view.Spin * SpinLead;
    }

    /// <summary>The slope of the surface a little ahead, in degrees; level where nothing is seen.</summary>
    protected static float SlopeAt(RiderView view, float ahead)
    {
        float here = view.GroundAhead(ahead - 0.5f);
        float there = view.GroundAhead(ahead + 0.5f);
        return float.IsNaN(here) || float.IsNaN(there) ? 0 : float.RadiansToDegrees(MathF.Atan2(there - here, 1));
    }

    /// <summary>Follows the bike's flight to where it meets the surface and reads the slope there.</summary>
    private static float LandingSlope(RiderView view)
    {
        Vector2 at = Vector2.Zero;
        Vector2 velocity = view.Velocity;
        const float dt = 1f / 30;
        for (int i = 0; i < 120; i++)
        {
            velocity.Y -= Gravity * dt;
            at += velocity * dt;
            float ground = view.GroundAhead(at.X) - view.Position.Y;
            if (!float.IsNaN(ground) && at.Y <= ground + 0.4f) return SlopeAt(view, at.X);
        }

        return 0;
    }

    /// <summary>
    /// The speed to carry into the next gap: the slowest that clears it with room, or full speed where full speed is
    /// what it takes. Where nothing lies ahead but road, full speed. A far side whose end is not on screen yet may be
    /// short, so the bike aims just past its edge until more of it shows.
    /// </summary>
    private static float SafeSpeed(RiderView view)
    {
        if (FindGap(view) is not var (lip, far, end, seen)) return TopSpeed;

        float limit = seen ? end - 2 : MathF.Max(far + UnseenRoom, end - 2);

        float angle = float.DegreesToRadians(SlopeAt(view, lip - 1));
        float lipHeight = view.GroundAhead(lip);
        for (float speed = SlowestJump; speed <= TopSpeed; speed += 0.5f)
        {
            float landing = Landing(view, lip, lipHeight, speed, angle);
            if (landing > far + 1.5f && landing < limit) return speed + 1;
        }

        return TopSpeed;
    }

    private static (float Lip, float Far, float End, bool Seen)? FindGap(RiderView view)
    {
        float[] ground = view.Ground;
        int start = -1;
        for (int i = 1; i < ground.Length; i++)
        {
            if (start < 0 && float.IsNaN(ground[i]) && !float.IsNaN(ground[i - 1])) start = i - 1;
            if (start < 0 || float.IsNaN(ground[i])) continue;

            if ((i - start) * RiderView.Step < NarrowestGap)
            {
                start = -1;
                continue;
            }

            int end = i;
            while (end + 1 < ground.Length && !float.IsNaN(ground[end + 1])) end++;
            return (start * RiderView.Step, i * RiderView.Step, end * RiderView.Step, end + 1 < ground.Length);
        }

        return null;
    }

    private static float Landing(RiderView view, float lip, float lipHeight, float speed, float angle)
    {
        var at = new Vector2(lip, lipHeight);
        var velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
        const float dt = 1f / 60;
        for (int i = 0; i < 400; i++)
        {
            velocity.Y -= Gravity * dt;
            at += velocity * dt;
            float ground = view.GroundAhead(at.X);
            if (!float.IsNaN(ground) && at.Y <= ground && velocity.Y < 0) return at.X;
            if (at.Y < lipHeight - 30) break;
        }

        return float.MaxValue;
    }
}
