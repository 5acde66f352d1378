/*
 * Makes the scenery along the water for one level. Around only returns a function; when that is
 * called with a track, it adds the landmark, then walks from 20 before the track to 20 past it in
 * stretches of 40, each with a mesh of its own. Along a stretch it sets down pontoons at random
 * spacing, picks the kind from the distance, and has Thing build on top. One seeded Random runs
 * through it all, so the same track, seed and kinds give the same shore.
 */
namespace Korvex.Content;

/// <summary>
/// The pontoons behind a harbour level's track and what stands on them. A level names the kinds in the order the bike
/// passes them, so the waterside changes along the level and differs from one level to the next.
/// </summary>
public static class HarbourShore
{
    public const string Name = "Waterside";

    /// <summary>
    /// The length covered by one mesh; it has no bearing on where one kind gives way to the next.
    /// </summary>
    private const float Stretch = 40;
    private const float Water = Stage.WaterLevel;
    private static readonly int[] Cargo = [0xd8453e, 0x1e9c9a, 0xf0a828, 0x2d6cc0, 0xe06a2c];

    public enum Kind { Bollards, Boats, Crates, Lamps, Nets, Pilings, Fenders }

    /// <summary>The level's landmark with the waterside around it, the level cut into equal lengths, one for each kind.</summary>
    public static Func<TrackLayout, SceneObject> Around(Func<TrackLayout, SceneObject> landmark, int seed, params Kind[] kinds) => track =>
    {
        var shore = new SceneObject(Name);
        shore.AddChild(landmark(track));
        // Created inside the returned function, so every call starts the sequence afresh.
        var dice = new Random(seed);
        float length = track.Length + 40;
        for (float from = -20; from < track.Length + 20; from += Stretch)
        {
            var builder = new MeshBuilder();
            // Steps of at least 6 keep pontoons, at most 5 wide, from touching within a stretch.
            for (float x = from + dice.Roll(2, 6); x < from + Stretch; x += dice.Roll(6, 11))
            {
                // With a track of 160, length is 200; four kinds then give x = 70 the index 90 /
                // 200 * 4 = 1.8, cut to 1. The last stretch may run beyond the covered length,
                // where the index would pass the end, so the clamp holds it at the last kind.
                Kind kind = kinds[Math.Clamp((int)((x + 20) / length * kinds.Length), 0, kinds.Length - 1)];
                Vector3 foot = new(x, Water, dice.Roll(5, 13));
                // The pontoon's top is 0.15 + 0.25 = 0.4 above the water, the height at which
                // Thing is given its foot.
                builder.Box(foot + new Vector3(0, 0.15f, 0), new Vector3(dice.Roll(3, 5), 0.5f, dice.Roll(2, 3)), 0x6b5a4e, 0.05f);
                Thing(builder, kind, foot + new Vector3(0, 0.4f, 0), dice);
            }

            shore.AddChild(LandmarkKit.Shown($"Waterside{from:0}", builder));
        }

        return shore;
    };

    /// <summary>
    /// Builds upwards from foot, the middle of the pontoon's top. Some kinds draw from the shared
    /// dice and others do not, so changing a kind's draws also shifts the pontoons that follow it.
    /// </summary>
    private static void Thing(MeshBuilder builder, Kind kind, Vector3 foot, Random dice)
    {
        switch (kind)
        {
            case Kind.Bollards:
                foreach (float dx in (float[])[-1, 1]) builder.Cylinder(foot + new Vector3(dx, 0, 0), foot + new Vector3(dx, 0.6f, 0), 0.18f, 0x2a2c3c, 8);
                builder.Cylinder(foot + new Vector3(-1, 0.4f, 0), foot + new Vector3(1, 0.4f, 0), 0.04f, 0xd8c8a0, 4);
                break;
            case Kind.Boats:
                Paint hull = Paint.Shiny(dice.Next(2) == 0 ? 0xe8e0d8 : 0x2d6cc0, 0.3f);
                // Set 1.4 back in depth, so the boat lies towards the pontoon's far edge and not
                // at its middle.
                builder.Box(foot + new Vector3(0, 0.2f, 1.4f), new Vector3(3.2f, 0.6f, 1.2f), hull, 0.15f);
                builder.Box(foot + new Vector3(-0.4f, 0.75f, 1.4f), new Vector3(1, 0.6f, 0.9f), 0xe8e0d8, 0.05f);
                builder.Cylinder(foot + new Vector3(0.6f, 0.5f, 1.4f), foot + new Vector3(0.6f, 2.4f, 1.4f), 0.04f, 0x3a3048, 4);
                break;
            case Kind.Crates:
                // One to three crates, 0.9 apart in height and 0.85 high, each nudged sideways.
                int high = dice.Next(1, 4);
                for (int i = 0; i < high; i++) builder.Box(foot + new Vector3(dice.Roll(-0.2f, 0.2f), 0.45f + i * 0.9f, 0), new Vector3(1.2f, 0.85f, 1.1f), Paint.Lit(Cargo[dice.Next(Cargo.Length)], 0.05f), 0.04f);
                break;
            case Kind.Lamps:
                builder.Cylinder(foot, foot + new Vector3(0, 3.2f, 0), 0.07f, 0x2a2c3c, 6);
                builder.Ball(foot + new Vector3(0, 3.35f, 0), new Vector3(0.25f), Paint.Lit(0xffd58a, 0.9f), 6);
                break;
            case Kind.Nets:
                foreach (float dx in (float[])[-0.9f, 0.9f]) builder.Box(foot + new Vector3(dx, 0.8f, 0), new Vector3(0.12f, 1.6f, 0.12f), 0x6b4a2a);
                builder.Box(foot + new Vector3(0, 1.1f, 0), new Vector3(1.7f, 0.9f, 0.04f), new Paint(Colour.Hex(0x4a7a6a), 0.1f));
                builder.Cylinder(foot + new Vector3(1.5f, 0, 0.3f), foot + new Vector3(1.5f, 0.8f, 0.3f), 0.3f, 0x8a5a3a, 10);
                break;
            case Kind.Pilings:
                // The piles start 1 below the pontoon's top, which is 0.6 under water, so no lower
                // end shows.
                for (int i = 0; i < 3; i++) builder.Cylinder(foot + new Vector3(i * 0.7f - 0.7f, -1, 0), foot + new Vector3(i * 0.7f - 0.7f, dice.Roll(0.8f, 2.2f), 0), 0.16f, 0x5a4636, 6);
                break;
            case Kind.Fenders:
                // These cylinders run along z, so their round ends face the track.
                for (int i = 0; i < 3; i++) builder.Cylinder(foot + new Vector3(i * 0.9f - 0.9f, 0.15f, -1.1f), foot + new Vector3(i * 0.9f - 0.9f, 0.15f, -1.5f), 0.3f, 0x1c1c24, 10);
                builder.Box(foot + new Vector3(0, 0.9f, 0.3f), new Vector3(2.6f, 1.2f, 0.2f), 0x9a4a3a, 0.05f);
                break;
        }
    }
}
