namespace Korvex.Game;

/// <summary>Dresses the rider's garments in a garage picture; the bikes dress their animated and their physics riders alike.</summary>
public static class RiderOutfit
{
    public static void Dress(Picture texture, params ReadOnlySpan<SkinnedMeshRenderer?> renderers)
    {
        foreach (SkinnedMeshRenderer? renderer in renderers) renderer?.Material.Picture = texture;
    }
}
