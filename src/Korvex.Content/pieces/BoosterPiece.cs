/*
 * Makes a booster as a trigger box with a glowing strip as its child, the strip's mesh being built
 * once and shared.
 */
namespace Korvex.Content;

/// <summary>A strip of chevrons that shine by themselves on the deck; the front wheel meeting its trigger fires the bike's booster.</summary>
public static class BoosterPiece
{
    public const float Length = 4;

    private const int Chevrons = 5;

    private static readonly Lazy<Mesh> Strip = new(Build);

    public static SceneObject Make(Vector3 at, float degrees)
    {
        // The 2 high box is centred 1 above the deck point, so the strip goes 1 back down.
        SceneObject booster = PieceKit.BoxTrigger(PieceNames.Booster, at + new Vector3(0, 1, 0), new Vector2(Length, 2), Tags.Booster);
        booster.Add(new Checkcamtrigger());
        SceneObject strip = booster.AddChild(PieceKit.Shown("BoosterStrip", Strip.Value, new Vector3(0, -1, 0)));
        // Only the strip is given the slope; it turns about the deck point.
        strip.LocalAngles = new Vector3(0, 0, degrees);
        strip.Get<MeshRenderer>()!.CastsShadow = false;
        return booster;
    }

    private static Mesh Build()
    {
        var builder = new MeshBuilder();
        float pitch = Length / Chevrons;
        for (int i = 0; i < Chevrons; i++)
        {
            float x = -Length / 2 + pitch * (i + 0.25f);
            Paint glow = new(Colour.Hex(i % 2 == 0 ? 0x10b8f0 : 0x40d8ff), Gloss: 0.5f, Glow: 0.85f);
            // Two mirrored quads meet at z = 0 to form one chevron pointing along +x, held 0.015
            // above the deck so that the surfaces don't flicker through each other.
            builder.Face(Vector3.UnitY, glow, new(x, 0.015f, -1.1f), new(x + 0.35f, 0.015f, 0), new(x + 0.7f, 0.015f, 0), new(x + 0.35f, 0.015f, -1.1f));
            builder.Face(Vector3.UnitY, glow, new(x + 0.35f, 0.015f, 0), new(x, 0.015f, 1.1f), new(x + 0.35f, 0.015f, 1.1f), new(x + 0.7f, 0.015f, 0));
        }

        return builder.Build();
    }
}
