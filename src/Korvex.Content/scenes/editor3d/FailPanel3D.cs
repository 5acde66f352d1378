/*
 * Assembles the crash panel as world objects on the Panels layer, seen by an orthographic camera
 * that draws only that layer. AddTo places the backdrop, title and three round buttons, then hands
 * them to a Levelfail component that starts disabled, as does the page component it refers to.
 * Until those are enabled the buttons are scaled to nothing and the title waits above the view.
 */
namespace Korvex.Content;

/// <summary>
/// The 3D levels' fail panel: title, home, replay and more-games pieces in front of a camera of their own, far from
/// the track. Its tweens bring the pieces in to world heights, so the panel stands at height nought.
/// </summary>
public static class FailPanel3D
{
    private const int CameraOrder = 20;
    /// <summary>
    /// Only x is shifted, so heights inside the panel equal world heights, which the tweens rely
    /// on.
    /// </summary>
    private static readonly Vector3 Place = new(-5000, 0, 0);

    public static SceneObject AddTo(Scene scene)
    {
        SceneObject panel = scene.Add(Scene3DNames.Levelfail, Place);
        panel.Layer = Layers.Panels;
        SceneObject eye = Piece(panel, "FailCamera", new(0, 0, -10));
        // The mask 1 << Layers.Panels admits that single layer, and with no backdrop the ride
        // stays visible behind. A size of 3.2 shows heights from -3.2 to 3.2.
        var camera = eye.Add(new Camera { IsOrthographic = true, OrthographicSize = 3.2f, Order = CameraOrder, Layers = 1 << Layers.Panels, Backdrop = Backdrop.None });

        SceneObject bg = Piece(panel, "Bg", new(0, 0, 2));
        // Seven units high against a view of 6.4, so the dimming reaches past the top and bottom
        // edges.
        bg.Add(new SpriteRenderer { Picture = Art.Page, Size = new(12, 7), Colour = Colour.Hex(0x141b33, 0.6f) });
        // Height 6 is beyond the view's top edge at 3.2, so the title starts out of sight.
        SceneObject title = Piece(panel, "Title", new(0, 6, 0));
        title.Add(new TextRenderer { Text = "Track Crash!", Style = TextStyles.Title, PixelsPerUnit = 60 });
        SceneObject home = Button(panel, Levelfail.HomeName, Art.HomeIcon, new(0, 1.25f - 4, 0));
        SceneObject replay = Button(panel, Levelfail.ReplayName, Art.ReplayIcon, new(0, -0.01f, 0));

        // As on the campaign's panel, Escape goes home and Enter rides again.
        home.Add(new KeyControl { Keys = [Key.Escape], ClicksAsPointer = true });
        replay.Add(new KeyControl { Keys = [Key.Enter], ClicksAsPointer = true });
        SceneObject more = Button(panel, Levelfail.MoreGamesName, Art.GiftIcon, new(0, -1.3f - 4, 0));
        home.LocalPosition = new(-1.6f, 1.25f, 0);
        more.LocalPosition = new(1.6f, -1.3f, 0);

        // Created before Levelfail because that component takes a reference to it. Both stay
        // disabled here, so the panel is idle until other code enables them.
        var page = panel.Add(new LevelFail_Korvex { Enabled = false });
        panel.Add(new AudioSource());
        panel.Add(new Levelfail
        {
            Enabled = false,
            Titleobj = title,
            Home = home,
            Replay = replay,
            Moregames = more,
            Bg = bg,
            targetCamera = camera,
            levelFail_KXRef = page,
        });
        return panel;
    }

    private static SceneObject Button(SceneObject panel, string name, Picture icon, Vector3 at)
    {
        SceneObject button = Piece(panel, name, at);
        // Zero width and height hide the button and its icon, which is a child and shrinks with
        // it; a tween has to scale x and y up before it shows.
        button.LocalScale = new(0, 0, 1);
        button.Add(new SpriteRenderer { Picture = Art.RoundButton, Size = new(1.2f, 1.2f) });
        button.Add(new BoxCollider3D { Size = new(1.2f, 1.2f, 0.2f) });
        // The camera looks from z -10, so a slightly negative z puts the icon in front of its
        // plate.
        Piece(button, "Icon", new(0, 0, -0.05f)).Add(new SpriteRenderer { Picture = icon, Size = new(0.8f, 0.8f) });
        return button;
    }

    /// <summary>
    /// Every object of the panel goes through here or sets the layer itself, since the panel's
    /// camera would not draw one left on another layer.
    /// </summary>
    private static SceneObject Piece(SceneObject parent, string name, Vector3 at)
    {
        SceneObject piece = parent.AddChild(name, at);
        piece.Layer = Layers.Panels;
        return piece;
    }
}
