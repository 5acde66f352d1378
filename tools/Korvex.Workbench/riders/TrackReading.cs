namespace Korvex.Workbench;

/// <summary>What a rider works out from the road on screen: slopes, the next gap, and where a jump will come down.</summary>
public static class TrackReading
{
    public const float SlowestJump = 5;
    public const float FastestJump = 17;

    private const float Gravity = 9.81f;
    private const float NarrowestGap = 2;
    private const float UnseenRoom = 4;
    private const float ClearMargin = 1.5f;
    private const float EndMargin = 2;

    /// <summary>The slope of the surface a little ahead, in degrees; level where nothing is seen.</summary>
    public static float SlopeAt(RiderView view, float ahead)
    {
        float here = view.GroundAhead(ahead - 0.5f);
        float there = view.GroundAhead(ahead + 0.5f);
        return float.IsNaN(here) || float.IsNaN(there) ? 0 : float.RadiansToDegrees(MathF.Atan2(there - here, 1));
    }

    /// <summary>Follows the bike's flight to where it meets the surface and reads the slope there.</summary>
    public static float LandingSlope(RiderView view)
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
    /// The first gap on screen wider than a wheelbase: where its lip is, where the far side starts and ends, and whether
    /// that end is on screen. A gap whose far side does not show yet lies open: its far side and end are infinitely far.
    /// </summary>
    public static Gap? FindGap(RiderView view)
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
            return new(start * RiderView.Step, i * RiderView.Step, end * RiderView.Step, end + 1 < ground.Length);
        }

        return start < 0 ? null : new(start * RiderView.Step, float.PositiveInfinity, float.PositiveInfinity, EndSeen: false);
    }

    /// <summary>
    /// The slowest lip speed that clears the gap with room and stays on its far side; null where none does. A far side
    /// whose end is not on screen yet may be short, so the jump aims just past its edge until more of it shows.
    /// </summary>
    public static float? ClearingSpeed(RiderView view, Gap gap)
    {
        float limit = gap.EndSeen ? gap.End - EndMargin : MathF.Max(gap.Far + UnseenRoom, gap.End - EndMargin);
        float angle = float.DegreesToRadians(SlopeAt(view, gap.Lip - 1));
        float lipHeight = view.GroundAhead(gap.Lip);
        for (float speed = SlowestJump; speed <= FastestJump; speed += 0.5f)
        {
            float landing = Landing(view, gap.Lip, lipHeight, speed, angle);
            if (landing > gap.Far + ClearMargin && landing < limit) return speed;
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

/// <summary>A gap in the road, in units ahead of the bike.</summary>
public readonly record struct Gap(float Lip, float Far, float End, bool EndSeen);
