namespace Korvex.Engine;

/// <summary>
/// A picture on the screen in front of every camera. Its object's x and y are screen fractions (0 to 1 from the bottom
/// left); the pixel inset lays the picture's rectangle about that point. A higher object z draws on top.
/// </summary>
public sealed class GuiTexture : Listed<GuiTexture>
{
    public Picture? Picture { get; set; }

    /// <summary>Offset from the fraction point and size, in pixels of the game's screen.</summary>
    public Rect PixelInset { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Where it shows, in pixels from the bottom left.</summary>
    public Rect ScreenRect => GuiPlace.On(Owner, PixelInset);

    /// <summary>Whether a screen point, in pixels from the bottom left, lies on it.</summary>
    public bool Contains(Vector2 point) => ScreenRect.Contains(point);
}
