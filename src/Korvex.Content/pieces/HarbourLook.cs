/*
 * Draws the harbour's track surfaces into a mesh builder that the caller owns and builds. Deck and
 * Ramp pass the surface to Along.Stretches and lay planks or plates in the frame of one stretch,
 * with x running from 0 to its length and y = 0 as the riding surface, then finish with Girders.
 * Supports works in the whole piece's frame instead. The class keeps no state between calls, so
 * one Instance can serve every piece.
 */
namespace Korvex.Content;

/// <summary>World 2's track: weathered planks on red steel girders, steel-plate ramps and stilts on concrete feet.</summary>
public sealed class HarbourLook : ITrackLook
{
    public static readonly HarbourLook Instance = new();

    private const float PlankPitch = 0.3f, PlankThickness = 0.12f, PlateLength = 1, StiltSpacing = 3.2f;
    private static readonly int[] Planks = [0xb49a7a, 0xa88d6e, 0xc0a585, 0x9c8468];

    public void Deck(MeshBuilder builder, IReadOnlyList<Vector2> surface)
    {
        // Made outside the callback so that the planks vary on from stretch to stretch; surfaces
        // with the same number of points get the same sequence.
        var dice = new Random(surface.Count + 7);
        Along.Stretches(builder, surface, (length, walked) =>
        {
            for (float x = 0; x < length; x += PlankPitch)
            {
                // The last plank is cut to what is left: a stretch of 1 takes three of 0.3 and one
                // of about 0.1.
                float piece = MathF.Min(PlankPitch, length - x);
                Paint plank = new Paint(Colour.Hex(Planks[dice.Next(Planks.Length)]), 0.12f).Shaded(0.92f + dice.NextSingle() * 0.12f);
                // Centred half a thickness down, so the plank's top lies on the line that the
                // collider follows.
                builder.Box(new Vector3(x + piece / 2, -PlankThickness / 2, 0), new Vector3(piece - 0.03f, PlankThickness, Stage.DeckWidth), plank);
            }

            Girders(builder, length, walked);
        });
    }

    public void Ramp(MeshBuilder builder, IReadOnlyList<Vector2> surface)
    {
        Along.Stretches(builder, surface, (length, walked) =>
        {
            for (float x = 0; x < length; x += PlateLength)
            {
                // A stretch of 2.5 gets plates of 1, 1 and 0.5.
                float piece = MathF.Min(PlateLength, length - x);
                builder.Box(new Vector3(x + piece / 2, -0.06f, 0), new Vector3(piece - 0.02f, 0.12f, Stage.DeckWidth), Paint.Shiny(0x9aa4b0, 0.8f), 0.02f);
            }

            Girders(builder, length, walked);
        });
    }

    /// <summary>
    /// The surface and waterBelow are relative to the piece's origin, while startX is that origin's
    /// place along the level.
    /// </summary>
    public void Supports(MeshBuilder builder, IReadOnlyList<Vector2> surface, float waterBelow, float startX)
    {
        Paint steel = Paint.Shiny(0x3c4450, 0.5f);
        foreach (Vector2 at in Along.Posts(surface, StiltSpacing, startX))
        {
            foreach (float z in (float[])[-1.35f, 1.35f])
            {
                // The post ends 0.4 below the surface, within the depth of the girder above it,
                // and goes 0.5 under water so that its end is hidden.
                builder.Cylinder(new Vector3(at.X, waterBelow - 0.5f, z), new Vector3(at.X, at.Y - 0.4f, z), 0.08f, steel, 8);
                builder.Box(new Vector3(at.X, waterBelow, z), new Vector3(0.42f, 0.5f, 0.42f), 0xcbb9a4, 0.05f);
            }
        }
    }

    private static void Girders(MeshBuilder builder, float length, float walked)
    {
        foreach (float z in (float[])[-1.35f, 1.35f])
        {
            // The extra 0.05 makes neighbouring girders overlap where the surface changes slope.
            builder.Box(new Vector3(length / 2, -0.3f, z), new Vector3(length + 0.05f, 0.34f, 0.16f), Paint.Shiny(0xd0452e, 0.4f), 0.03f);
        }

        Hazard.Edge(builder, length, walked, depth: 0.26f);
    }
}
