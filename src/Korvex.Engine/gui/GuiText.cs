namespace Korvex.Engine;

/// <summary>A text on the screen in front of every camera, placed like a <see cref="GuiTexture"/> and laid out in its inset by its style.</summary>
public sealed class GuiText : Listed<GuiText>
{
    public string Text { get; set; } = "";

    public required TextStyle Style { get; set; }

    /// <summary>Overrides the style's size when above zero.</summary>
    public float FontSize { get; set; }

    public Rect PixelInset { get; set; }

    public Rect ScreenRect => GuiPlace.On(Owner, PixelInset);

    internal TextStyle SizedStyle => FontSize > 0 ? Style with { Size = FontSize } : Style;
}
