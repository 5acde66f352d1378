namespace Korvex.Content;

/// <summary>
/// The parts that every page of the game is made of, so that all of them look alike: a dimmed backdrop that keeps
/// presses from what lies under a pop-up, panels with their title in the header band, wide and round buttons, the
/// back and close buttons that Escape presses, and the coin counter.
/// </summary>
public static class Pages
{
    public static readonly Colour Dim = new(0.03f, 0.05f, 0.12f, 0.72f);

    /// <summary>The garage's Chinese texts, in the Chinese face.</summary>
    public static readonly TextStyle Chinese = new(Fonts.Chinese, 30) { ShadowDrop = 2 };

    /// <summary>A page that starts hidden: a dimmed backdrop that stops presses from reaching what lies under it.</summary>
    public static SceneObject Hidden(SceneObject layer, string name, out SceneObject backdrop)
    {
        SceneObject page = Root(layer, name, blocksBelow: true);
        backdrop = page.Part("Backdrop");
        page.SwitchOff();
        return page;
    }

    /// <summary>A page root over the whole screen, with the dimmed backdrop when it is a pop-up; it starts shown.</summary>
    public static SceneObject Root(SceneObject layer, string name, bool blocksBelow = false)
    {
        SceneObject page = Ui.Group(layer, name, Ui.ScreenCentre);
        if (blocksBelow) Ui.Image(page, "Backdrop", MenuArt.Plain, Ui.ScreenCentre, Ui.FullScreen, Dim, catchesPointer: true);
        return page;
    }

    /// <summary>A panel with its title in the header band.</summary>
    public static SceneObject Panel(SceneObject page, string name, Picture picture, Vector2 centre, string title)
    {
        SceneObject panel = Ui.Image(page, name, picture, centre);
        float headerHeight = picture == Art.Page ? 88 : 68;
        Vector2 header = centre + new Vector2(0, picture.Size.Y / 2 - headerHeight / 2);
        Ui.Text(panel, "Title", title, header, new Vector2(picture.Size.X - 80, headerHeight), TextStyles.Heading);
        return panel;
    }

    /// <summary>A wide button with a caption; the primary one is the page's main button, which Enter presses.</summary>
    public static Button Wide(SceneObject parent, string name, string caption, Vector2 centre, bool primary, params Action[] clicked)
    {
        Button button = Ui.Button(parent, name, primary ? Art.PrimaryButton : Art.SecondaryButton, centre, clicked);
        Ui.Text(button.Owner, "Caption", caption, centre + new Vector2(0, 3), new Vector2(220, 60), TextStyles.ButtonCaption);
        button.IsDefault = primary;
        return button;
    }

    /// <summary>The same with an icon at its left, the caption moved over to make room.</summary>
    public static Button Wide(SceneObject parent, string name, string caption, Picture icon, Vector2 centre, bool primary,
        params Action[] clicked)
    {
        Button button = Wide(parent, name, caption, centre, primary, clicked);
        button.Owner.Part("Caption").Position += new Vector3(22, 0, 0);
        button.Owner.Part("Caption").Need<Label>().Size = new Vector2(180, 60);
        Ui.Image(button.Owner, "Icon", icon, centre + new Vector2(-82, 2), new Vector2(44, 44));
        return button;
    }

    /// <summary>A round button with an icon and a small caption under it.</summary>
    public static Button Round(SceneObject parent, string name, Picture icon, string caption, Vector2 centre, params Action[] clicked)
    {
        Button button = Ui.Button(parent, name, Art.RoundButton, centre, clicked);
        Ui.Image(button.Owner, "Icon", icon, centre + new Vector2(0, 3));
        Ui.Text(button.Owner, "Caption", caption, centre - new Vector2(0, 62), new Vector2(140, 30), TextStyles.Small with { Colour = Colour.White });
        return button;
    }

    /// <summary>The page's way back, which Escape also presses.</summary>
    public static Button Back(SceneObject parent, string name, Vector2 centre, params Action[] clicked)
    {
        Button button = Ui.Button(parent, name, Art.Back, centre, clicked);
        button.IsBack = true;
        return button;
    }

    /// <summary>A pop-up's close cross, which Escape also presses.</summary>
    public static Button Close(SceneObject parent, string name, Vector2 centre, params Action[] clicked)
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
}
