/*
 * Gives the ring profile of a canyon butte as data, in the form that MeshBuilder.Strata stacks
 * from foot to top.
 */
namespace Korvex.Content;

/// <summary>The rock bands of the canyon world, from the sandy foot to the cap.</summary>
public static class Rock
{
    /// <summary>
    /// Keep Up rising: Strata adds up to 0.01 of jitter to it, as much as the smallest step here,
    /// 0.92 to 0.93. Entry i colours the wall up to entry i + 1.
    /// </summary>
    public static readonly IReadOnlyList<Stratum> Canyon =
    [
        new(0.62f, -0.02f, Colour.Hex(0xf2cf94)), new(0.5f, 0.025f, Colour.Hex(0xe9b273)), new(0.36f, 0.08f, Colour.Hex(0xdd9556)),
        new(0.22f, 0.2f, Colour.Hex(0xd27c45)), new(0.1f, 0.33f, Colour.Hex(0xa8492f)), new(0.085f, 0.42f, Colour.Hex(0xe9a466)),
        new(0.05f, 0.435f, Colour.Hex(0xc55c36)), new(0.045f, 0.55f, Colour.Hex(0xf3c68e)), new(0.04f, 0.59f, Colour.Hex(0xcf6a3a)),
        new(0.03f, 0.76f, Colour.Hex(0xeeb070)), new(-0.005f, 0.775f, Colour.Hex(0xb85234)), new(-0.01f, 0.86f, Colour.Hex(0xe08a4c)),
        new(-0.015f, 0.92f, Colour.Hex(0x9c4630)), new(0.005f, 0.93f, Colour.Hex(0xeaa968)), new(0, 0.985f, Colour.Hex(0xf0bd7c)),
        new(-0.04f, 1, Colour.Hex(0xe8b070)),
    ];
}
