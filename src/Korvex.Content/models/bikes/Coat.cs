namespace Korvex.Content;

/// <summary>What a vertex is coloured with: its colour, how glossy it is and how much it glows, each from 0 to 1.</summary>
internal readonly record struct Coat(Colour Colour, float Gloss = 0, float Glow = 0)
{
    public static Coat Matt(int rgb) => new(Colour.Hex(rgb));

    public static Coat Shiny(int rgb, float gloss = 0.7f) => new(Colour.Hex(rgb), gloss);

    public static Coat Lit(int rgb, float glow = 1) => new(Colour.Hex(rgb), 0, glow);

    public Coat Shaded(float brightness) => this with { Colour = Colour.Shaded(brightness) };
}
