/*
 * Puts one picture on both the animated and the ragdoll renderer of a garment, so the two stay
 * alike. The three setters differ only in the pair they hand to Dress.
 */
namespace Korvex.Game;

/// <summary>The garment renderers of a preview rider, so the garage can dress it piece by piece.</summary>
public sealed class RBike_Upgrade : Component
{
    public MeshRenderer? anim_helmet;
    public MeshRenderer? ragdoll_helmet;
    public MeshRenderer? anim_jacket;
    public MeshRenderer? ragdoll_jacket;
    public MeshRenderer? anim_pant;
    public MeshRenderer? ragdoll_pant;

    public void SetHelmetTexture(Picture? texture) => Dress(texture, anim_helmet, ragdoll_helmet);

    public void SetCharJacketTexture(Picture? texture) => Dress(texture, anim_jacket, ragdoll_jacket);

    public void SetCharPantTexture(Picture? texture) => Dress(texture, anim_pant, ragdoll_pant);

    private static void Dress(Picture? texture, MeshRenderer? animated, MeshRenderer? ragdoll)
    {
        // Null keeps the garment's present picture; a renderer that is not set is skipped without
        // affecting the other.
        if (texture is null) return;

        animated?.Material.Picture = texture;
        ragdoll?.Material.Picture = texture;
    }
}
