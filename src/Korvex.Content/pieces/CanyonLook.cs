/*
 * Draws one world's decks, ramps and pillars into a builder that the caller owns. Deck and Ramp
 * work through Along.Stretches, which turns the frame for each stretch, so there x is the distance
 * along the slope and y = 0 is the riding surface. Supports runs outside those calls and uses the
 * surface's own coordinates, so its pillars stay upright.
 */
namespace Korvex.Content;

/// <summary>World 1's track: sandstone decks on rock pillars, and wooden plank ramps on red girders.</summary>
public sealed class CanyonLook : ITrackLook
{
    public static readonly CanyonLook Instance = new();

    private const float SlabLength = 2.4f, SlabDepth = 0.6f, PlankPitch = 0.3f, PlankThickness = 0.1f, PillarSpacing = 8;
    private static readonly int[] Sands = [0xe9b273, 0xe4a868, 0xedbb7e, 0xdfa262];
    private static readonly int[] Woods = [0xc99a5e, 0xb8874f, 0xd6a66a, 0xc08f55];

    public void Deck(MeshBuilder builder, IReadOnlyList<Vector2> surface)
    {
        // Kept outside the callback so that the colours carry on from one stretch to the next.
        int tile = 0;
        Along.Stretches(builder, surface, (length, walked) =>
        {
            for (float x = 0; x < length; x += SlabLength)
            {
                // The last slab is cut to fit: a stretch of 6 gets 2.4, 2.4 and 1.2.
                float piece = MathF.Min(SlabLength, length - x);
                Paint sand = new(Colour.Hex(Sands[tile++ % Sands.Length]), 0.08f);
                builder.Box(new Vector3(x + piece / 2, -SlabDepth / 2, 0), new Vector3(piece + 0.02f, SlabDepth, Stage.DeckWidth), sand, 0.06f);
                builder.Box(new Vector3(x + piece / 2, -SlabDepth - 0.12f, 0), new Vector3(piece + 0.02f, 0.26f, Stage.DeckWidth - 0.3f), 0xa8492f);
            }
        });
    }

    public void Ramp(MeshBuilder builder, IReadOnlyList<Vector2> surface)
    {
        // A fixed seed gives surfaces with the same number of points the same run of dice, so a
        // ramp looks alike on each build.
        var dice = new Random(surface.Count);
        Along.Stretches(builder, surface, (length, walked) =>
        {
            for (float x = 0; x < length; x += PlankPitch)
            {
                float piece = MathF.Min(PlankPitch, length - x);
                Paint wood = new Paint(Colour.Hex(Woods[dice.Next(Woods.Length)]), 0.15f).Shaded(0.94f + dice.NextSingle() * 0.1f);
                builder.Box(new Vector3(x + piece / 2, -PlankThickness / 2, 0), new Vector3(piece - 0.03f, PlankThickness, Stage.DeckWidth), wood);
            }

            foreach (float z in (float[])[-1.35f, 1.35f])
            {
                // The girder's top is at -0.11, just under the planks' underside at -0.1.
                builder.Box(new Vector3(length / 2, -0.28f, z), new Vector3(length + 0.05f, 0.34f, 0.16f), Paint.Shiny(0xd0452e, 0.4f));
            }

            Hazard.Edge(builder, length, walked);
        });
    }

    public void Supports(MeshBuilder builder, IReadOnlyList<Vector2> surface, float waterBelow, float startX)
    {
        foreach (Vector2 at in Along.Posts(surface, PillarSpacing, startX))
        {
            // The pillar starts at the slab's underside and reaches 0.5 below the water: a surface
            // 4 above it gets a height of 3.9.
            float top = at.Y - SlabDepth, height = top - waterBelow + 0.5f;
            // A surface too low for a pillar gets neither pillar nor footing.
            if (height <= 0) continue;

            builder.Box(new Vector3(at.X, top - height / 2, 0), new Vector3(1.1f, height, Stage.DeckWidth - 0.5f), 0xd27c45, 0.1f);
            builder.Box(new Vector3(at.X, waterBelow + 0.2f, 0), new Vector3(1.6f, 0.9f, Stage.DeckWidth), 0xf2cf94, 0.15f);
        }
    }
}
