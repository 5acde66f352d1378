/*
 * Shapes the painted parts of a bike by adding balls, sweeps, plates and boxes to a Shaper that
 * the caller hands in. Build makes the two main coats from the livery and runs the parts in turn,
 * while the design's flags and enums choose between variants. Places come mostly from the
 * BikeDesign, so parts follow the seat, tank and fork when those move. The Shaper's Decal is
 * shared state: a method that sets it clears it before returning. LowFrontGuard stands apart from
 * Build, since its origin is the front axle and not the bike's.
 */
namespace Korvex.Content;

/// <summary>The painted shell: tank, seat, mudguards, side panels and the nose.</summary>
internal static class BikeBodywork
{
    private static readonly Coat Black = Coat.Matt(0x23222b);

    public static void Build(Shaper shape, BikeDesign design, Livery livery)
    {
        var body = Coat.Shiny(livery.Main, 0.7f);
        var trim = Coat.Shiny(livery.Trim, 0.4f);
        Tank(shape, design, body);
        Seat(shape, design, livery);
        Tail(shape, design, body);
        FrontGuard(shape, design, body);
        // One of the two is drawn, not both: plates in the trim coat with a decal, or a smaller
        // cover in the body coat without one.
        if (design.SidePlates) SidePlates(shape, design, trim);
        else SideCover(shape, design, body);
        NoseFor(shape, design, body, trim);
    }

    /// <summary>The low front guard rides with the fork legs, so it is drawn about the front axle.</summary>
    public static void LowFrontGuard(Shaper shape, Livery livery)
    {
        // Six points at 150, 128, 106, 84, 62 and 40 degrees, so the arc runs from behind the
        // wheel over its top to the front. The first and last, 0 and 5, get half the thickness to
        // give thin edges; change that test along with the count.
        Vector3[] arc = [.. Enumerable.Range(0, 6).Select(i => Around(float.DegreesToRadians(150 - i * 22), 0.41f))];
        shape.Sweep([.. arc.Select((point, i) => new Section(point, i is 0 or 5 ? 0.008f : 0.016f, 0.085f))],
            Coat.Shiny(livery.Main, 0.7f), 8, false);
    }

    private static void Tank(Shaper shape, BikeDesign design, Coat body)
    {
        Vector3 centre = design.Tank.AtDepth(0);
        shape.Ball(centre, new(design.TankSize.X, design.TankSize.Y, 0.125f), body, 12);
        // The cap starts at 0.95 of the tank's height measure, a little below the top, so that no
        // gap shows where it meets the curved ball.
        shape.Rod(centre + new Vector3(0.05f, design.TankSize.Y * 0.95f, 0),
            centre + new Vector3(0.06f, design.TankSize.Y + 0.04f, 0), 0.028f, Black);

        // The flashes sit on both flanks of the tank.
        shape.Decal = BikeDecals.Flash(design.Tank, design.TankSize.X * 2.2f);
        // Both flanks use the same corners in x and y; only the sign of the depth differs. At
        // 0.118 the plates lie just within the ball's 0.125.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            float x = design.Tank.X;
            float y = design.Tank.Y;
            (float w, float h) = (design.TankSize.X * 0.85f, design.TankSize.Y * 0.7f);
            shape.Plate(side * 0.118f, 0.008f, body, new(x - w, y - h * 0.2f), new(x - w * 0.3f, y + h), new(x + w, y + h * 0.6f),
                new(x + w * 0.8f, y - h), new(x - w * 0.4f, y - h));
        }

        // Without this the flash would stay set on the shaper for the seat, tail and other parts
        // drawn next.
        shape.Decal = null;
    }

    private static void Seat(Shaper shape, BikeDesign design, Livery livery)
    {
        (float front, float back) = (design.SeatSpan.X, design.SeatSpan.Y);
        // Each section's centre is lowered by its own thickness, so thick and thin sections share
        // one top line at SeatHeight. The last term dips that line between the ends: at fraction
        // 0.5 it takes off 0.5 * 0.5 * 0.04 = 0.01, and at 0 and 1 nothing.
        float top = design.SeatHeight;
        Section At(float fraction, float thick,
            float wide) => new(new(float.Lerp(front, back, fraction), top - thick - (1 - fraction) * fraction * 0.04f, 0), thick,
                wide);
        shape.Sweep(
            [At(0, 0.015f, 0.05f), At(0.12f, 0.04f, 0.085f), At(0.5f, 0.05f, 0.095f), At(0.88f, 0.042f, 0.08f),
                At(1, 0.018f, 0.05f)],
            Coat.Shiny(livery.Dark, 0.3f), 10, true, 0.6f);
    }

    private static void Tail(Shaper shape, BikeDesign design, Coat body)
    {
        float back = design.SeatSpan.Y;
        float under = design.SeatHeight - 0.12f;
        var lamp = Coat.Lit(0xff3030, 0.8f);
        // The enum needs its namespace in front because this class has a method named Tail, which
        // hides it. A value without a case draws no tail.
        switch (design.Tail)
        {
            case Content.Tail.Swept:
                // The motocross guard sweeps up and back from under the seat.
                float rise = design.TailRise;
                // The rise is spread unevenly to make the curve: 0.3 of it is reached at the
                // seat's end, 0.7 at 0.58 of the length and all of it at the tip. With a rise of
                // 0.2 the heights above the underside are 0.06, 0.14 and 0.2.
                float reach = design.TailLength;
                shape.Sweep([new(new(back + 0.3f, under - 0.02f, 0), 0.045f,
                    0.11f), new(new(back, under + rise * 0.3f, 0), 0.04f, 0.115f),
                    new(new(back - reach * 0.58f, under + rise * 0.7f, 0), 0.022f,
                        0.095f), new(new(back - reach, under + rise, 0), 0.007f, 0.05f)], body, 8, false);
                shape.Box(new(back - 0.12f, under + rise * 0.4f, 0), new(0.05f, 0.03f, 0.07f), lamp, 0.008f);
                return;
            case Content.Tail.Hump:
                shape.Ball(new(back + 0.02f, design.SeatHeight - 0.01f, 0), new(0.13f, 0.08f, 0.1f), body, 12);
                // The lamp lies 0.13 behind the hump's centre, the same as the hump's own measure
                // in x, so the two must change together.
                shape.Box(new(back - 0.11f, design.SeatHeight - 0.03f, 0), new(0.03f, 0.04f, 0.08f), lamp, 0.008f);
                shape.Sweep(
                    [new(new(back + 0.1f, under - 0.02f, 0), 0.03f, 0.08f),
                        new(new(back - 0.05f, under - 0.04f, 0), 0.02f, 0.07f)],
                    Black, 8, false);
                return;
            case Content.Tail.Pointed:
                shape.Sweep([new(new(back + 0.4f, under - 0.02f, 0), 0.07f,
                    0.13f), new(new(back + 0.05f, design.SeatHeight - 0.04f, 0), 0.06f, 0.11f),
                    new(new(back - 0.12f, design.SeatHeight + 0.04f, 0), 0.035f,
                        0.07f), new(new(back - 0.24f, design.SeatHeight + 0.1f, 0), 0.008f, 0.03f)], body, 8, false, 0.6f);
                // The lamp sits between the last two sections, at 0.12 and 0.24 behind the seat,
                // and must move with them.
                shape.Box(new(back - 0.2f, design.SeatHeight + 0.06f, 0), new(0.05f, 0.025f, 0.05f), lamp, 0.006f);
                return;
            case Content.Tail.Fender:
                // Seven points about the rear axle, 22 degrees apart from 35 to 167, so they run
                // from ahead of the wheel over the top and down behind it. Points 3 (101 degrees)
                // and 4 (123 degrees) also place the stay and the lamp, so a new count or step
                // moves those too.
                Vector3[] arc = [.. Enumerable.Range(0, 7).Select(i => Bike.RearAxle.AtDepth(0) + Around(
                    float.DegreesToRadians(35 + i * 22), 0.43f))];
                shape.Sweep([.. arc.Select((point, i) => new Section(point, i is 0 or 6 ? 0.006f : 0.014f, 0.095f))], body, 8,
                    false);
                // A single stay on the -z side, from the axle to 0.02 below the guard's centre
                // line near the top.
                shape.Rod(Bike.RearAxle.AtDepth(-0.11f), arc[3] + new Vector3(0, -0.02f, -0.11f), 0.012f,
                    Coat.Shiny(0xe4e8f0, 1));
                shape.Box(arc[4] + new Vector3(0, 0.02f, 0), new(0.05f, 0.03f, 0.07f), lamp, 0.008f);
                return;
        }
    }

    private static void FrontGuard(Shaper shape, BikeDesign design, Coat body)
    {
        // Bikes without the high guard get nothing here; LowFrontGuard draws the other kind, in a
        // space of its own.
        if (!design.HighFrontGuard) return;

        Vector2 under = design.OnFork(0.72f);
        // Offsets are along the bike's x and y from a point on the fork, not along the fork
        // itself, so a different rake shifts the guard but does not tilt it.
        Section At(float dx, float dy, float thick, float wide) => new(new(under.X + dx, under.Y + dy, 0), thick, wide);
        Section[] arch =
        [
            At(-0.37f, -0.28f, 0.008f, 0.05f), At(-0.33f, -0.13f, 0.016f, 0.07f), At(-0.21f, -0.04f, 0.03f, 0.09f),
            At(0, 0, 0.036f, 0.1f), At(0.21f, -0.02f, 0.024f, 0.09f), At(0.36f, -0.08f, 0.006f, 0.045f),
        ];
        shape.Sweep(arch, body, 8, false);
    }

    private static void SidePlates(Shaper shape, BikeDesign design, Coat trim)
    {
        // A share of the seat's rear end, so a longer seat carries the plates back with it: an end
        // at -0.6 puts the centre at -0.27.
        var centre = new Vector2(design.SeatSpan.Y * 0.45f, design.SeatHeight - 0.17f);
        // The decal is laid out about the same centre as the corners below, so picture and plate
        // stay together.
        shape.Decal = BikeDecals.Plate(centre, 0.34f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector2 Corner(float x, float y) => centre + new Vector2(x, y);
            shape.Plate(side * 0.16f, 0.014f, trim, Corner(0.18f, 0.13f), Corner(0.14f, -0.14f), Corner(-0.14f, -0.12f),
                Corner(-0.18f, 0.12f));
        }

        shape.Decal = null;
    }

    /// <summary>A plain cover over the frame under the seat, on bikes without number plates there.</summary>
    private static void SideCover(Shaper shape, BikeDesign design, Coat body)
    {
        // Further forward and higher than the number plates, and 0.05 closer in on each side.
        var centre = new Vector2(design.SeatSpan.Y * 0.35f, design.SeatHeight - 0.13f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector2 Corner(float x, float y) => centre + new Vector2(x, y);
            shape.Plate(side * 0.11f, 0.014f, body, Corner(0.14f, 0.07f), Corner(0.1f, -0.08f), Corner(-0.12f, -0.06f),
                Corner(-0.14f, 0.07f));
        }
    }

    private static void NoseFor(Shaper shape, BikeDesign design, Coat body, Coat trim)
    {
        Vector3 top = design.OnFork(0.9f).AtDepth(0);
        // The fork's direction turned a quarter towards the front, so it is square to the fork:
        // (0, 1) gives (1, 0), and a fork leaning back gives a direction that also points a little
        // up. Noses are placed by steps along this and along ForkUp, which keeps them in line with
        // the fork at any rake.
        Vector3 ahead = new(design.ForkUp.Y, -design.ForkUp.X, 0);
        switch (design.Nose)
        {
            case Nose.NumberPlate:
                shape.Sweep([new(top + ahead * 0.06f - design.ForkUp.AtDepth(0) * 0.25f, 0.02f,
                    0.08f), new(top + ahead * 0.11f - design.ForkUp.AtDepth(0) * 0.05f, 0.035f, 0.13f),
                    new(top + ahead * 0.1f + design.ForkUp.AtDepth(0) * 0.08f, 0.012f, 0.11f)], trim, 8, false);
                return;
            case Nose.RoundLamp:
                shape.Ball(top + ahead * 0.1f - design.ForkUp.AtDepth(0) * 0.08f, new(0.07f, 0.09f, 0.09f),
                    Coat.Shiny(0xd8dbe4, 1), 12);
                // The lens is centred 0.055 ahead of the shell and is much thinner, so only its
                // front shows.
                shape.Ball(top + ahead * 0.155f - design.ForkUp.AtDepth(0) * 0.08f, new(0.02f, 0.07f, 0.07f), Coat.Lit(0xfff2c0),
                    10);
                return;
            case Nose.Tower:
                shape.Box(top + ahead * 0.16f - design.ForkUp.AtDepth(0) * 0.02f, new(0.16f, 0.3f, 0.24f), body, 0.04f);
                shape.Box(top + ahead * 0.25f - design.ForkUp.AtDepth(0) * 0.06f, new(0.02f, 0.09f, 0.16f), Coat.Lit(0xfff2c0),
                    0.01f);
                // The screen's extra offset is in the bike's own x and y, so it stands above the
                // box whatever the fork's angle.
                shape.Box(top + ahead * 0.14f + new Vector3(-0.02f, 0.17f, 0), new(0.04f, 0.1f, 0.2f), Coat.Shiny(0x9fd8ff, 1),
                    0.01f);
                return;
            case Nose.Fairing:
                // The sections climb the fork from 0.45 below the reference point to 0.14 above it
                // and bulge furthest ahead, 0.17, at the second.
                shape.Sweep([new(top + ahead * 0.05f - design.ForkUp.AtDepth(0) * 0.45f, 0.04f,
                    0.1f), new(top + ahead * 0.17f - design.ForkUp.AtDepth(0) * 0.2f, 0.1f, 0.17f),
                    new(top + ahead * 0.14f + design.ForkUp.AtDepth(0) * 0.05f, 0.07f,
                        0.15f), new(top + ahead * 0.02f + design.ForkUp.AtDepth(0) * 0.14f, 0.01f, 0.08f)], body, 10, true, 0.7f);
                shape.Box(top + ahead * 0.25f - design.ForkUp.AtDepth(0) * 0.18f, new(0.02f, 0.05f, 0.14f), Coat.Lit(0xfff2c0),
                    0.01f);
                // Only this nose has a lower fairing, so it is drawn here and not from Build.
                BellyPan(shape, design, body);
                return;
        }
    }

    /// <summary>The sport bike's lower fairing, which hides the motor behind the livery's flashes.</summary>
    private static void BellyPan(Shaper shape, BikeDesign design, Coat body)
    {
        Vector2 nose = design.OnFork(0.62f);
        shape.Decal = BikeDecals.Flash(new(0.12f, 0.3f), 0.7f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The first two corners follow the fork and the last follows the tank's height, while
            // the other three are fixed about the bike's origin. A design with a far different
            // fork or tank therefore stretches the panel; check that the outline does not cross
            // itself.
            shape.Plate(side * 0.15f, 0.02f, body, nose + new Vector2(0.02f, 0.04f), nose + new Vector2(0.02f, -0.28f),
                new(0.22f, 0.02f), new(-0.08f, 0.03f), new(-0.12f, 0.26f), new(0.02f, design.Tank.Y - 0.1f));
        }

        shape.Decal = null;
    }

    /// <summary>
    /// Angle 0 points ahead along x and 90 degrees straight up: 90 degrees at 0.41 gives (0, 0.41,
    /// 0). The result is about the origin, so callers add a centre where they need one.
    /// </summary>
    private static Vector3 Around(float radians, float radius)
    {
        (float sine, float cosine) = MathF.SinCos(radians);
        return new(cosine * radius, sine * radius, 0);
    }
}
