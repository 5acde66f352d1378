namespace Korvex.Game;

/// <summary>How a test overlay looks: a plain picture that it tints into lines and fills, their colour, and its labels' style.</summary>
public sealed record GuiBoxStyle(Picture? Plain, Colour Colour, TextStyle Text);

/// <summary>Where a box's label stands inside it, so that boxes over the same area keep their labels apart.</summary>
public enum BoxLabel
{
    Top,
    Middle,
    Bottom,
}

/// <summary>The outlined boxes, labels and buttons that the test overlays draw in the immediate-mode GUI, from the top left.</summary>
public static class GuiBoxes
{
    private const float Line = 2;
    private const float LabelHeight = 22;
    private const float FillAlpha = 0.35f;

    /// <summary>An outlined, labelled box; one under a matrix has its corner moved by the matrix's turn and translation.</summary>
    public static void Box(Rect area, string label, GuiBoxStyle style, Matrix4x4 matrix, BoxLabel at = BoxLabel.Top)
    {
        Rect placed = Under(area, matrix);
        Outline(placed, style);
        float y = at switch
        {
            BoxLabel.Top => placed.Y + Line,
            BoxLabel.Middle => placed.Y + (placed.Height - LabelHeight) / 2,
            _ => placed.Y + placed.Height - LabelHeight - Line,
        };
        Gui.Label(placed with { Y = y, Height = LabelHeight }, label, style.Text);
    }

    /// <summary>A text laid out from the left of its area.</summary>
    public static void Label(Rect area, string text, GuiBoxStyle style) =>
        Gui.Label(area, text, style.Text with { Alignment = TextAlignment.Left });

    /// <summary>A filled, outlined and labelled button; tells whether it was clicked this tick.</summary>
    public static bool Button(Rect area, string label, GuiBoxStyle style)
    {
        Gui.Picture(area, style.Plain, style.Colour with { A = FillAlpha });
        Outline(area, style);
        Gui.Label(area, label, style.Text);
        return Gui.Button(area, null);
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

    private static void Outline(Rect area, GuiBoxStyle style)
    {
        Gui.Picture(area with { Height = Line }, style.Plain, style.Colour);
        Gui.Picture(area with { Y = area.Y + area.Height - Line, Height = Line }, style.Plain, style.Colour);
        Gui.Picture(area with { Width = Line }, style.Plain, style.Colour);
        Gui.Picture(area with { X = area.X + area.Width - Line, Width = Line }, style.Plain, style.Colour);
    }
}
