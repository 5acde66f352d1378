namespace Korvex.Engine;

/// <summary>A small light that shines on the props around it.</summary>
public sealed class Lamp : Listed<Lamp>
{
    public Colour Colour { get; set; } = Colour.White;

    public float Strength { get; set; } = 1;
}
