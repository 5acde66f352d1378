/*
 * Builds the bike's mechanical parts from rods, pipes, boxes and sweeps on a Shaper given by the
 * caller. Frame also draws the shock, upper fork and handlebar; Motor puts barrels on a crankcase,
 * and Exhaust ends two of its pipes in a silencer. These work in the bike's space, while LowerFork
 * and SwingArm are drawn about the front axle and the pivot, so the caller has to place them. Most
 * parts come in mirrored pairs, made by a loop over a side of -1 and 1 that scales the z offset.
 */
namespace Korvex.Content;

/// <summary>The bike's bones: frame tubes, fork, handlebar, motor, exhaust and swing arm.</summary>
internal static class BikeChassis
{
    private static readonly Coat Steel = Coat.Shiny(0xa4adbe, 0.9f);
    private static readonly Coat Iron = Coat.Shiny(0x565a68, 0.5f);
    private static readonly Coat Black = Coat.Matt(0x23222b);
    private static readonly Coat Chrome = Coat.Shiny(0xe4e8f0, 1);

    public static void Frame(Shaper shape, BikeDesign design, Livery livery)
    {
        var tube = Coat.Shiny(design.FrameRgb, 0.8f);
        Vector2 pivot = design.SwingArmPivot;
        // Both head points lie on the centre line, without z, so the left and right tubes meet
        // there and spread only further back.
        Vector3 headTop = design.OnFork(0.86f).AtDepth(0);
        Vector3 headLow = design.OnFork(0.66f).AtDepth(0);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3 z = new(0, 0, side * 0.07f);
            shape.Pipe(0.026f, tube, headTop, new Vector3(design.Tank.X - 0.05f, design.Tank.Y - 0.1f, 0) + z,
                new Vector3(pivot.X - 0.04f, pivot.Y + 0.22f, 0) + z, pivot.AtDepth(0) + z);
            // The down tube's second point takes 0.6 of the side offset, 0.042 of 0.07, so the
            // pair opens gradually.
            shape.Pipe(0.017f, tube, headLow, new Vector3(headLow.X - 0.08f, 0.22f, 0) + z * 0.6f,
                new Vector3(0.2f, -0.03f, 0) + z, new Vector3(pivot.X, pivot.Y - 0.1f, 0) + z);
            shape.Rod(new Vector3(pivot.X - 0.03f, 0.28f, 0) + z,
                new Vector3(design.SeatSpan.Y + 0.12f, design.SeatHeight - 0.1f, 0) + z, 0.014f, tube);
        }

        shape.Rod(headLow, headTop + design.ForkUp.AtDepth(0) * 0.05f, 0.038f, tube, 10);
        Shock(shape, design);
        UpperFork(shape, design, livery);
        Handlebar(shape, design, livery);
    }

    /// <summary>The lower fork legs about the front axle, drawn in the fork object's space.</summary>
    public static void LowerFork(Shaper shape, BikeDesign design)
    {
        // The full fork as a vector from the axle; the legs use its lower half.
        Vector3 up = design.ForkUp.AtDepth(0) * design.ForkLength;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // UpperFork uses the same 0.095. Its tubes start at 0.42 of the fork and are thinner,
            // so they run into these legs, which end at 0.5, and leave no gap.
            Vector3 z = new(0, 0, side * 0.095f);
            shape.Rod(z, up * 0.5f + z, 0.027f, Black, 10);
            shape.Box(z + new Vector3(0, 0, side * 0.005f), new(0.07f, 0.05f, 0.05f), Iron, 0.01f);
        }
    }

    /// <summary>The swing arm along its own -x axis, from the pivot to the rear axle.</summary>
    public static void SwingArm(Shaper shape, BikeDesign design, float length)
    {
        var tube = Coat.Shiny(design.FrameRgb, 0.8f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3 z = new(0, 0, side * 0.09f);
            // The arm starts at 0.8 of its side offset, 0.072, close to the frame's 0.07, and
            // widens to 0.09 for the wheel. It goes 0.04 past the given length so that the axle
            // lies within its end.
            shape.Sweep(
                [new(z * 0.8f, 0.03f, 0.02f), new(new Vector3(-length * 0.45f, 0, 0) + z, 0.045f, 0.024f),
                    new(new Vector3(-length - 0.04f, 0, 0) + z, 0.026f, 0.02f)],
                tube, 8, true, 0.5f);
        }

        shape.Rod(new(0, 0, -0.12f), new(0, 0, 0.12f), 0.028f, Iron);
        // A strip on the -z side only, scaled with the arm: a length of 0.5 gives one 0.3 long,
        // centred at -0.25.
        shape.Box(new(-length * 0.5f, 0.035f, -0.125f), new(length * 0.6f, 0.02f, 0.01f), Black, 0.005f);
    }

    public static void Motor(Shaper shape, BikeDesign design, Livery livery)
    {
        // Enum names carry their namespace here and in Exhaust because methods of the same names
        // hide them.
        switch (design.Motor)
        {
            case Content.Motor.Battery:
                shape.Box(new(0.04f, 0.26f, 0), new(0.44f, 0.3f, 0.22f), Coat.Shiny(livery.Dark, 0.5f), 0.04f);
                // Shorter than the battery box but slightly wider, 0.235 against 0.22, so the
                // glowing band shows only on the flanks.
                shape.Box(new(0.04f, 0.26f, 0), new(0.38f, 0.04f, 0.235f), Coat.Lit(livery.Trim, 0.9f), 0.01f);
                shape.Rod(new(-0.1f, 0.1f, -0.1f), new(-0.1f, 0.1f, 0.1f), 0.07f, Steel, 14);
                return;
            case Content.Motor.Twin:
                Crankcase(shape, 0.13f);
                Cylinder(shape, new(0.08f, 0.2f), 30);
                Cylinder(shape, new(-0.06f, 0.2f), -30);
                return;
            // Any other motor becomes a single with its barrel 10 degrees forward.
            default:
                Crankcase(shape, 0.11f);
                Cylinder(shape, new(0.1f, 0.22f), 10);
                return;
        }
    }

    public static void Exhaust(Shaper shape, BikeDesign design, Livery livery)
    {
        var header = Coat.Shiny(0xd8975a, 1);
        // There is no default, so a value without a case gets no exhaust.
        switch (design.Exhaust)
        {
            case Content.Exhaust.High:
                shape.Pipe(0.026f, header, new(0.18f, 0.33f, -0.02f), new(0.36f, 0.3f, -0.08f), new(0.3f, 0.2f, -0.17f),
                    new(0, 0.27f, -0.14f), new(-0.3f, 0.29f, -0.14f), new(-0.5f, 0.38f, -0.15f));
                // The silencer starts 0.02 ahead of the pipe's last point, so the two overlap at
                // the joint; the low exhaust does the same.
                Silencer(shape, new(-0.48f, 0.36f, -0.15f), new(-0.98f, 0.53f, -0.15f), livery);
                return;
            case Content.Exhaust.Low:
                shape.Pipe(0.026f, header, new(0.18f, 0.33f, -0.02f), new(0.34f, 0.2f, -0.08f), new(0.2f, 0.01f, -0.1f),
                    new(-0.2f, 0.02f, -0.12f), new(-0.42f, 0.13f, -0.15f));
                Silencer(shape, new(-0.4f, 0.12f, -0.15f), new(-0.82f, 0.26f, -0.15f), livery);
                return;
            case Content.Exhaust.Twin:
                foreach (float z in (ReadOnlySpan<float>)[-0.15f, 0.15f])
                {
                    // The pipes leave the motor at 0.3 of their side offset, 0.045, and reach the
                    // full 0.15 by the third point.
                    shape.Pipe(0.028f, Chrome, new(0.16f, 0.36f, z * 0.3f), new(0.3f, 0.2f, z * 0.7f), new(0.12f, 0.04f, z),
                        new(-0.4f, 0.06f, z), new(-1.02f, 0.16f, z));
                }

                return;
        }
    }

    private static void Crankcase(Shaper shape, float height)
    {
        // The height moves only the two upper corners: 0.11 puts them at 0.21 and 0.24. The
        // barrels' base points in Motor are chosen to meet this top, so change them together.
        shape.Plate(0, 0.11f, Iron, new(-0.13f, 0.05f), new(-0.04f, -0.01f), new(0.17f, 0), new(0.25f, 0.1f),
            new(0.2f, height + 0.1f), new(-0.1f, height + 0.13f));
        shape.Rod(new(0.07f, 0.11f, -0.135f), new(0.07f, 0.11f, 0.135f), 0.078f, Steel, 14);
        // Narrower than the steel drum but 0.007 longer at each end, so it shows as a dark disc on
        // both sides.
        shape.Rod(new(0.07f, 0.11f, -0.142f), new(0.07f, 0.11f, 0.142f), 0.05f, Black, 12);
    }

    /// <summary>A finned barrel leaning forward by some degrees from its base.</summary>
    private static void Cylinder(Shaper shape, Vector2 basePoint, float lean)
    {
        // The lean is measured from upright: 0 gives (0, 1), 30 gives about (0.5, 0.87), and a
        // negative one leans back.
        Vector2 up = new(MathF.Sin(float.DegreesToRadians(lean)), MathF.Cos(float.DegreesToRadians(lean)));
        for (int fin = 0; fin < 6; fin++)
        {
            // Six fins at 0 to 0.15 along the lean, each 0.006 shorter than the one below; the
            // head at 0.2 closes the stack.
            Vector2 at = basePoint + up * (0.03f * fin);
            shape.Box(at.AtDepth(0), new(0.18f - fin * 0.006f, 0.014f, 0.17f), Steel.Shaded(0.85f));
        }

        shape.Box((basePoint + up * 0.2f).AtDepth(0), new(0.13f, 0.06f, 0.12f), Black, 0.02f);
    }

    private static void Silencer(Shaper shape, Vector3 from, Vector3 to, Livery livery)
    {
        Vector3 At(float fraction) => Vector3.Lerp(from, to, fraction);
        // Coats go by band number, so a section added near the start would shift the livery colour
        // to another stretch.
        shape.Sweep([new(At(0), 0.028f, 0.028f), new(At(0.1f), 0.056f, 0.046f), new(At(0.72f), 0.058f, 0.048f),
            new(At(0.78f), 0.058f, 0.048f), new(At(0.9f), 0.054f, 0.044f), new(At(1), 0.024f, 0.022f)],
            band => band switch { 0 => Steel, 1 => Coat.Shiny(livery.Main, 0.6f), _ => Black }, 10);
    }

    private static void Shock(Shaper shape, BikeDesign design)
    {
        Vector3 bottom = new(design.SwingArmPivot.X - 0.18f, design.SwingArmPivot.Y, 0);
        Vector3 top = new(design.SwingArmPivot.X - 0.09f, design.SeatHeight - 0.25f, 0);
        var spring = Coat.Shiny(0xffd52e);
        for (int turn = 0; turn < 8; turn++)
        {
            // Each coil covers 0.05 of the way and the next starts 0.09 on, which leaves gaps of
            // 0.04 where the inner rod shows. The last ends at 0.83.
            shape.Rod(Vector3.Lerp(bottom, top, 0.15f + turn * 0.09f), Vector3.Lerp(bottom, top, 0.2f + turn * 0.09f), 0.05f,
                spring, 10);
        }

        shape.Rod(bottom, top, 0.02f, Steel);
    }

    private static void UpperFork(Shaper shape, BikeDesign design, Livery livery)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3 z = new(0, 0, side * 0.095f);
            shape.Rod(design.OnFork(0.42f).AtDepth(0) + z, design.OnFork(1).AtDepth(0) + z, 0.02f, Coat.Shiny(livery.Rim, 0.9f));
        }

        // The upper clamp's 0.97 is also where Handlebar starts its tubes.
        foreach (float fraction in (ReadOnlySpan<float>)[0.78f, 0.97f])
        {
            shape.Box(design.OnFork(fraction).AtDepth(0), new(0.09f, 0.035f, 0.27f), Black, 0.01f);
        }
    }

    private static void Handlebar(Shaper shape, BikeDesign design, Livery livery)
    {
        Vector3 crown = design.OnFork(0.97f).AtDepth(0);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // BarWidth is measured from the centre line to one grip, so the bar spans twice that.
            Vector3 grip = design.Grip with { Z = side * design.BarWidth };
            Vector3 bend = new(crown.X + design.Bar.X * 0.5f, crown.Y + design.Bar.Y * 0.7f, side * 0.1f);
            shape.Pipe(0.014f, Steel, crown + new Vector3(0, 0, side * 0.05f), bend, grip - new Vector3(0, 0, side * 0.1f));
            // The grip begins 0.01 inside the end of the steel tube, which covers the joint.
            shape.Rod(grip - new Vector3(0, 0, side * 0.11f), grip + new Vector3(0, 0, side * 0.02f), 0.02f, Black, 8);
            // Subtracting -0.05 moves the guard ahead of the grip; the other two terms move it
            // down and inwards.
            shape.Ball(grip - new Vector3(-0.05f, 0.02f, side * 0.1f), new(0.03f, 0.02f, 0.05f), Coat.Shiny(livery.Main, 0.5f));
        }
    }
}
