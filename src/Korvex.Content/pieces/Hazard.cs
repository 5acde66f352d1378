namespace Korvex.Content;

/// <summary>The yellow and black stripes that mark the front edge of a deck, where the player looks.</summary>
public static class Hazard
{
    public const int Yellow = 0xf2c230;
    public const int Black = 0x202020;

    private const float StripeLength = 0.5f;
    private const float EdgeZ = -Stage.DeckWidth / 2 + 0.04f;

    /// <summary>Stripes along the front edge of one stretch, in the builder's frame, alternating by distance along the whole surface.</summary>
    public static void Edge(MeshBuilder builder, float length, float walked, float depth = 0.22f)
    {
        float x = 0;
        while (x < length - 1e-3f)
        {
            float along = walked + x;
            float piece = MathF.Min(StripeLength - along % StripeLength, length - x);
            bool yellow = (int)(along / StripeLength + 1e-3f) % 2 == 0;
            builder.Box(new Vector3(x + piece / 2, -depth / 2 + 0.02f, EdgeZ), new Vector3(piece, depth, 0.1f), Paint.Shiny(yellow ? Yellow : Black, 0.3f));
            x += piece;
        }
    }
}
