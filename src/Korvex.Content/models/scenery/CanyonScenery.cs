/*
 * Builds a canyon backdrop as one root object holding a sheet of water and five bands at growing
 * distances. Make hands each band a filler method, which walks along x from one end of its stretch
 * to the other and adds shapes to the builder at random steps. Positions, sizes and most colours
 * come from the dice passed in, so adding, removing or reordering a roll changes everything rolled
 * after it.
 */
namespace Korvex.Content;

/// <summary>World 1's backdrop: sandy islets with cacti by the track, banded buttes across the river, mesas on the horizon, balloons and clouds.</summary>
public static class CanyonScenery
{
    private const float Water = Stage.WaterLevel;
    private static readonly int[] Greens = [0x6f9a42, 0x4f8a48, 0x94a844];

    public static readonly Sky Sky = new() { Zenith = Colour.Hex(0x2f93dc), Middle = Colour.Hex(0xa5d6e0), Horizon = Colour.Hex(0xffdcae) };

    /// <param name="seenUpTo">The farthest the camera goes along the track; the backdrop ends where it can see no more.</param>
    public static SceneObject Make(float seenUpTo = SceneryBands.To)
    {
        var world = new SceneObject("CanyonWorld");
        // The water takes no limit; seenUpTo goes to the bands alone.
        world.AddChild(SceneryBands.Water(SceneryMaterials.CanyonWater));
        world.AddChild(SceneryBands.Band("CanyonNear", 50, 50, 140, SceneryMaterials.Land, Islets, seenUpTo));
        world.AddChild(SceneryBands.Band("CanyonMiddle", 100, 110, 280, SceneryMaterials.Land, Buttes, seenUpTo));
        world.AddChild(SceneryBands.Band("CanyonFar", 200, 260, 720, SceneryMaterials.Land, Mesas, seenUpTo));
        world.AddChild(SceneryBands.Band("CanyonSky", 300, 400, 1000, SceneryMaterials.Clouds, Clouds, seenUpTo));
        world.AddChild(SceneryBands.Band("CanyonBalloons", 150, 120, 320, SceneryMaterials.Land, Balloons, seenUpTo));
        return world;
    }

    private static void Islets(MeshBuilder builder, float from, float to, Random dice)
    {
        // Only an islet's centre is kept before the end of the stretch, and its sand may reach
        // past it. A stretch 50 long gets two to four islets, as the first stands 0 to 12 in and
        // the rest follow 14 to 26 apart.
        for (float x = from + dice.Roll(0, 12); x < to; x += dice.Roll(14, 26))
        {
            Vector3 foot = new(x, Water, dice.Roll(7, 34));
            float radius = dice.Roll(1.6f, 3.8f);
            // The sand is 0.5 high around a centre 0.1 above the water, so it spans -0.15 to 0.35.
            // The rock and the cacti start lower than 0.35, which roots them in the sand.
            builder.Box(foot + new Vector3(0, 0.1f, 0), new Vector3(radius * 2.4f, 0.5f, radius * 1.8f), 0xf2cf94, 0.2f);
            builder.Box(foot + new Vector3(dice.Roll(-0.5f, 0.5f), 0.55f, 0), new Vector3(radius * 0.7f, dice.Roll(0.6f, 1.2f), radius * 0.6f), 0xd0703f, 0.2f);
            // The upper bound is exclusive: none, one or two cacti.
            int cacti = dice.Next(0, 3);
            for (int i = 0; i < cacti; i++) Cactus(builder, foot + new Vector3(dice.Roll(-radius, radius) * 0.7f, 0.3f, dice.Roll(-0.6f, 0.6f)), dice.Roll(1.2f, 2.2f), dice);
            builder.Ball(foot + new Vector3(radius * 0.6f, 0.4f, radius * 0.3f), new Vector3(0.5f, 0.35f, 0.5f), Greens[dice.Next(Greens.Length)], 6);
        }
    }

    private static void Cactus(MeshBuilder builder, Vector3 foot, float height, Random dice)
    {
        Paint green = 0x3f8f4c;
        builder.Cylinder(foot, foot + new Vector3(0, height, 0), 0.16f, green, 8, 0.13f);
        foreach (float side in (float[])[-1, 1])
        {
            // Both lengths are shares of the height, and together at most 0.95 of it, so an arm
            // never tops the trunk. At height 2 the elbow is 0.7 to 1.2 up and the arm rises
            // another 0.4 to 0.7.
            float elbow = height * dice.Roll(0.35f, 0.6f), arm = height * dice.Roll(0.2f, 0.35f);
            Vector3 start = foot + new Vector3(0, elbow, 0), bend = start + new Vector3(side * 0.4f, 0, 0);
            builder.Cylinder(start, bend, 0.1f, green, 6);
            builder.Cylinder(bend, bend + new Vector3(0, arm, 0), 0.1f, green, 6, 0.08f);
        }
    }

    private static void Buttes(MeshBuilder builder, float from, float to, Random dice)
    {
        for (float x = from + dice.Roll(0, 20); x < to; x += dice.Roll(26, 42))
        {
            builder.Strata(new Vector3(x, Water, dice.Roll(55, 140)), dice.Roll(4, 14), dice.Roll(12, 32), Rock.Canyon, dice.Next());
        }
    }

    private static void Mesas(MeshBuilder builder, float from, float to, Random dice)
    {
        for (float x = from + dice.Roll(0, 30); x < to; x += dice.Roll(55, 80))
        {
            builder.Strata(new Vector3(x, Water, dice.Roll(260, 420)), dice.Roll(25, 50), dice.Roll(30, 55), Rock.Canyon, dice.Next());
        }
    }

    private static void Clouds(MeshBuilder builder, float from, float to, Random dice)
    {
        for (float x = from + dice.Roll(0, 60); x < to; x += dice.Roll(80, 140))
        {
            // Heights of clouds and balloons are plain world y, not measured from the water as the
            // land's are.
            Vector3 centre = new(x, dice.Roll(70, 120), dice.Roll(500, 700));
            float size = dice.Roll(14, 24);
            for (int i = 0; i < 5; i++)
            {
                // Puffs shift sideways both ways but only upward, which keeps the cloud's
                // underside fairly level. At size 20 they spread up to 22 to each side and 6 up.
                Vector3 offset = new(dice.Roll(-1.1f, 1.1f) * size, dice.Roll(0, 0.3f) * size, dice.Roll(-0.5f, 0.5f) * size);
                float puff = size * dice.Roll(0.5f, 1);
                builder.Box(centre + offset, new Vector3(puff * 1.6f, puff * 0.6f, puff), Colour.White, puff * 0.3f);
            }
        }
    }

    private static void Balloons(MeshBuilder builder, float from, float to, Random dice)
    {
        int[] colours = [0xe8402e, 0x1f8fc0, 0xf2c230, 0x2bb673];
        (float Out, float Up)[] shape = [(0.25f, -1.15f), (0.55f, -0.85f), (0.85f, -0.4f), (1, 0.1f), (0.95f, 0.5f), (0.75f, 0.85f), (0.4f, 1.05f)];
        for (float x = from + dice.Roll(0, 50); x < to; x += dice.Roll(90, 150))
        {
            Vector3 at = new(x, dice.Roll(14, 30), dice.Roll(60, 160));
            float radius = dice.Roll(2.2f, 3.2f);
            int colour = colours[dice.Next(colours.Length)];
            // Turns each pair of the profile, given from bottom to top in units of the radius,
            // into a level ring of 12 points. At radius 3 the lowest ring is 0.75 out and 3.45
            // below the centre.
            Vector3[][] rings = [.. shape.Select(ring => MeshBuilder.Ring(at + new Vector3(0, ring.Up * radius, 0), new Vector3(ring.Out * radius, 0, 0), new Vector3(0, 0, ring.Out * radius), 12))];
            builder.Skin(rings, (_, j) => j % 2 == 0 ? colour : 0xfff2dc);
            // The basket's top is 1.425 radii below the centre and the envelope ends at 1.15, so a
            // gap stays open between them.
            builder.Box(at - new Vector3(0, radius * 1.6f, 0), new Vector3(radius * 0.35f), 0x7a4a30, 0.05f);
        }
    }
}
