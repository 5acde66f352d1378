/*
 * Builds a dusk harbour as one root object holding a sheet of water and four bands: buoys, quays,
 * a bridge and a city. Make hands each band a filler method that adds shapes to the builder
 * between two x positions. Buoys, quays and buildings are scattered by the dice passed in, so the
 * order of the rolls fixes the layout. The bridge rolls nothing: its towers and cable follow from
 * world x alone, which lets neighbouring stretches meet.
 */
namespace Korvex.Content;

/// <summary>World 2's backdrop at dusk: buoys by the track, quays of stacked containers and cranes, a suspension bridge and a lit skyline.</summary>
public static class HarbourScenery
{
    private const float Water = Stage.WaterLevel;
    private static readonly int[] Containers = [0xd8453e, 0x1e9c9a, 0xf0a828, 0x2d6cc0, 0xe8e0d8, 0xe06a2c];
    private static readonly int[] Walls = [0x3c3c78, 0x4a4080, 0x323468];
    private static readonly int[] Windows = [0xffd58a, 0xffbe70, 0x9fe4ff];

    public static readonly Sky Sky = new() { Zenith = Colour.Hex(0x1c1e58), Middle = Colour.Hex(0x8a4690), Horizon = Colour.Hex(0xff8c66) };

    /// <param name="seenUpTo">The farthest the camera goes along the track; the backdrop ends where it can see no more.</param>
    public static SceneObject Make(float seenUpTo = SceneryBands.To)
    {
        var world = new SceneObject("HarbourWorld");
        world.AddChild(SceneryBands.Water(SceneryMaterials.HarbourWater));
        world.AddChild(SceneryBands.Band("HarbourNear", 50, 50, 140, SceneryMaterials.Land, Buoys, seenUpTo));
        world.AddChild(SceneryBands.Band("HarbourQuays", 100, 110, 280, SceneryMaterials.Land, Quays, seenUpTo));
        world.AddChild(SceneryBands.Band("HarbourBridge", 150, 220, 600, SceneryMaterials.Land, Bridge, seenUpTo));
        world.AddChild(SceneryBands.Band("HarbourCity", 200, 300, 800, SceneryMaterials.Land, Skyline, seenUpTo));
        return world;
    }

    private static void Buoys(MeshBuilder builder, float from, float to, Random dice)
    {
        for (float x = from + dice.Roll(0, 20); x < to; x += dice.Roll(18, 34))
        {
            Vector3 foot = new(x, Water, dice.Roll(8, 30));
            // One roll colours both the float and its lamp, so they always match.
            bool red = dice.Next(2) == 0;
            builder.Cylinder(foot - new Vector3(0, 0.3f, 0), foot + new Vector3(0, 0.6f, 0), 0.45f, red ? 0xc8382e : 0x2a8a5a, 10, 0.3f);
            builder.Cylinder(foot + new Vector3(0, 0.6f, 0), foot + new Vector3(0, 1.6f, 0), 0.05f, 0x2a2844, 4);
            builder.Ball(foot + new Vector3(0, 1.7f, 0), new Vector3(0.16f), Paint.Lit(red ? 0xff4848 : 0x48ff98), 6);
        }
    }

    private static void Quays(MeshBuilder builder, float from, float to, Random dice)
    {
        float z = 70;
        // The slab runs from z 70 to 110 and its top is at Water + 1.3, the height at which the
        // cranes are stood.
        builder.Box(new Vector3((from + to) / 2, Water + 0.3f, z + 20), new Vector3(to - from, 2, 40), 0x6c6884);
        for (float x = from; x < to; x += 2.4f) builder.Cylinder(new Vector3(x, Water - 1, z), new Vector3(x, Water + 1.4f, z), 0.22f, 0x3a3048, 6);
        for (float x = from + dice.Roll(0, 6); x < to; x += dice.Roll(7, 12))
        {
            // One to four tiers, as the upper bound is exclusive.
            int tiers = dice.Next(1, 5);
            for (int tier = 0; tier < tiers; tier++)
            {
                Paint box = Paint.Lit(Containers[dice.Next(Containers.Length)], 0.1f);
                // Tiers are 2.6 apart for boxes 2.5 high, and the lowest starts 0.05 above the
                // quay. Stacks stand at least 7 apart for boxes 6 long, so neighbours never touch.
                // The depth is rolled again for each tier, so a stack is staggered.
                builder.Box(new Vector3(x, Water + 2.6f + tier * 2.6f, z + dice.Roll(4, 30)), new Vector3(6, 2.5f, 2.4f), box, 0.05f);
            }
        }

        for (float x = from + dice.Roll(10, 40); x < to; x += dice.Roll(45, 70)) Crane(builder, new Vector3(x, Water + 1.3f, z + 6));
        for (float x = from + 2; x < to; x += 5.4f) builder.Ball(new Vector3(x, Water + 5.4f, z - 1), new Vector3(0.2f), Paint.Lit(0xffc070), 5);
    }

    private static void Crane(MeshBuilder builder, Vector3 foot)
    {
        Paint red = Paint.Lit(0xe8503c, 0.08f);
        foreach (float dx in (float[])[-3, 3])
        {
            foreach (float dz in (float[])[-3, 3]) builder.Box(foot + new Vector3(dx, 6.5f, dz), new Vector3(0.5f, 13, 0.5f), red);
        }

        // The boom reaches from -11 to 15 around the foot, 26 in all, so cranes at least 45 apart
        // keep clear of each other.
        builder.Box(foot + new Vector3(2, 13.5f, 0), new Vector3(26, 0.7f, 1.2f), 0xe8e0d8);
        builder.Box(foot + new Vector3(-4.5f, 14.7f, 0), new Vector3(4, 1.8f, 2.4f), 0xe8e0d8);
        builder.Cylinder(foot + new Vector3(3, 13, 0), foot + new Vector3(2.4f, 19, 0), 0.25f, red, 5);
        // The cable ends at 9, just inside the hanging container, whose top is at 8.4 + 0.68 =
        // 9.08.
        builder.Cylinder(foot + new Vector3(10, 13.3f, 0), foot + new Vector3(10, 9, 0), 0.07f, 0x202038, 4);
        builder.Box(foot + new Vector3(10, 8.4f, 0), new Vector3(3.3f, 1.36f, 1.45f), Paint.Lit(0x1e9c9a, 0.1f));
        builder.Ball(foot + new Vector3(2.4f, 19.4f, 0), new Vector3(0.3f), Paint.Lit(0xff4040), 6);
    }

    private static void Bridge(MeshBuilder builder, float from, float to, Random dice)
    {
        const float Z = 240, Deck = 7, Span = 150, Sag = 22;
        Paint steel = Paint.Lit(0x7a3050, 0.05f);
        builder.Box(new Vector3((from + to) / 2, Water + Deck, Z), new Vector3(to - from, 1.1f, 5), 0x3a3260);
        // The nearest multiple of 150 at or below the start: 220 gives 150. Floor rather than
        // truncation keeps this true left of zero, where -100 gives -150.
        float tower = MathF.Floor(from / Span) * Span;
        for (float x = tower; x < to + Span; x += Span)
        {
            // Taking the start but not the end means a tower on the border of two stretches is
            // built by one of them only.
            if (x >= from && x < to)
            {
                foreach (float dz in (float[])[-1.3f, 1.3f]) builder.Box(new Vector3(x, Water + 16, Z + dz), new Vector3(1.4f, 34, 1.5f), steel);
                builder.Ball(new Vector3(x, Water + 33.8f, Z), new Vector3(0.6f), Paint.Lit(0xff4040), 6);
            }
        }

        float Cable(float x)
        {
            // The fraction of the way from one tower to the next. C#'s % keeps the sign, so a
            // point left of the tower comes out negative and is moved up by 1: -0.2 becomes 0.8.
            float t = (x - tower) / Span % 1;
            if (t < 0) t += 1;
            // A parabola that meets the tower tops at Water + 33 and hangs lowest at mid-span: t =
            // 0.5 gives 33 - 22 = 11, still 4 above the deck's centre line.
            return Water + 33 - Sag * 4 * t * (1 - t);
        }

        for (float x = from; x < to; x += 5)
        {
            // Each straight piece ends at the height where the next begins, so the cable is
            // unbroken. The last piece can run past the end of the stretch.
            builder.Cylinder(new Vector3(x, Cable(x), Z - 2.4f), new Vector3(x + 5, Cable(x + 5), Z - 2.4f), 0.25f, steel, 4);
            builder.Cylinder(new Vector3(x, Water + Deck, Z - 2.4f), new Vector3(x, Cable(x), Z - 2.4f), 0.1f, steel, 3);
            builder.Ball(new Vector3(x, Water + Deck + 1, Z - 2.6f), new Vector3(0.3f), Paint.Lit(0xffd9a0), 4);
        }
    }

    private static void Skyline(MeshBuilder builder, float from, float to, Random dice)
    {
        for (float x = from + dice.Roll(0, 6); x < to; x += dice.Roll(7, 16))
        {
            float z = dice.Roll(330, 420), wide = dice.Roll(7, 16), high = dice.Roll(14, 60);
            Vector3 foot = new(x, Water, z);
            builder.Box(foot + new Vector3(0, high / 2, 0), new Vector3(wide, high, wide), Walls[dice.Next(Walls.Length)]);
            for (int i = 0; i < 10; i++)
            {
                float wx = x + dice.Roll(-wide * 0.4f, wide * 0.4f), wy = Water + dice.Roll(2, high - 2);
                Paint light = Paint.Lit(Windows[dice.Next(Windows.Length)], dice.Roll(0.5f, 0.9f));
                // The wall's front is half the width from z, so 0.51 sets the window slightly
                // before it, 0.1 for a building 10 wide, and keeps the two surfaces from
                // flickering through each other.
                builder.Face(-Vector3.UnitZ, light, new(wx, wy, z - wide * 0.51f), new(wx + 1.2f, wy, z - wide * 0.51f), new(wx + 1.2f, wy + 1.2f, z - wide * 0.51f), new(wx, wy + 1.2f, z - wide * 0.51f));
            }
        }

        // Balls sized 120 along x but only 60 apart merge into one long ridge behind the
        // buildings. Their centres are at water level, so just the upper halves rise above it.
        for (float x = from; x < to; x += 60) builder.Ball(new Vector3(x, Water, 600), new Vector3(120, 50, 70), 0x403470, 10);
    }
}
