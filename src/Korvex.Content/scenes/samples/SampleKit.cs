namespace Korvex.Content;

/// <summary>The plain furniture that the service sample's pages share: a backdrop, a page, a title and captioned buttons.</summary>
public static class SampleKit
{
    private static readonly Colour Dusk = Colour.Hex(0x23305a);

    /// <summary>The look of the test overlays and their buttons: amber outlines and small white writing.</summary>
    public static readonly GuiBoxStyle TestOverlay = new(Art.DebugBox, Colour.Hex(0xffd34d), TextStyles.Small with { Colour = Colour.White, Size = 16 });

    /// <summary>A camera and a widget layer with an empty page titled at its top.</summary>
    public static SceneObject Stage(Scene scene, string title)
    {
        SceneObject eye = scene.Add("Camera", new Vector3(Ui.ScreenCentre, -10));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { IsOrthographic = true, OrthographicSize = Ui.ScreenCentre.Y, Backdrop = Backdrop.Colour, BackdropColour = Dusk });

        SceneObject layer = Ui.Layer(scene, "Sample", order: 1);
        Ui.Image(layer, "Page", Art.Page, Ui.ScreenCentre);
        Ui.Text(layer, "Title", title, new Vector2(640, 596), new Vector2(800, 70), TextStyles.Title);
        return layer;
    }

    public static Button Button(SceneObject parent, string name, string caption, Vector2 centre, Action clicked, bool primary = true) =>
        Pages.Wide(parent, name, caption, centre, primary, clicked);

    public static Button Tile(SceneObject parent, string name, string caption, Picture picture, Vector2 centre, Action clicked)
    {
        Button button = Ui.Button(parent, name, picture, centre, clicked);
        Ui.Text(button.Owner, name + "Caption", caption, centre, picture.Size, TextStyles.Number);
        return button;
    }

    /// <summary>A label for a coin total; its Chinese captions fall back to the Chinese font letter by letter.</summary>
    public static Label Coins(SceneObject parent, Vector2 centre) => Ui.Text(parent, "CoinsTxt", "", centre, new Vector2(320, 50), TextStyles.Number);

    /// <summary>A hidden panel over a dark veil that catches presses; its pop-up is the part that slides in.</summary>
    public static (SceneObject Panel, SceneObject PopUp) Panel(SceneObject parent, string name, string title)
    {
        SceneObject panel = Ui.Image(parent, name, null, Ui.ScreenCentre, Ui.FullScreen, Pages.Dim, catchesPointer: true);
        SceneObject popUp = Pages.Panel(panel, "PopUp", Art.PopUp, Ui.ScreenCentre, title);
        return (panel, popUp);
    }
}
