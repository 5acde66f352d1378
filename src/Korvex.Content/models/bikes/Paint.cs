namespace Korvex.Content;

/// <summary>What a vertex is coloured with: its colour, how glossy it is and how much it glows, each from 0 to 1.</summary>
internal readonly record struct Paint(Colour Colour, float Gloss = 0, float Glow = 0)
{
    public static Paint Matt(int rgb) => new(Colour.Hex(rgb));

    public static Paint Shiny(int rgb, float gloss = 0.7f) => new(Colour.Hex(rgb), gloss);

    public static Paint Lit(int rgb, float glow = 1) => new(Colour.Hex(rgb), 0, glow);

    public Paint Shaded(float brightness) => this with { Colour = Colour.Shaded(brightness) };
}
