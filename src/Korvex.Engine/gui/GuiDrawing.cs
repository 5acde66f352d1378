namespace Korvex.Engine;

/// <summary>
/// Puts the GUI on the canvas above the pages and every camera, below the loader: textures and texts by object z, then
/// this tick's immediate GUI. What hangs on a GUI texture, a button's icon or caption, shows only while it does.
/// </summary>
internal static class GuiDrawing
{
    public const int Order = 900;

    public static void Draw()
    {
        IEnumerable<(float Z, CanvasItem Item)> retained = GuiTexture.All.Select(Of).Concat(GuiText.All.Select(Of)).OfType<(float, CanvasItem)>();
        foreach ((_, CanvasItem item) in retained.OrderBy(entry => entry.Z)) Canvas.Add(item);
        foreach (CanvasItem item in Gui.Items) Canvas.Add(item);
        Gui.EndTick();
    }

    private static (float, CanvasItem)? Of(GuiTexture texture)
    {
        Colour tint = texture.Tint with { A = texture.Tint.A * texture.Owner.WorldOpacity };
        if (texture.Picture is null || tint.A <= 0 || IsHidden(texture.Owner.Parent)) return null;

        return (texture.Owner.Position.Z, new CanvasItem(Order, texture.ScreenRect, tint, Picture: texture.Picture));
    }

    private static bool IsHidden(SceneObject? holder)
    {
        for (SceneObject? above = holder; above is not null; above = above.Parent)
        {
            if (above.Get<GuiTexture>() is { IsRunning: false }) return true;
        }

        return false;
    }

    private static (float, CanvasItem)? Of(GuiText text)
    {
        TextStyle style = text.SizedStyle;
        float alpha = text.Owner.WorldOpacity;
        if (text.Text.Length == 0 || alpha <= 0 || IsHidden(text.Owner)) return null;

        // The style colours the text; the tint only fades it.
        return (text.Owner.Position.Z, new CanvasItem(Order, text.ScreenRect, Colour.White with { A = alpha }, Text: text.Text, Style: style));
    }
}
