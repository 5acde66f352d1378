namespace Korvex.Content;

/// <summary>The materials that every track piece shares, so that the renderer changes them seldom.</summary>
public static class TrackMaterials
{
    public static readonly Material Deck = new("Track");
}
