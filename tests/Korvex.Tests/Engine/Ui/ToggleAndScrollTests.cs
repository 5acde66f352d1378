/*
 * Drives a toggle and scroll views through simulated pointer input and checks their positions,
 * values and events. Each test builds its scene inside a TinyRun, whose constructor opens it, so
 * widgets can be looked up or set as soon as the run exists. Input goes through the static Devices
 * and is followed by ticks. HorizontalList builds the scene that four of the tests share, and Drag
 * plays the finger.
 */
namespace Korvex.Tests.Engine;

public sealed class ToggleAndScrollTests
{
    private static readonly Vector2 ViewCentre = new(640, 360);

    [Fact]
    public void A_toggle_set_from_code_stays_quiet_and_a_click_flips_it_and_tells()
    {
        var heard = new List<bool>();
        Toggle? sound = null;
        SceneObject? tick = null;
        using var run = new TinyRun(scene =>
        {
            SceneObject root = scene.Add("Root");
            root.Add(new WidgetLayer());
            SceneObject holder = root.AddChild("Sound", ViewCentre.AtDepth());
            tick = holder.AddChild("Tick");
            sound = holder.Add(new Toggle { Mark = tick });
            sound.Changed.Add(heard.Add);
        });

        // Setting IsOn here must not reach Changed: the list later holds a single false, from the
        // click that flips true back to false. The mark object is switched on and off along with
        // the value.
        sound!.IsOn = true;
        Assert.True(tick!.IsOn);
        run.Click(ViewCentre);
        Assert.Equal([false], heard);
        Assert.False(sound.IsOn || tick.IsOn);
    }

    [Fact]
    public void A_dragged_list_follows_the_finger_then_coasts_to_a_stop()
    {
        using var run = new TinyRun(scene => HorizontalList(scene));
        ScrollView list = Widgets.Find<ScrollView>("List")!;
        SceneObject content = list.Content!;
        float start = content.Position.X;

        // Five steps of -30 move the content by -150. The 7 upward per step has no effect because
        // the list has Vertical off. No tick follows the release, so the position is read before
        // any coasting.
        Drag(run, ViewCentre, steps: 5, by: new Vector2(-30, 7), release: true);
        Assert.Equal(start - 150, content.Position.X, 2);

        run.Tick();
        float coasting = content.Position.X;
        Assert.True(coasting < start - 150);
        run.Tick(600);
        float rest = content.Position.X;
        run.Tick(10);
        Assert.Equal(rest, content.Position.X);
        // The drag alone gives 150 / 800 = 0.1875, so the lower bound of 0.2 also proves that the
        // coasting carried the content on.
        Assert.InRange(list.NormalizedPosition.X, 0.2f, 1);
        Assert.Equal(list.NormalizedPosition.X, list.HorizontalBar!.Value);
    }

    [Fact]
    public void A_list_pulled_past_its_end_follows_less_and_springs_back()
    {
        using var run = new TinyRun(scene => HorizontalList(scene));
        ScrollView list = Widgets.Find<ScrollView>("List")!;
        float start = list.Content!.Position.X;

        // The finger travels 4 × 50 = 200 to the right while the content is already at its start,
        // so it must move by less than 200. The button stays down, which holds the pull for the
        // check.
        Drag(run, ViewCentre, steps: 4, by: new Vector2(50, 0), release: false);
        float pulled = list.Content.Position.X - start;
        Assert.InRange(pulled, 50, 199);

        Devices.PointerButton(Input.PrimaryButton, down: false, ViewCentre + new Vector2(200, 0));
        run.Tick(60);
        Assert.Equal(start, list.Content.Position.X, 2);
        Assert.Equal(0, list.NormalizedPosition.X);
    }

    [Fact]
    public void A_press_on_a_button_in_a_list_that_drags_scrolls_instead_of_clicking()
    {
        int clicks = 0;
        using var run = new TinyRun(scene => HorizontalList(scene).Clicked.Add(() => clicks++));
        ScrollView list = Widgets.Find<ScrollView>("List")!;
        Vector2 item = Widgets.Find<Button>("Item")!.Area.Centre;
        float start = list.Content!.Position.X;

        run.Click(item);
        Assert.Equal(1, clicks);

        // The drag begins on the button that has just answered a click, so an unchanged count
        // comes from the movement, not from a press that missed. Three steps of -20 scroll the
        // strip by 60.
        Drag(run, item, steps: 3, by: new Vector2(-20, 0), release: true);
        Assert.Equal(1, clicks);
        Assert.Equal(start - 60, list.Content.Position.X, 2);
    }

    [Fact]
    public void Setting_the_normalized_position_or_dragging_the_bar_moves_the_content()
    {
        using var run = new TinyRun(scene => HorizontalList(scene));
        ScrollView list = Widgets.Find<ScrollView>("List")!;
        float start = list.Content!.Position.X;

        // The scrollable distance is content less viewport, 1200 - 400 = 800, so a normalized X of
        // 1 puts the content 800 to the left.
        list.NormalizedPosition = new Vector2(1, 1);
        Assert.Equal(start - 800, list.Content.Position.X, 2);

        ScrollBar bar = list.HorizontalBar!;
        Rect track = bar.Area;
        // A press halfway along the track sets the bar to 0.5, and the list follows to 0.5 × 800 =
        // 400.
        Devices.PointerButton(Input.PrimaryButton, down: true, new Vector2(track.X + track.Width / 2, track.Centre.Y));
        run.Tick(2);
        Assert.Equal(0.5f, bar.Value, 3);
        Assert.Equal(start - 400, list.Content.Position.X, 2);
    }

    [Fact]
    public void A_vertical_list_starts_at_its_top_and_scrolls_down_its_content_when_dragged_up()
    {
        SceneObject? column = null;
        using var run = new TinyRun(scene =>
        {
            SceneObject root = scene.Add("Root");
            root.Add(new WidgetLayer());
            SceneObject view = root.AddChild("Column", ViewCentre.AtDepth());
            column = view.AddChild("Rows");
            view.Add(new ScrollView { Size = new(100, 300), Content = column, ContentSize = new(100, 900), Horizontal = false });
        });
        ScrollView list = Widgets.Find<ScrollView>("Column")!;
        // The content is placed by its top left corner: 640 - 100 / 2 = 590 and 360 + 300 / 2 =
        // 510. Y grows upwards, so the top of the list is a normalized Y of 1.
        Assert.Equal(new Vector2(590, 510), column!.Position.XY);
        Assert.Equal(new Vector2(0, 1), list.NormalizedPosition);

        // Four steps of 25 raise the content by 100 out of 900 - 300 = 600, leaving 1 - 100 / 600,
        // about 0.833. The sideways 15 is ignored because Horizontal is off.
        Drag(run, ViewCentre, steps: 4, by: new Vector2(15, 25), release: false);
        Assert.Equal(new Vector2(590, 610), column.Position.XY);
        Assert.Equal(1 - 100 / 600f, list.NormalizedPosition.Y, 4);
    }

    /// <summary>
    /// Presses at one point, then moves in equal steps with a tick after each. The release, when
    /// asked for, is sent without a tick, so the caller decides when the run goes on.
    /// </summary>
    private static void Drag(TinyRun run, Vector2 from, int steps, Vector2 by, bool release)
    {
        Devices.PointerButton(Input.PrimaryButton, down: true, from);
        run.Tick();
        for (int i = 1; i <= steps; i++)
        {
            Devices.PointerMoved(from + by * i);
            run.Tick();
        }

        if (release) Devices.PointerButton(Input.PrimaryButton, down: false, from + by * steps);
    }

    // A 400 × 100 viewport over a strip 1200 wide, with a button on the strip and a bar under it.
    private static Button HorizontalList(Scene scene)
    {
        // The layer goes on the root, above both the list and its bar. The button is returned so
        // that a test can listen to its clicks.
        SceneObject root = scene.Add("Root");
        root.Add(new WidgetLayer());
        SceneObject view = root.AddChild("List", ViewCentre.AtDepth());
        SceneObject strip = view.AddChild("Strip");
        SceneObject bar = root.AddChild("Bar", new Vector3(640, 290, 0));
        view.Add(new ScrollView
        {
            Size = new(400, 100),
            Content = strip,
            ContentSize = new(1200, 100),
            Vertical = false,
            HorizontalBar = bar.Add(new ScrollBar { Size = new(400, 20) }),
        });
        return strip.AddChild("Item", new Vector3(100, -50, 0)).Add(new Button { Size = new(80, 80) });
    }
}
