/*
 * Checks the list of items that widgets leave on the canvas after a tick: their order, rectangles,
 * tint and text scale. Each test builds layers and widgets in a TinyRun, ticks it and reads
 * Canvas.Items. The expected rectangles follow from position, size, pivot and the scale of the
 * ancestors.
 */
namespace Korvex.Tests.Engine;

public sealed class CanvasTests
{
    /// <summary>
    /// The font opens an empty stream, as the tests look at the style and the layout and not at
    /// glyphs.
    /// </summary>
    private static readonly TextStyle Plain = new(new Font("Plain", () => Stream.Null), 24);

    [Fact]
    public void Layers_draw_from_the_lowest_order_up_and_their_widgets_depth_first()
    {
        SceneObject? hidden = null;
        using var run = new TinyRun(scene =>
        {
            // Added first, yet drawn last, because its order is the higher one.
            SceneObject top = scene.Add("Top");
            top.Add(new WidgetLayer { Order = 3 });
            top.AddChild("Banner", new Vector3(640, 600, 0)).Add(new Label { Text = "Level 3", Style = Plain, Size = new(300, 50) });

            SceneObject bottom = scene.Add("Bottom");
            bottom.Add(new WidgetLayer { Order = 1 });
            SceneObject panel = bottom.AddChild("Panel", new Vector3(640, 360, 0));
            panel.Add(new Image { Size = new(400, 300), Tint = Colour.Red });
            panel.AddChild("Badge", new Vector3(0, 100, 0)).Add(new Image { Size = new(40, 40), Pivot = Vector2.Zero });
            hidden = bottom.AddChild("Hidden");
            hidden.Add(new Image());
            hidden.SwitchOff();
        });
        run.Tick(3);

        // Without a pivot given, a widget is centred on its object: the panel starts at 640 - 200
        // = 440 and 360 - 150 = 210. The badge has its pivot at zero, so its corner lies at its
        // own position, 100 above the panel's centre.
        Assert.Equal(
            [(1, new Rect(440, 210, 400, 300)), (1, new Rect(640, 460, 40, 40)), (3, new Rect(490, 575, 300, 50))],
            Canvas.Items.Select(item => (item.Order, item.Area)));
        Assert.Equal(("Level 3", Plain), (Canvas.Items[2].Text, Canvas.Items[2].Style));

        hidden!.SwitchOn();
        run.Tick();
        // The widget that was switched off left no item at all; switched on, it adds the fourth.
        Assert.Equal(4, Canvas.Items.Count);
    }

    [Fact]
    public void A_widget_grows_with_its_object_and_fades_with_its_ancestors()
    {
        using var run = new TinyRun(scene =>
        {
            SceneObject root = scene.Add("Root");
            root.Add(new WidgetLayer());
            SceneObject page = root.AddChild("Page", new Vector3(100, 100, 0));
            page.Opacity = 0.5f;
            page.LocalScale = new Vector3(2, 3, 1);
            page.AddChild("Card").Add(new Image { Size = new(10, 10), Pivot = Vector2.Zero, Tint = Colour.White with { A = 0.8f } });
        });
        run.Tick();

        CanvasItem card = Assert.Single(Canvas.Items);
        // The card of 10 by 10 is stretched by the page's 2 and 3, from its corner at the page's
        // position.
        Assert.Equal(new Rect(100, 100, 20, 30), card.Area);
        // The page's opacity multiplies the tint: 0.5 × 0.8 = 0.4.
        Assert.Equal(0.4f, card.Tint.A, 5);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0.8f, 0.5f)]
    [InlineData(44, 44, 1)]
    [InlineData(1, 0, 0)]
    public void A_text_shrinks_with_its_object_by_the_smaller_stretch_but_never_grows_past_its_size(float across, float up, float expected)
    {
        using var run = new TinyRun(scene =>
        {
            SceneObject root = scene.Add("Root");
            root.Add(new WidgetLayer());
            SceneObject card = root.AddChild("Card", new Vector3(300, 200, 0));
            card.LocalScale = new Vector3(across, up, 1);
            card.AddChild("Caption").Add(new Label { Text = "DAY 5", Style = Plain, Size = new(120, 40) });
        });
        run.Tick();

        // The expected value is the smallest of across, up and 1, so 0.5 and 0.8 give 0.5, while
        // 44 gives 1. SingleOrDefault yields 0 when the flattened text leaves no item, which
        // passes the last case just as a scale of 0 would.
        Assert.Equal(expected, Canvas.Items.Select(item => item.TextScale).SingleOrDefault());
    }
}
