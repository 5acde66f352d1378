namespace Korvex.Game;

// The garage dresses both riders alike, so that the crash shows the same outfit.
public sealed partial class RBike
{
    public void SetHelmetTexture(Picture texture) => RiderOutfit.Dress(texture, anim_helmet, ragdoll_helmet);

    public void SetCharJacketTexture(Picture texture) => RiderOutfit.Dress(texture, anim_jacket, ragdoll_jacket);

    public void SetCharPantTexture(Picture texture) => RiderOutfit.Dress(texture, anim_pant, ragdoll_pant);

    /// <summary>Takes the whole bike out of the scene, controls included.</summary>
    public void ClearBikeSet()
    {
        fullset?.Destroy();
        bike3d_col?.Destroy();
        PhChar?.Destroy();
        AnChar?.Destroy();
        UICamera?.Owner.Destroy();
    }
}
