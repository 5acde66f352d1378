namespace Korvex.Content;

/// <summary>
/// How the old menu's elements are made: GUI textures centred on a screen-fraction point, captions and icons riding on
/// them, and texts. Page parents stand at the origin, so a child's local point is its place on a shown page.
/// </summary>
internal static class LegacyKit
{
    public static readonly TextStyle Caption = TextStyles.ButtonCaption with { Size = 26 };

    public static SceneObject Page(SceneObject parent, string name, float x = 0, float y = 0) => parent.AddChild(name, new Vector3(x, y, 0));

    public static SceneObject Texture(SceneObject parent, string name, Picture? picture, float x, float y, Vector2 size, float z = 1)
    {
        SceneObject holder = parent.AddChild(name, new Vector3(x, y, z));
        holder.Add(new GuiTexture { Picture = picture, PixelInset = Rect.Around(Vector2.Zero, size) });
        return holder;
    }

    public static SceneObject Texture(SceneObject parent, string name, Picture picture, float x, float y, float z = 1) =>
        Texture(parent, name, picture, x, y, picture.Size, z);

    /// <summary>A wide button: a plate with an icon on its left and a caption.</summary>
    public static SceneObject Button(SceneObject parent, string name, Picture icon, string caption, float x, float y, float z = 2)
    {
        SceneObject button = Texture(parent, name, Art.PrimaryButton, x, y, z);
        Icon(button, icon, new Vector2(-84, 0));
        Words(button, caption, new Vector2(30, 0), new Vector2(170, 60), Caption);
        return button;
    }

    /// <summary>A round button with an icon.</summary>
    public static SceneObject Round(SceneObject parent, string name, Picture icon, float x, float y, float z = 2)
    {
        SceneObject button = Texture(parent, name, Art.RoundButton, x, y, z);
        Icon(button, icon, Vector2.Zero);
        return button;
    }

    /// <summary>An icon on its own child, offset by pixels: the page controller centres every texture on its point.</summary>
    public static void Icon(SceneObject holder, Picture icon, Vector2 offset, Vector2? size = null)
    {
        var at = new Vector3(offset.X / Screen.StandardWidth, offset.Y / Screen.StandardHeight, 0.1f);
        holder.AddChild("Icon", at).Add(new GuiTexture { Picture = icon, PixelInset = Rect.Around(Vector2.Zero, size ?? icon.Size) });
    }

    /// <summary>A text on an element, centred on an offset from its point.</summary>
    public static GuiText Words(SceneObject holder, string text, Vector2 offset, Vector2 size, TextStyle style) =>
        holder.Add(new GuiText { Text = text, Style = style, PixelInset = Rect.Around(offset, size) });

    /// <summary>A text of its own at a point.</summary>
    public static GuiText Text(SceneObject parent, string name, string text, float x, float y, Vector2 size, TextStyle style, float z = 3) =>
        Words(parent.AddChild(name, new Vector3(x, y, z)), text, Vector2.Zero, size, style);

    /// <summary>A full-screen dark veil; the page controller stretches it over the screen by its tag.</summary>
    public static SceneObject Veil(SceneObject parent, string name, float alpha, float z)
    {
        SceneObject veil = Texture(parent, name, MenuArt.Plain, 0.5f, 0.5f, Ui.FullScreen, z);
        veil.Tag = Menu_Zarn.BackgroundTag;
        veil.Get<GuiTexture>()!.Tint = Colour.Hex(0x0b0f22);
        veil.Opacity = alpha;
        return veil;
    }

    /// <summary>The local x that puts an element at a screen fraction while its strip shows a page.</summary>
    public static float OnStripPage(float screenX, float pageX) => screenX - pageX;
}
