namespace Korvex.Engine;

/// <summary>A text laid out in the widget's rectangle by its style; the tint multiplies the style's colour.</summary>
public sealed class Label : Widget
{
    public string Text { get; set; } = "";

    public TextStyle? Style { get; set; }

    internal override void Draw(int order)
    {
        if (Style is { } style) DrawText(order, Text, style);
    }
}
