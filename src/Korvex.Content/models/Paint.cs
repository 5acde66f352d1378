namespace Korvex.Content;

/// <summary>How a built surface is coloured: the vertex colour and the three bytes that the renderer reads beside it.</summary>
public readonly record struct Paint(Colour Colour, float Gloss = 0, float Glow = 0, float Decal = 0)
{
    public static implicit operator Paint(int rgb) => new(Colour.Hex(rgb));

    public static implicit operator Paint(Colour colour) => new(colour);

    public static Paint Shiny(int rgb, float gloss = 0.7f) => new(Colour.Hex(rgb), gloss);

    public static Paint Lit(int rgb, float glow = 1) => new(Colour.Hex(rgb), Glow: glow);

    /// <summary>Shows the material's picture over the colour.</summary>
    public static Paint Printed(int rgb, float gloss = 0.3f) => new(Colour.Hex(rgb), gloss, Decal: 1);

    public Paint Shaded(float brightness) => this with { Colour = Colour.Shaded(brightness) };
}
