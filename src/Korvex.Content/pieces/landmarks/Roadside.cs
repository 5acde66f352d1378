/*
 * Scatters sand bars along a stretch of x and stands one thing of the given kind on each, all
 * added to the caller's mesh builder. Things picks the places and Thing draws what stands there.
 * Both draw from the caller's Random, so adding, dropping or reordering a roll changes everything
 * placed after it, including what the caller rolls next.
 */
namespace Korvex.Content;

/// <summary>
/// The small things on the sand bars beside a level's track, one kind to a stretch: boulders, spires, drums, posts,
/// reeds or ruins.
/// </summary>
public static class Roadside
{
    private const float Water = Stage.WaterLevel;

    public enum Kind { Boulders, Spires, Drums, Posts, Reeds, Ruins }

    /// <summary>Sand bars beside the track from one x to another, each with one thing of the kind on it.</summary>
    public static void Things(MeshBuilder builder, Kind kind, float from, float to, Random dice)
    {
        // Only a bar's centre is held below the end, so its edge may reach past it. A stretch of
        // 40 gets three to six bars.
        for (float x = from + dice.Roll(2, 8); x < to; x += dice.Roll(7, 13))
        {
            Vector3 foot = new(x, Water, dice.Roll(4.5f, 14));
            builder.Box(foot + new Vector3(0, 0.1f, 0), new Vector3(dice.Roll(2.5f, 4.5f), 0.45f, dice.Roll(1.8f, 3)), 0xf2cf94, 0.2f);
            // The bar's top is 0.325 above the water, so a thing set at 0.3 is sunk slightly and
            // shows no gap.
            Thing(builder, kind, foot + new Vector3(0, 0.3f, 0), dice);
        }
    }

    private static void Thing(MeshBuilder builder, Kind kind, Vector3 foot, Random dice)
    {
        switch (kind)
        {
            case Kind.Boulders:
                builder.Ball(foot + new Vector3(0, 0.4f, 0), new Vector3(dice.Roll(0.7f, 1.3f), dice.Roll(0.5f, 0.9f), 0.9f), Rock.Canyon[dice.Next(1, 5)].Colour, 7);
                break;
            case Kind.Spires:
                builder.Strata(foot, dice.Roll(0.4f, 0.7f), dice.Roll(3, 7), Rock.Canyon, seed: dice.Next(100));
                break;
            case Kind.Drums:
                Paint rust = Paint.Shiny(dice.Next(2) == 0 ? 0xb8472c : 0x3f6f8c, 0.3f);
                builder.Cylinder(foot, foot + new Vector3(0, 0.9f, 0), 0.32f, rust, 10);
                builder.Cylinder(foot + new Vector3(0.7f, 0, 0.2f), foot + new Vector3(0.7f, 0.9f, 0.2f), 0.32f, rust, 10);
                break;
            case Kind.Posts:
                // Posts stand at -0.8, 0 and 0.8, so the rail, 2 long, overhangs the outer ones.
                for (int i = 0; i < 3; i++) builder.Box(foot + new Vector3(i * 0.8f - 0.8f, 0.7f, 0), new Vector3(0.16f, 1.4f, 0.16f), 0x6b4a2a);
                builder.Box(foot + new Vector3(0, 1.1f, 0), new Vector3(2, 0.1f, 0.08f), 0x6b4a2a);
                break;
            case Kind.Reeds:
                // Root and tip are rolled separately, which makes each reed lean its own way.
                for (int i = 0; i < 5; i++) builder.Cylinder(foot + new Vector3(dice.Roll(-0.8f, 0.8f), 0, dice.Roll(-0.5f, 0.5f)), foot + new Vector3(dice.Roll(-1, 1), dice.Roll(1, 1.8f), 0), 0.05f, 0x6f9a42, 4, 0.01f);
                break;
            case Kind.Ruins:
                builder.Box(foot + new Vector3(0, 0.6f, 0), new Vector3(dice.Roll(1.2f, 2.4f), dice.Roll(0.8f, 1.6f), 0.4f), new Paint(Colour.Hex(0xd89a66), 0.1f), 0.05f);
                break;
        }
    }
}
