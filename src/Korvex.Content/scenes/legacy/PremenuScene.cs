/*
 * Builds the splash scene from a camera, a wordmark, a wheel and one object that holds both the
 * music source and the Premenu script. Definition hands Build to the scene system under the
 * scene's name. Build only sets the starting state; the fade and the move to the menu are left to
 * Premenu.
 */
namespace Korvex.Content;

/// <summary>The old splash, scene "Premenu": the wordmark fades in over the night sky and the old menu follows.</summary>
public static class PremenuScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Premenu, Build);

    private static void Build(Scene scene)
    {
        SceneObject eye = scene.Add("Camera", new Vector3(0, 0, -10));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { Backdrop = Backdrop.Colour, BackdropColour = Colour.Hex(0x141b33) });

        // The object takes its name from Premenu's own constant, so the script and the scene agree
        // on it.
        SceneObject title = scene.Add(Premenu.TitleName, new Vector3(0.5f, 0.55f, 1));
        title.Add(new GuiTexture { Picture = Art.Wordmark, PixelInset = Rect.Around(Vector2.Zero, Art.Wordmark.Size) });
        // The wordmark starts fully transparent, which gives the fade its starting point.
        title.Opacity = 0;
        SceneObject wheel = scene.Add("Wheel", new Vector3(0.5f, 0.25f, 1));
        wheel.Add(new GuiTexture { Picture = Art.Wheel, PixelInset = Rect.Around(Vector2.Zero, Art.Wheel.Size) });

        SceneObject splash = scene.Add("Premenu");
        splash.Add(new AudioSource { Clip = GameSounds.MenuMusic });
        splash.Add(new Premenu());
    }
}
