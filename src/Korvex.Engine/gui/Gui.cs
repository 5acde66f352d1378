namespace Korvex.Engine;

/// <summary>
/// The immediate-mode GUI, for the <c>OnGui</c> pass: what it draws shows for this tick only. Its rectangles count
/// pixels from the top left of the game's screen.
/// </summary>
public static class Gui
{
    private static readonly List<CanvasItem> Drawn = [];
    private static Vector2? pressedAt;

    /// <summary>Draws a picture; with none, nothing.</summary>
    public static void Picture(Rect area, Picture? picture, Colour? tint = null)
    {
        if (picture is not null) Drawn.Add(new CanvasItem(GuiDrawing.Order, FromTop(area), tint ?? Colour.White, Picture: picture));
    }

    public static void Label(Rect area, string text, TextStyle style)
    {
        if (text.Length > 0) Drawn.Add(new CanvasItem(GuiDrawing.Order, FromTop(area), Colour.White, Text: text, Style: style));
    }

    /// <summary>Draws a button and tells whether it was clicked this tick: pressed and released over it.</summary>
    public static bool Button(Rect area, Picture? picture)
    {
        Picture(area, picture);
        Rect onScreen = FromTop(area);
        bool released = Input.MouseUp(Input.PrimaryButton) && pressedAt is { } start && onScreen.Contains(start);
        return released && onScreen.Contains(Input.PointerPosition);
    }

    /// <summary>A rectangle from the top left as one from the bottom left.</summary>
    private static Rect FromTop(Rect area) => area with { Y = Screen.Height - area.Y - area.Height };

    /// <summary>Notes where a press began, before the pass; the buttons judge the release against it.</summary>
    internal static void BeginPass()
    {
        if (Input.MouseDown(Input.PrimaryButton)) pressedAt = Input.PointerPosition;
        else if (!Input.MouseHeld(Input.PrimaryButton) && !Input.MouseUp(Input.PrimaryButton)) pressedAt = null;
    }

    internal static IReadOnlyList<CanvasItem> Items => Drawn;

    internal static void Clear()
    {
        Drawn.Clear();
        pressedAt = null;
    }

    internal static void EndTick() => Drawn.Clear();
}
