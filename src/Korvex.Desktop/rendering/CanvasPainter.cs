using Silk.NET.OpenGL;

namespace Korvex.Desktop.Rendering;

/// <summary>Draws the widgets' pictures and texts over the game's screen, at the window's true pixel size.</summary>
internal sealed class CanvasPainter(GL gl, FlatPainter flat, PictureTextures pictures, NoiseTexture noise)
{
    /// <summary>Lines of a text stand this many times its size apart.</summary>
    private const float LineSpacing = 1.15f;

    /// <summary>What an item with no picture shows: its tint, filling its rectangle.</summary>
    private static readonly VectorPicture Plain = new("plain", new Vector2(8, 8),
        () => "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\"><rect width=\"8\" height=\"8\" fill=\"#fff\"/></svg>");

    public void Paint(IEnumerable<CanvasItem> items, RenderTarget target)
    {
        float scale = target.Width / Screen.Size.X;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        flat.Begin(Matrix4x4.CreateOrthographicOffCenter(0, Screen.Size.X, 0, Screen.Size.Y, -1, 1), null, noise);
        foreach (CanvasItem item in items)
        {
            Clip(item.Clip, scale);
            if ((item.Picture ?? (item.Text is null ? Plain : null)) is { } picture && pictures.Of(picture, item.Area.Size * scale) is > 0 and var texture)
            {
                flat.Add(FlatPainter.Rectangle(item.Area, item.Rotation), item.Tint);
                flat.Flush(QuadShape.Picture, texture);
            }

            if (item is { Text.Length: > 0, Style: { } style }) Write(item, item.Text, style, scale);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private void Write(in CanvasItem item, string text, TextStyle style, float scale)
    {
        string[] lines = text.Split('\n');
        float grown = item.TextScale;
        float lineHeight = style.Size * LineSpacing * grown, top = item.Area.Centre.Y + lineHeight * lines.Length / 2;
        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;

            (uint texture, Vector2 pixels, _) = pictures.Of(lines[i], style, scale);
            if (texture == 0) continue;

            // The text is drawn at its resting size and its quad scaled, so that a growing page makes no new textures.
            Vector2 size = pixels / scale * grown;
            float margin = MarginOf(style, scale) * grown, width = size.X - 2 * margin;
            float left = style.Alignment switch
            {
                TextAlignment.Left => item.Area.X,
                TextAlignment.Right => item.Area.X + item.Area.Width - width,
                _ => item.Area.Centre.X - width / 2,
            } - margin;
            float middle = top - lineHeight * (i + 0.5f);
            var area = new Rect(left, middle - size.Y / 2, size.X, size.Y);
            flat.Add(Turned(area, item), item.Tint);
            flat.Flush(QuadShape.Picture, texture);
        }
    }

    /// <summary>The empty border that a text's image keeps for its outline and shadow, in screen pixels.</summary>
    private static float MarginOf(TextStyle style, float scale) =>
        MathF.Ceiling(style.OutlineWidth * scale + style.ShadowDrop * scale * 2 + 2) / scale;

    /// <summary>A line's corners, turned with its widget about the widget's centre.</summary>
    private static Quad Turned(Rect area, in CanvasItem item)
    {
        Quad corners = FlatPainter.Rectangle(area, 0);
        if (item.Rotation == 0) return corners;

        Vector2 pivot = item.Area.Centre;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(item.Rotation));
        for (int i = 0; i < 4; i++)
        {
            Vector2 offset = corners[i].XY - pivot;
            corners[i] = new Vector3(pivot.X + offset.X * cos - offset.Y * sin, pivot.Y + offset.X * sin + offset.Y * cos, 0);
        }

        return corners;
    }

    private void Clip(Rect? clip, float scale)
    {
        if (clip is not { } area)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }

        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)MathF.Floor(area.X * scale), (int)MathF.Floor(area.Y * scale),
            (uint)Math.Max(0, MathF.Ceiling(area.Width * scale)), (uint)Math.Max(0, MathF.Ceiling(area.Height * scale)));
    }
}
