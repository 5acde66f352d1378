namespace Korvex.Content;

/// <summary>A wheel about its own origin, in the xy plane: tyre, rim, spokes or cast arms, hub and brake disc.</summary>
internal static class BikeWheel
{
    /// <summary>The rig's wheel radius; the tyre's tread reaches it.</summary>
    public const float Radius = 0.36f;

    private const int Knobs = 24;

    /// <summary>
    /// Builds the mesh of one wheel around the origin, so that turning its object about z spins it
    /// in place. Build stacks overlapping solids in a single Shaper: tyre, rim, then cast arms or
    /// wire spokes, then hub, axle and brake disc. The ends of spokes and arms are sunk into hub
    /// and rim, so changing one radius can open gaps at another.
    /// </summary>
    public static Mesh Build(BikeDesign design, Livery livery, bool front)
    {
        var shape = new Shaper();
        float width = design.TyreWidth * (front ? 0.85f : 1);
        Tyre(shape, design.Tyres, width);
        shape.Hoop(default, 0.245f, 0.017f, 0.03f, Coat.Shiny(livery.Rim, 0.9f), 28, 0.6f);
        if (design.Cast) CastArms(shape, livery);
        else Spokes(shape);

        shape.Rod(new(0, 0, -0.07f), new(0, 0, 0.07f), 0.048f, Coat.Shiny(livery.Main, 0.6f), 10);
        shape.Rod(new(0, 0, -0.14f), new(0, 0, 0.14f), 0.018f, Coat.Shiny(livery.Rim, 0.9f));
        Disc(shape, front ? -0.065f : 0.065f);
        return shape.Finish();
    }

    private static void Tyre(Shaper shape, Tyres tyres, float width)
    {
        var rubber = Coat.Shiny(0x2a2830, 0.12f);
        // Knobbly tyres get a smaller carcass, leaving room for tread blocks to stand out to
        // Radius.
        float carcass = tyres == Tyres.Knobbly ? 0.338f : Radius;
        float thickness = tyres == Tyres.Fat ? 0.07f : 0.05f;
        shape.Hoop(default, carcass - thickness, thickness, width, rubber, 32, tyres == Tyres.Road ? 1 : 0.8f);
        if (tyres != Tyres.Knobbly) return;

        for (int i = 0; i < Knobs; i++)
        {
            Vector3 centre = Out(i / (float)Knobs);
            Vector3 between = Out((i + 0.5f) / Knobs);
            // Blocks start at 0.328, below the carcass's 0.338, so they are rooted in the rubber.
            shape.Sweep([new(centre * 0.328f, 0.021f, width * 0.64f), new(centre * Radius, 0.021f, width * 0.64f)],
                rubber.Shaded(1.15f), 4, smooth: false);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                Vector3 across = new(0, 0, side * width * 0.8f);
                // Shoulder knobs sit half a step, 7.5 degrees, from the tread blocks and splay
                // outwards.
                shape.Sweep([new(between * 0.3f + across, 0.02f, 0.017f), new(between * 0.35f + across * 1.1f, 0.02f, 0.017f)],
                    rubber.Shaded(1.25f), 4, smooth: false);
            }
        }
    }

    private static void Spokes(Shaper shape)
    {
        var steel = Coat.Shiny(0xa4adbe, 0.9f);
        for (int i = 0; i < 24; i++)
        {
            // Spokes leave the hub's two flanges and cross on their way to the rim.
            Vector3 rim = Out(i / 24f) * 0.235f;
            // Odd and even spokes leave the hub 0.15 turn (54 degrees) ahead of or behind their
            // rim ends. Successive pairs swap flanges, so each flange has spokes leaning both
            // ways; a count that isn't a multiple of 4 would break the pattern.
            Vector3 hub = Out(i / 24f + (i % 2 - 0.5f) * 0.3f) * 0.05f + new Vector3(0, 0, i % 4 < 2 ? 0.035f : -0.035f);
            shape.Rod(hub, rim, 0.0045f, steel, 4);
        }
    }

    private static void CastArms(Shaper shape, Livery livery)
    {
        var cast = Coat.Shiny(livery.Rim, 0.8f);
        for (int i = 0; i < 5; i++)
        {
            shape.Sweep([new(Out(i / 5f) * 0.04f, 0.022f, 0.016f), new(Out(i / 5f + 0.02f) * 0.24f, 0.014f, 0.012f)], cast, 6);
        }
    }

    private static void Disc(Shaper shape, float z)
    {
        shape.Hoop(new(0, 0, z), 0.1f, 0.022f, 0.005f, Coat.Shiny(0xa4adbe, 0.9f), 18);
        for (int i = 0; i < 6; i++)
        {
            // Carriers reach 0.09, past the ring's inner edge at 0.078, so they join it.
            shape.Sweep([new(new(0, 0, z), 0.009f, 0.004f), new(Out(i / 6f) * 0.09f + new Vector3(0, 0, z), 0.009f, 0.004f)],
                Coat.Shiny(0x565a68, 0.5f), 4, smooth: false);
        }
    }

    /// <summary>
    /// Takes a fraction of a full turn, not radians: 0 points along +x and 0.25 along +y.
    /// </summary>
    private static Vector3 Out(float turn)
    {
        (float sine, float cosine) = MathF.SinCos(turn * MathF.Tau);
        return new(cosine, sine, 0);
    }
}
