namespace Korvex.Engine;

/// <summary>
/// What the widgets put on the screen this frame, flat and in drawing order. Rectangles are in pixels of the game's
/// screen from the bottom left. A layer's items are drawn between the cameras of lower and of higher order.
/// </summary>
public static class Canvas
{
    private static readonly List<CanvasItem> Drawn = [];

    public static IReadOnlyList<CanvasItem> Items => Drawn;

    /// <summary>Called by the widgets' drawing pass; the renderer only reads.</summary>
    public static void Add(in CanvasItem item) => Drawn.Add(item);

    public static void Clear() => Drawn.Clear();
}

/// <summary>
/// A picture or a text in a screen rectangle. Rotation is in degrees, counter-clockwise, about the rectangle's centre.
/// A picture stretches to fill the rectangle; a text is laid out inside it by its style, drawn at that style's size
/// times its scale, so that it shrinks with its widget.
/// </summary>
public readonly record struct CanvasItem(
    int Order,
    Rect Area,
    Colour Tint,
    Picture? Picture = null,
    string? Text = null,
    TextStyle? Style = null,
    float Rotation = 0,
    Rect? Clip = null,
    float TextScale = 1);
