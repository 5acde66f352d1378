namespace Korvex.Content;

/// <summary>
/// The parts that every page of the menus is made of, so that all pages look alike: panels with a heading, a dimmed
/// backdrop that keeps presses from what lies under a pop-up, captioned and round buttons, and the back button.
/// </summary>
public static class Pages
{
    public static readonly Colour Dim = Colour.Hex(0x05081a, 0.6f);

    /// <summary>The Chinese texts of the garage, in the display font's size with the Chinese face.</summary>
    public static readonly TextStyle Chinese = new(Fonts.Chinese, 30) { ShadowDrop = 2 };

    /// <summary>A page root over the whole screen; switched off until its page opens.</summary>
    public static SceneObject Root(SceneObject layer, string name, bool blocksBelow = false)
    {
        SceneObject root = blocksBelow
            ? Ui.Image(layer, name, MenuArt.Plain, Ui.ScreenCentre, Ui.FullScreen, Dim, catchesPointer: true)
            : Ui.Group(layer, name, Ui.ScreenCentre);
        return root;
    }

    /// <summary>A big page panel with its heading in the top band.</summary>
    public static SceneObject Panel(SceneObject parent, string name, string heading, Vector2 centre) =>
        Framed(parent, name, Art.Page, heading, centre, headingBand: 88);

    /// <summary>A small pop-up panel with its heading in the top band.</summary>
    public static SceneObject PopUp(SceneObject parent, string name, string heading, Vector2 centre) =>
        Framed(parent, name, Art.PopUp, heading, centre, headingBand: 68);

    /// <summary>A wide button with a caption, and an icon at its left when one is given.</summary>
    public static Button Wide(SceneObject parent, string name, string caption, Vector2 centre, Action clicked,
        Picture? icon = null, bool primary = true)
    {
        Button button = Ui.Button(parent, name, primary ? Art.PrimaryButton : Art.SecondaryButton, centre, clicked);
        float textShift = icon is null ? 0 : 22;
        if (icon is not null) Ui.Image(button.Owner, "Icon", icon, centre + new Vector2(-82, 2), new Vector2(44, 44));
        Ui.Text(button.Owner, "Caption", caption, centre + new Vector2(textShift, 4), new Vector2(180, 60), TextStyles.ButtonCaption);
        return button;
    }

    /// <summary>A round icon button with a small caption under it.</summary>
    public static Button Round(SceneObject parent, string name, Picture icon, Vector2 centre, string caption, Action clicked)
    {
        Button button = Ui.Button(parent, name, Art.RoundButton, centre, clicked);
        Ui.Image(button.Owner, "Icon", icon, centre + new Vector2(0, 3));
        Ui.Text(button.Owner, "Caption", caption, centre + new Vector2(0, -60), new Vector2(140, 30), TextStyles.Small with { Colour = Colour.White });
        return button;
    }

    /// <summary>The page's way back, which Escape also presses.</summary>
    public static Button Back(SceneObject parent, string name, Vector2 centre, Action clicked)
    {
        Button button = Ui.Button(parent, name, Art.Back, centre, clicked);
        button.IsBack = true;
        return button;
    }

    /// <summary>A pop-up's close cross, which Escape also presses.</summary>
    public static Button Close(SceneObject parent, string name, Vector2 centre, Action clicked)
    {
        Button button = Ui.Button(parent, name, Art.Close, centre, clicked);
        button.IsBack = true;
        return button;
    }

    /// <summary>The coin counter: the pill with the coin and the wallet's total beside it.</summary>
    public static Label Coins(SceneObject parent, string name, Vector2 centre)
    {
        SceneObject pill = Ui.Image(parent, name, Art.CoinCounter, centre);
        var style = TextStyles.Number with { Size = 28, Alignment = TextAlignment.Left };
        return Ui.Text(pill, "Count", "", centre + new Vector2(22, 2), new Vector2(90, 40), style);
    }

    private static SceneObject Framed(SceneObject parent, string name, Picture frame, string heading, Vector2 centre, float headingBand)
    {
        SceneObject panel = Ui.Image(parent, name, frame, centre, catchesPointer: true);
        float top = centre.Y + frame.Size.Y / 2 - headingBand / 2;
        Ui.Text(panel, "Heading", heading, new Vector2(centre.X, top), new Vector2(frame.Size.X - 120, headingBand), TextStyles.Heading);
        return panel;
    }
}
