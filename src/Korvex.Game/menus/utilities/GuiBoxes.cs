namespace Korvex.Game;

/// <summary>How a test overlay looks: the box it stretches over what it marks, and the style of its labels.</summary>
public sealed record GuiBoxStyle(Picture? Box, TextStyle Text);

/// <summary>The boxes, labels and buttons that the test overlays draw in the immediate-mode GUI, from the top left.</summary>
public static class GuiBoxes
{
    /// <summary>A labelled box; one under a matrix has its corner moved by the matrix's turn and translation.</summary>
    public static void Box(Rect area, string label, GuiBoxStyle style, Matrix4x4 matrix)
    {
        Rect placed = Under(area, matrix);
        Gui.Picture(placed, style.Box);
        Gui.Label(placed, label, style.Text);
    }

    public static void Label(Rect area, string text, GuiBoxStyle style) => Gui.Label(area, text, style.Text);

    /// <summary>A labelled button; tells whether it was clicked this tick.</summary>
    public static bool Button(Rect area, string label, GuiBoxStyle style)
    {
        bool clicked = Gui.Button(area, style.Box);
        Gui.Label(area, label, style.Text);
        return clicked;
    }

    public static Rect Under(Rect area, Matrix4x4 matrix)
    {
        Vector2 corner = Vector2.Transform(area.Corner, matrix);
        return area with { X = corner.X, Y = corner.Y };
    }

    /// <summary>A point in GUI pixels taken back through a matrix.</summary>
    public static Vector2 Through(Vector2 point, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        return Vector2.Transform(point, inverse);
    }

    /// <summary>A vector in the form the overlays print it.</summary>
    public static string Text(Vector3 value) => $"({value.X:0.0}, {value.Y:0.0}, {value.Z:0.0})";

    public static string Text(Vector2 value) => $"({value.X:0.0}, {value.Y:0.0})";
}
