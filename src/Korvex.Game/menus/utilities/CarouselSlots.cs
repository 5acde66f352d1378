namespace Korvex.Game;

/// <summary>
/// The widgets that a carousel shows its pages with: for each page an image, a list button and a dot, all hidden until a
/// pass places them, each named after its carousel. Rectangles come in GUI pixels from the top left, relative to the
/// carousel's matrix.
/// </summary>
public sealed class CarouselSlots
{
    private readonly List<Image> pages = [];
    private readonly List<Button> buttons = [];
    private readonly List<Image> dots = [];

    public CarouselSlots(SceneObject owner, IReadOnlyList<Picture?> pictures, Action<int> pressed)
    {
        for (int i = 0; i < pictures.Count; i++)
        {
            int index = i;
            pages.Add(owner.AddChild(owner.Name + "Page" + i).Add(new Image { Picture = pictures[i], Pivot = Vector2.Zero }));
            var button = owner.AddChild(owner.Name + "Button" + i).Add(new Button { Picture = pictures[i], Pivot = Vector2.Zero });
            button.Clicked.Add(() => pressed(index));
            buttons.Add(button);
            dots.Add(owner.AddChild(owner.Name + "Dot" + i).Add(new Image { Pivot = Vector2.Zero }));
        }

        HideAll();
    }

    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    public void HideAll()
    {
        foreach (Widget widget in pages.Concat<Widget>(buttons).Concat(dots)) widget.Enabled = false;
    }

    public void ShowPage(int index, Rect gui, float alpha) => Place(pages[index], gui, alpha);

    public void ShowButton(int index, Rect gui) => Place(buttons[index], gui, 1);

    public void ShowDot(int index, Picture? picture, Rect gui)
    {
        dots[index].Picture = picture;
        Place(dots[index], gui, 1);
    }

    /// <summary>Where a GUI rectangle under the matrix lies on the screen, in pixels from the bottom left.</summary>
    public Rect OnScreen(Rect gui)
    {
        Vector2 corner = Vector2.Transform(gui.Corner, Matrix);
        return new Rect(corner.X, Screen.Height - corner.Y - gui.Height, gui.Width, gui.Height);
    }

    private void Place(Widget widget, Rect gui, float alpha)
    {
        Rect area = OnScreen(gui);
        widget.Owner.Position = area.Corner.AtDepth();
        widget.Size = area.Size;
        widget.Tint = Colour.White with { A = alpha };
        widget.Enabled = true;
    }
}
