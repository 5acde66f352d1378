namespace Korvex.Game;

/// <summary>Scrolls a material's picture at a steady rate, in picture widths a second; the picture repeats.</summary>
public sealed class MaterialMover : Component
{
    /// <summary>The only picture our materials have.</summary>
    public const string MainPicture = "_MainTex";

    public int materialIndex;
    public Vector2 uvAnimationRate = new(1, 0);
    public string textureName = MainPicture;
    private Vector2 uvOffset;

    public Vector2 Offset => uvOffset;

    protected override void OnLateFrame()
    {
        uvOffset += uvAnimationRate * GameTime.Delta;
        if (textureName != MainPicture || Owner.Get<MeshRenderer>() is not { Enabled: true } shown) return;
        if (materialIndex < shown.Materials.Count) shown.Materials[materialIndex].PictureOffset = uvOffset;
    }
}
