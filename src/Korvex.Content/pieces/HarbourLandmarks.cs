/*
 * Turns a track's length into large background scenery, one method to a landmark. A method sets an
 * anchor at a fixed fraction of track.Length and at the water level, adds boxes, wedges and
 * cylinders around it to a single MeshBuilder, and hands that to Shown, which wraps the finished
 * mesh in a scene object. The positions are baked into the mesh and the object itself is given no
 * position, so a child such as the market's lettering needs the full anchor added again. Random
 * sizes and colours come from fixed seeds, so a landmark looks the same at every build.
 */
namespace Korvex.Content;

/// <summary>The harbour's landmarks, one for each level, standing in the water behind the track where it passes them.</summary>
public static partial class HarbourLandmarks
{
    private const float Water = Stage.WaterLevel;
    private static readonly Paint Window = Paint.Lit(0xffd58a, 0.8f);
    private static readonly Paint Warning = Paint.Lit(0xff4040);
    private static readonly Paint DarkSteel = Paint.Shiny(0x2a2c3c, 0.4f);
    private static readonly TextStyle SignLettering = new(Fonts.Display, 96) { Colour = Colour.White, Outline = Colour.Hex(0x14506e), OutlineWidth = 3 };

    /// <summary>A container ship moored along the barges, its deck stacked with boxes and its bridge lit.</summary>
    public static SceneObject ContainerShip(TrackLayout track)
    {
        var builder = new MeshBuilder();
        float x = track.Length * 0.3f;
        const float Z = 26, Long = 90;
        // Boxes are given by centre and full size: 7 high around Water + 2.5 puts the keel at
        // Water - 1 and the deck at Water + 6. The bow wedge below starts from that same keel
        // height and is also 7 high, so the three must change together.
        builder.Box(new Vector3(x, Water + 2.5f, Z), new Vector3(Long, 7, 14), 0x28304a, 0.4f);
        // The hull's front face lies at Z - 7, so a stripe 0.1 thick centred at Z - 7.05 rests on
        // it instead of sharing its plane and flickering.
        builder.Box(new Vector3(x, Water + 5.6f, Z - 7.05f), new Vector3(Long, 0.8f, 0.1f), 0xd8453e);
        builder.Wedge(new Vector3(x + Long / 2, Water - 1, Z), 10, 7, 14, 0x28304a);
        var dice = new Random(5);
        // Runs from -33 to below 41 in steps of 6.2, which gives twelve stacks; boxes 6 long leave
        // a gap of 0.2 between them.
        for (float along = -Long / 2 + 12; along < Long / 2 - 4; along += 6.2f)
        {
            // The upper bound is exclusive, so a stack has two to four tiers. Every draw moves the
            // sequence on, so an added draw would change the stacks after it.
            int tiers = dice.Next(2, 5);
            for (int tier = 0; tier < tiers; tier++) builder.Box(new Vector3(x + along, Water + 7.3f + tier * 2.6f, Z), new Vector3(6, 2.5f, 12), Paint.Lit(Crates[dice.Next(Crates.Length)], 0.08f), 0.05f);
        }

        // The centre of the bridge house, 9 high, so its roof is 4.5 above this point; the mast
        // starts there and the warning light sits on the mast's tip.
        Vector3 bridge = new(x - Long / 2 + 6, Water + 11, Z);
        builder.Box(bridge, new Vector3(8, 9, 12), 0xe8e0d8, 0.1f);
        for (int i = 0; i < 4; i++) builder.Box(bridge + new Vector3(-3 + i * 2, 3, -6.05f), new Vector3(1.4f, 0.9f, 0.1f), Window);
        builder.Cylinder(bridge + new Vector3(0, 4.5f, 0), bridge + new Vector3(0, 10, 0), 0.15f, DarkSteel, 5);
        builder.Ball(bridge + new Vector3(0, 10.2f, 0), new Vector3(0.3f), Warning, 6);
        return Shown("ContainerShip", builder);
    }

    /// <summary>A tall gantry crane astride the track's middle, its boom reaching out over the first loop.</summary>
    public static SceneObject GantryCrane(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Paint red = Paint.Shiny(0xe8503c, 0.3f);
        // The point on the water midway between the four legs; the legs are 28 high and centred 14
        // above it, so they start at the water line.
        Vector3 foot = new(track.Length * 0.42f, Water, 14);
        foreach (float dx in (float[])[-6, 6])
        {
            foreach (float dz in (float[])[-4, 4]) builder.Box(foot + new Vector3(dx, 14, dz), new Vector3(0.9f, 28, 0.9f), red);
            builder.Box(foot + new Vector3(dx, 9, 0), new Vector3(0.6f, 0.6f, 8), red);
        }

        // The boom's underside is at 27.7, a little below the leg tops at 28, so the parts overlap
        // with no slit. Centred at -4 and 60 long, it reaches from -34 to 26.
        builder.Box(foot + new Vector3(-4, 28.5f, 0), new Vector3(60, 1.6f, 2.4f), 0xe8e0d8, 0.1f);
        // The cab's top, 26.4 + 1.3 = 27.7, meets the boom's underside. Its window, the cable and
        // the hanging container share the offset of -10 and have to move with it.
        builder.Box(foot + new Vector3(-10, 26.4f, 0), new Vector3(4, 2.6f, 3), 0xf0a828, 0.1f);
        builder.Box(foot + new Vector3(-10, 26.4f, -1.55f), new Vector3(2.6f, 1, 0.1f), Window);
        builder.Cylinder(foot + new Vector3(-10, 25, 0), foot + new Vector3(-10, 18, 0), 0.08f, DarkSteel, 4);
        builder.Box(foot + new Vector3(-10, 16.6f, 0), new Vector3(6, 2.5f, 2.4f), Paint.Lit(0x1e9c9a, 0.1f), 0.05f);
        builder.Box(foot + new Vector3(18, 30, 0), new Vector3(0.6f, 4, 0.6f), red);
        builder.Ball(foot + new Vector3(18, 32.3f, 0), new Vector3(0.35f), Warning, 6);
        return Shown("GantryCrane", builder);
    }

    /// <summary>A tower of stacked containers behind the climb, as high as the track's top deck.</summary>
    public static SceneObject ContainerTower(TrackLayout track)
    {
        var builder = new MeshBuilder();
        var dice = new Random(11);
        float x = track.Length * 0.35f;
        for (int column = 0; column < 7; column++)
        {
            // Three to eight tiers, as the upper bound of Next is exclusive.
            int tiers = 3 + dice.Next(0, 6);
            for (int tier = 0; tier < tiers; tier++)
            {
                // The small shift in depth keeps the stack from looking machine-straight. It is
                // drawn before the colour, and swapping the two would change the whole tower.
                var centre = new Vector3(x + column * 6.3f, Water + 1.3f + tier * 2.6f, 18 + dice.Roll(-0.4f, 0.4f));
                Paint box = Paint.Lit(Crates[dice.Next(Crates.Length)], 0.08f);
                builder.Box(centre, new Vector3(6, 2.5f, 2.4f), box, 0.05f);

                // Ribs down the long side, a shade darker, so that each box reads as corrugated steel.
                for (float rib = -2.5f; rib <= 2.5f; rib += 1) builder.Box(centre + new Vector3(rib, 0, -1.22f), new Vector3(0.12f, 2.1f, 0.06f), box.Shaded(0.7f));
            }
        }

        return Shown("ContainerTower", builder);
    }

    /// <summary>A lifting bridge's twin towers behind the first drawbridge, with the span's counterweights up.</summary>
    public static SceneObject BridgeTower(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.2f, Water, 22);
        foreach (float dx in (float[])[-9, 9])
        {
            builder.Box(foot + new Vector3(dx, 11, 0), new Vector3(4, 22, 5), 0x6c5a6e, 0.2f);
            // A wedge is placed by its starting edge in x and its base, not by its centre:
            // starting at dx - 2.2 and 4.4 long, the roof overhangs the 4-wide tower by 0.2 on
            // either side.
            builder.Wedge(foot + new Vector3(dx - 2.2f, 22, 0), 4.4f, 4, 5.4f, 0x3a2c44);
            for (int i = 0; i < 4; i++) builder.Box(foot + new Vector3(dx, 6 + i * 4, -2.55f), new Vector3(1, 1.6f, 0.1f), Window);
        }

        // The towers' inner faces are at -7 and 7, so a beam 14 long just fills the space between
        // them.
        builder.Box(foot + new Vector3(0, 19, 0), new Vector3(14, 1.4f, 3), Paint.Shiny(0x3c6c9c, 0.3f));
        builder.Box(foot + new Vector3(0, 2, 0), new Vector3(30, 1.2f, 4), 0x3a3260);
        return Shown("BridgeTower", builder);
    }

    /// <summary>A fish market's long shed on the quay, its roof sign lit and its doors open to the boardwalk.</summary>
    public static SceneObject Warehouse(TrackLayout track)
    {
        var builder = new MeshBuilder();
        Vector3 foot = new(track.Length * 0.25f, Water, 20);
        builder.Box(foot + new Vector3(0, 5, 0), new Vector3(50, 10, 10), 0x8a5a48, 0.1f);
        builder.Wedge(foot + new Vector3(-25, 10, 0), 50, 3, 10.4f, 0x4a5468);
        // Seven doors, from -21 to 21 in steps of 7.
        for (float dx = -21; dx < 24; dx += 7) builder.Box(foot + new Vector3(dx, 3, -5.05f), new Vector3(4, 5, 0.1f), Paint.Lit(0xffbe70, 0.5f));
        builder.Box(foot + new Vector3(0, 14.5f, -0.5f), new Vector3(18, 2.6f, 0.4f), Paint.Lit(0x48c8ff, 0.9f));
        builder.Cylinder(foot + new Vector3(20, 10, 0), foot + new Vector3(20, 16, 0), 0.6f, 0x5a4a4a, 8);
        SceneObject market = Shown("FishMarket", builder);
        // The sign's front face is at -0.5 - 0.2 = -0.7, so the words float 0.05 before it and are
        // not hidden inside the board.
        SceneObject words = market.AddChild("SignWords", foot + new Vector3(0, 14.5f, -0.75f));
        words.Add(new TextRenderer { Text = "FISH MARKET", Style = SignLettering, PixelsPerUnit = 44 });
        return market;
    }

    /// <summary>
    /// Colours are drawn by index up to the array's length, so adding or removing one recolours the
    /// existing stacks as well as widening the choice.
    /// </summary>
    private static readonly int[] Crates = [0xd8453e, 0x1e9c9a, 0xf0a828, 0x2d6cc0, 0xe8e0d8, 0xe06a2c];

    /// <summary>
    /// Call this once the mesh parts have been added, since it builds the mesh. The one material
    /// serves all the paints, no collider is added, and shadows are turned off.
    /// </summary>
    private static SceneObject Shown(string name, MeshBuilder builder)
    {
        var shown = new SceneObject(name);
        shown.Add(new MeshRenderer { Mesh = builder.Build(), SharedMaterials = [SceneryMaterials.Land], CastsShadow = false });
        return shown;
    }
}
