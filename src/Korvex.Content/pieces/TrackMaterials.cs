namespace Korvex.Content;

/// <summary>The materials that every track piece shares, so that the renderer changes them seldom.</summary>
public static class TrackMaterials
{
    public static readonly Material Deck = new("Track");

    public static readonly Material Glow = new("TrackGlow", Shading.Glow);

    public static readonly Material Water = new("Water", Shading.Water) { Colour = Colour.Hex(0x4fe0c4) };
}
