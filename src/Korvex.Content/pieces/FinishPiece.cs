/*
 * Makes the finish as a trigger box with the gate and its lettering as children. The gate's mesh
 * is built once, with its feet at y = 0, from two towers, a banner, chequers and bunting. The
 * track runs along x, so the gate spans z and shows its front towards -x.
 */
namespace Korvex.Content;

/// <summary>The finish gate: two lattice towers, a chequered banner that says "FINISH" to the player, and the finish line.</summary>
public static class FinishPiece
{
    private const float TowerZ = 1.9f;
    private const float BannerBottom = 4.3f;
    private const float BannerHeight = 1.1f;
    private const float TowerTop = 5.8f;
    private const float Leg = 0.22f;

    private static readonly Lazy<Mesh> Gate = new(Build);
    private static readonly TextStyle Lettering = new(Fonts.Display, 96) { Colour = Colour.White, Outline = Colour.Hex(0x7a0d12), OutlineWidth = 3 };

    public static SceneObject Make(Vector3 at)
    {
        // The box is 6 high and centred 3 above the deck, so the children subtract 3 to measure
        // from the deck again.
        SceneObject line = PieceKit.BoxTrigger(PieceNames.FinishLine, at + new Vector3(0, 3, 0), new Vector2(0.5f, 6), Tags.Finish);
        line.Add(new LevelFinishTrigger());
        line.AddChild(PieceKit.Shown("FinishGate", Gate.Value, new Vector3(0, -3, 0)));

        // The banner's face looks back along the track, towards the coming bike.
        var words = new SceneObject("FinishWords") { LocalPosition = new Vector3(-0.2f, BannerBottom + BannerHeight / 2 - 3, 0) };
        words.LocalAngles = new Vector3(0, 90, 0);
        // The text hangs at x = -0.2, clear of the chequers' front at -0.13.
        words.Add(new TextRenderer { Text = "FINISH", Style = Lettering, PixelsPerUnit = 110 });
        line.AddChild(words);
        return line;
    }

    private static Mesh Build()
    {
        var builder = new MeshBuilder();
        foreach (float z in (float[])[-TowerZ, TowerZ]) Tower(builder, z);

        float span = TowerZ * 2 + 0.4f, middle = BannerBottom + BannerHeight / 2;
        builder.Box(new Vector3(0, middle, 0), new Vector3(0.2f, BannerHeight, span), Paint.Shiny(0xd8262e, 0.3f), 0.03f);
        // Each patch is as wide as the banner is high, 1.1, which is why the second starts that
        // far before the end.
        Chequers(builder, -span / 2, middle);
        Chequers(builder, span / 2 - 1.1f, middle);
        Bunting(builder, span);
        return builder.Build();
    }

    private static void Tower(MeshBuilder builder, float z)
    {
        Paint steel = Paint.Shiny(0xe8ecf0, 0.7f);
        foreach (float dx in (float[])[-Leg, Leg])
        {
            foreach (float dz in (float[])[-Leg, Leg]) builder.Cylinder(new Vector3(dx, 0, z + dz), new Vector3(dx, TowerTop, z + dz), 0.035f, steel, 6);
        }

        // Nine braces climb each of the two x sides, up to 5.4. They lean opposite ways on the two
        // sides, so they cross when seen along the track.
        for (float y = 0.6f; y < TowerTop; y += 0.6f)
        {
            builder.Cylinder(new Vector3(-Leg, y - 0.6f, z - Leg), new Vector3(-Leg, y, z + Leg), 0.02f, steel, 4);
            builder.Cylinder(new Vector3(Leg, y - 0.6f, z + Leg), new Vector3(Leg, y, z - Leg), 0.02f, steel, 4);
        }

        for (int i = 0; i < 3; i++)
        {
            // Three blocks of 0.4 stack without gaps from the ground to 1.2.
            builder.Box(new Vector3(0, 0.2f + i * 0.4f, z), new Vector3(0.8f, 0.4f, 0.8f), Paint.Shiny(i % 2 == 0 ? 0xd9302a : 0xf4f0e8, 0.4f), 0.04f);
        }

        builder.Box(new Vector3(0, TowerTop + 0.05f, z), new Vector3(0.7f, 0.15f, 0.7f), Paint.Shiny(0xd9302a, 0.4f), 0.03f);
    }

    private static void Chequers(MeshBuilder builder, float fromZ, float middle)
    {
        const float Square = BannerHeight / 3;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // An even sum is dark, so the corners and the centre of each patch are dark.
                Paint paint = (row + column) % 2 == 0 ? 0x15171c : 0xf6f6f2;
                // Shifted by -0.02, the squares stand 0.03 out of the banner's front and stay
                // inside its back.
                builder.Box(new Vector3(-0.02f, middle - BannerHeight / 2 + Square * (row + 0.5f), fromZ + 0.05f + Square * (column + 0.5f)),
                    new Vector3(0.22f, Square, Square), paint);
            }
        }
    }

    private static void Bunting(MeshBuilder builder, float span)
    {
        int[] colours = [0xf2c230, 0x2d9cdb, 0xe8403a, 0x2bb673, 0xf4f0e8];
        int count = 9;
        for (int i = 0; i < count; i++)
        {
            // Dividing by count - 1 puts the first and last flags at both ends, -1.7 and 1.7, with
            // 0.425 between centres; count must stay above 1.
            float z = -span / 2 + 0.4f + i * (span - 0.8f) / (count - 1);
            float top = BannerBottom - 0.05f;
            builder.Face(-Vector3.UnitX, colours[i % colours.Length], new(-0.12f, top, z - 0.17f), new(-0.12f, top, z + 0.17f), new(-0.12f, top - 0.4f, z));
        }
    }
}
