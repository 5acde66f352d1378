/*
 * Models the deck and the things standing on it as two separate meshes, measured from the deck's
 * height and the water's. Build lays planks along x from From to To, puts two beams under them,
 * stands the beams on posts in the water and marks the front edge. Props adds the loose objects at
 * fixed spots, so they must stay inside the deck's length and width. The random seed is fixed,
 * which keeps the planks the same from one build to the next.
 */
namespace Korvex.Workbench;

/// <summary>The look stage's near part: planks on beams and stilts, with cones, a crate, a barrel and a lamp post.</summary>
internal static class LookStageDeck
{
    private const float PlankPitch = 0.27f, PlankThickness = 0.12f, From = -12, To = 16;
    private static readonly int[] Woods = [0xc99a5e, 0xb8874f, 0xd6a66a, 0xc08f55];

    public static Mesh Build(float deck, float water)
    {
        var builder = new MeshBuilder();
        var dice = new Random(4);
        for (float x = From; x < To; x += PlankPitch)
        {
            // Each plank draws its wood, then its shade from 0.94 to 1.04, then its sag, so
            // changing the order recolours the deck.
            Paint wood = new Paint(Colour.Hex(Woods[dice.Next(Woods.Length)]), Gloss: 0.15f).Shaded(0.94f + dice.NextSingle() * 0.1f);
            float sag = dice.NextSingle() * 0.015f;
            // Boxes are placed by their centre, so half the thickness comes off to bring the top
            // to deck height. Sag only lowers a plank, by up to 0.015, and the 0.025 taken off the
            // pitch leaves a gap between neighbours.
            builder.Box(new Vector3(x, deck - PlankThickness / 2 - sag, 0), new Vector3(PlankPitch - 0.025f, PlankThickness, Stage.DeckWidth), wood, 0.02f);
        }

        Paint girder = Paint.Shiny(0xd0452e, 0.4f), pole = Paint.Shiny(0x3c4450, 0.5f);
        foreach (float z in (float[])[-1.35f, 1.35f])
        {
            builder.Box(new Vector3((From + To) / 2, deck - 0.3f, z), new Vector3(To - From, 0.34f, 0.16f), girder, 0.03f);
            for (float x = From + 1; x < To; x += 3.2f)
            {
                // The post ends at deck - 0.4, inside the beam, which spans deck - 0.47 to deck -
                // 0.13, so its top end is hidden.
                builder.Cylinder(new Vector3(x, water - 0.5f, z), new Vector3(x, deck - 0.4f, z), 0.07f, pole, 8);
                builder.Box(new Vector3(x, water, z), new Vector3(0.42f, 0.5f, 0.42f), 0xcbb9a4, 0.05f);
            }
        }

        // A yellow and black lip along the front edge, as the track marks its edges.
        for (float x = From; x < To; x += 0.5f)
        {
            // Steps of 0.5 doubled give whole numbers, so the colours alternate cleanly: x = -12
            // gives 0 and yellow, x = -11.5 gives 1 and black.
            builder.Box(new Vector3(x + 0.25f, deck + 0.02f, -1.45f), new Vector3(0.5f, 0.05f, 0.1f), ((int)((x - From) * 2) % 2 == 0) ? 0xf2c230 : 0x202020);
        }

        return builder.Build();
    }

    public static Mesh Props(float deck)
    {
        var builder = new MeshBuilder();
        foreach (Vector3 at in (Vector3[])[new(2.4f, deck, -0.9f), new(3.3f, deck, -1.05f), new(6.5f, deck, 0.9f)])
        {
            builder.Box(at + new Vector3(0, 0.03f, 0), new Vector3(0.42f, 0.06f, 0.42f), 0xe0541e, 0.02f);
            builder.Cylinder(at + new Vector3(0, 0.06f, 0), at + new Vector3(0, 0.7f, 0), 0.17f, Paint.Shiny(0xf26a1b, 0.5f), 12, 0.03f);
            // The white band must be slightly wider than the cone it wraps. The cone narrows from
            // 0.17 to 0.03, so it is about 0.111 wide at 0.33 and 0.085 at 0.45, against the
            // band's 0.115 and 0.09.
            builder.Cylinder(at + new Vector3(0, 0.33f, 0), at + new Vector3(0, 0.45f, 0), 0.115f, Paint.Shiny(0xf4f0e8, 0.5f), 12, 0.09f);
        }

        builder.Box(new Vector3(-1.6f, deck + 0.45f, 0.6f), new Vector3(0.9f, 0.9f, 0.9f), new Paint(Colour.Hex(0xa87442), 0.1f), 0.06f);
        builder.Box(new Vector3(-1.6f, deck + 0.45f, 0.6f), new Vector3(0.95f, 0.12f, 0.95f), 0x6b4a2a, 0.03f);
        for (int i = 0; i < 3; i++)
        {
            float y = deck + i * 0.3f;
            // Each drum section is 0.29 tall on a step of 0.3, which leaves a thin groove between
            // sections.
            builder.Cylinder(new Vector3(8, y, 0.8f), new Vector3(8, y + 0.29f, 0.8f), 0.3f, Paint.Shiny(i == 1 ? 0xf4efe4 : 0xd9482b, 0.6f), 16);
        }

        // The lamp post, whose head shines by itself.
        builder.Cylinder(new Vector3(-3.2f, deck, -1.2f), new Vector3(-3.2f, deck + 2.1f, -1.2f), 0.06f, Paint.Shiny(0x24303c, 0.6f), 8);
        // LookStageExtras centres its halo on this same point, so the two must move together.
        builder.Box(new Vector3(-3.2f, deck + 2.3f, -1.2f), new Vector3(0.28f, 0.34f, 0.28f), Paint.Lit(0x8dffc0, 0.9f), 0.04f);
        builder.Box(new Vector3(-3.2f, deck + 2.5f, -1.2f), new Vector3(0.36f, 0.08f, 0.36f), Paint.Shiny(0x24303c, 0.6f), 0.02f);

        return builder.Build();
    }
}
