namespace Korvex.Game;

/// <summary>
/// Sizes a GUI texture by its object's scale as screen fractions, centred on its point, so the old pop-up and page
/// dots grow and shrink with their scale tweens.
/// </summary>
public sealed class GuiScaleSize : Component
{
    protected override void OnLateFrame()
    {
        if (Owner.Get<GuiTexture>() is not { } texture) return;

        float width = Owner.Scale.X * Screen.Width;
        float height = Owner.Scale.Y * Screen.Height;
        texture.PixelInset = new Rect(-width / 2, -height / 2, width, height);
    }
}
