namespace Korvex.Content;

/// <summary>The parts that every page of the game is made of, so that all of them look alike.</summary>
public static class Pages
{
    public static readonly Colour Dim = new(0.03f, 0.05f, 0.12f, 0.72f);

    /// <summary>A page that starts hidden: a dimmed backdrop that stops presses from reaching what lies under it.</summary>
    public static SceneObject Hidden(SceneObject layer, string name, out SceneObject backdrop)
    {
        SceneObject page = Ui.Group(layer, name, Ui.ScreenCentre);
        backdrop = Ui.Image(page, "Backdrop", null, Ui.ScreenCentre, Ui.FullScreen, Dim, catchesPointer: true);
        page.SwitchOff();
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

    /// <summary>A round button with an icon and a small caption under it.</summary>
    public static Button Round(SceneObject parent, string name, Picture icon, string caption, Vector2 centre, params Action[] clicked)
    {
        Button button = Ui.Button(parent, name, Art.RoundButton, centre, clicked);
        Ui.Image(button.Owner, "Icon", icon, centre + new Vector2(0, 3));
        Ui.Text(button.Owner, "Caption", caption, centre - new Vector2(0, 62), new Vector2(140, 30), TextStyles.Small with { Colour = Colour.White });
        return button;
    }
}
