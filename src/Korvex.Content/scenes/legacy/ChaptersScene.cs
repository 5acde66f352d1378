namespace Korvex.Content;

/// <summary>
/// The old chapter screen, scene "Chapters": sixteen theme icons on a strip that the finger slides, lock badges on
/// the closed ones, a world button in the corner and a way home to the old menu.
/// </summary>
public static class ChaptersScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Chapters, Build);

    private static void Build(Scene scene)
    {
        SceneObject eye = scene.Add("Camera", new Vector3(Ui.ScreenCentre, -10));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { IsOrthographic = true, OrthographicSize = Ui.ScreenCentre.Y, Backdrop = Backdrop.Colour, BackdropColour = Colour.Hex(0x1c2a5c) });

        SceneObject strip = scene.Add("sliderpage");
        Picture[] themes = [.. MenuArt.CanyonTiles, .. MenuArt.HarbourTiles];
        for (int chapter = 1; chapter <= Chapterselection.Chapters; chapter++)
        {
            scene.Add("icon" + chapter).Add(new GuiTexture { Picture = themes[chapter - 1] });
            if (chapter > 1) scene.Add("lock" + chapter).Add(new GuiTexture { Picture = Art.Lock });
        }

        SceneObject screen = scene.Add("Chapterselection");
        screen.Add(new Chapterselection { sliderpage = strip });
        screen.Add(new selectingWorld { btnTexture = Art.CanyonEmblem });

        SceneObject layer = Ui.Layer(scene, "Chapters", order: 1);
        Ui.Text(layer, "Title", "Chapters", new Vector2(640, 640), new Vector2(500, 80), TextStyles.Title);
        Ui.Button(layer, "Home", Art.RoundButton, new Vector2(1200, 640), () => Scenes.Load(SceneNames.LegacyMenu));
        Ui.Image(layer, "HomeIcon", Art.HomeIcon, new Vector2(1200, 640));
    }
}
