namespace Korvex.Game;

/// <summary>
/// How the old menu hears a press: each component looks, in a frame in which the primary button went down, whether the
/// pointer lies on a GUI texture of some name. A hidden page lies off the screen, so nothing there can be hit.
/// </summary>
public static class LegacyPress
{
    /// <summary>Where the primary button went down in this frame, if it did.</summary>
    public static bool Down(out Vector2 point)
    {
        point = Input.PointerPosition;
        return Input.MouseDown(Input.PrimaryButton);
    }

    public static bool Hit(string name, Vector2 point) => Texture(name)?.Contains(point) == true;

    public static GuiTexture? Texture(string name) => SceneObject.Find(name)?.Get<GuiTexture>();

    public static GuiText? Text(string name) => SceneObject.Find(name)?.Get<GuiText>();

    /// <summary>Gives a GUI texture a picture of the catalogue; an unknown path leaves it bare.</summary>
    public static void Show(string name, string resource)
    {
        if (Texture(name) is { } texture) texture.Picture = Resources.Find<Picture>(resource);
    }

    public static void Play(string name, Tween tween) => SceneObject.Find(name)?.Play(tween);
}
