/*
 * Checks where screen-space textures, texts and immediate buttons land, in which order they are
 * drawn, and how they react to the pointer and to keys. Each test builds a small scene in a
 * TinyRun, ticks it, and reads the result from Canvas.Items, Input or a click list. The expected
 * numbers come from a 1280 by 720 screen with y counted upwards, except for the immediate button,
 * whose rectangle counts from the top.
 */
namespace Korvex.Tests.Engine;

public sealed class GuiTests
{
    private static readonly TextStyle Plain = new(new Font("Plain", () => Stream.Null), 24);
    private static readonly Picture Square = new PngPicture("Square", new(10, 10), []);

    [Fact]
    public void Textures_and_texts_stand_at_screen_fractions_plus_their_inset_above_every_widget_by_object_z()
    {
        using var run = new TinyRun(scene =>
        {
            SceneObject layer = scene.Add("Layer");
            layer.Add(new WidgetLayer { Order = 50 });
            layer.AddChild("Panel", new Vector3(640, 360, 0)).Add(new Image { Size = new(100, 100) });
            scene.Add("Front", new Vector3(0.5f, 0.25f, 2)).Add(new GuiTexture { Picture = Square, PixelInset = new(-50, 10, 100, 40) });
            scene.Add("Back", new Vector3(1, 1, 1)).Add(new GuiText { Text = "01:05", Style = Plain, FontSize = 40, PixelInset = new(-200, -60, 200, 60) });
        });
        run.Tick();

        // Front stands at 0.5 * 1280 - 50 = 590 and 0.25 * 720 + 10 = 190, Back at 1280 - 200 =
        // 1080 and 720 - 60 = 660. Back comes before Front although it was added later, because
        // its z of 1 is below 2. The widget's order of 50 puts it under both.
        Assert.Equal(
            [(50, new Rect(590, 310, 100, 100), (string?)null), (900, new Rect(1080, 660, 200, 60), "01:05"), (900, new Rect(590, 190, 100, 40), null)],
            Canvas.Items.Select(item => (item.Order, item.Area, item.Text)));
        // The text's own FontSize of 40 wins over the 24 of its style.
        Assert.Equal(40, Canvas.Items[1].Style!.Size);
        // Front covers y from 190 to 230, so 200 is inside and 231 just outside.
        Assert.True(SceneObject.Find("Front")!.Need<GuiTexture>().Contains(new(600, 200)));
        Assert.False(SceneObject.Find("Front")!.Need<GuiTexture>().Contains(new(600, 231)));
    }

    [Fact]
    public void A_disabled_texture_hides_the_icon_and_caption_that_hang_on_it()
    {
        using var run = new TinyRun(scene =>
        {
            SceneObject skip = scene.Add("Skip", new Vector3(0.5f, 0.5f, 0));
            skip.Add(new GuiTexture { Picture = Square, PixelInset = new(0, 0, 200, 60) });
            skip.Add(new GuiText { Text = "Skip", Style = Plain, PixelInset = new(0, 0, 200, 60) });
            skip.AddChild("Icon").Add(new GuiTexture { Picture = Square, PixelInset = new(0, 0, 40, 40) });
        });
        run.Tick();
        Assert.Equal(3, Canvas.Items.Count);

        // Only the texture component is disabled. The caption on the same object and the icon on
        // its child stay enabled, yet both must vanish with it.
        SceneObject.Find("Skip")!.Need<GuiTexture>().Enabled = false;
        run.Tick();
        Assert.Empty(Canvas.Items);
    }

    /// <summary>
    /// The button's top edge is at 0 from the top, so its lower edge lies at 720 - 0 - 40 = 680
    /// from the bottom. The four gestures are a click on it, a click elsewhere, a press elsewhere
    /// released on it, and a press and release on it within one tick; only the first and last
    /// count, which makes 2.
    /// </summary>
    [Fact]
    public void An_immediate_button_counts_from_the_top_left_and_clicks_on_a_release_over_it_after_a_press_on_it()
    {
        var clicks = new List<int>();
        using var run = new TinyRun(scene => scene.Add("Hud").Add(new ButtonPass(clicks)));
        var onButton = new Vector2(1220, 700);

        run.Tick();
        Assert.Equal(new Rect(1200, 680, 40, 40), Canvas.Items.Single().Area);

        run.Click(onButton);
        run.Click(new Vector2(100, 100));
        Devices.PointerButton(Input.PrimaryButton, down: true, new Vector2(100, 100));
        run.Tick();
        Devices.PointerButton(Input.PrimaryButton, down: false, onButton);
        run.Tick();
        Devices.PointerButton(Input.PrimaryButton, down: true, onButton);
        Devices.PointerButton(Input.PrimaryButton, down: false, onButton);
        // Two ticks are needed because a release that arrives in the same tick as its press is
        // reported one tick later.
        run.Tick(2);

        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void A_held_key_on_a_marked_gui_texture_is_a_finger_on_its_centre()
    {
        using var run = new TinyRun(scene =>
        {
            SceneObject accel = scene.Add("Accel", new Vector3(0.9f, 0.1f, 0));
            accel.Add(new GuiTexture { Picture = Square, PixelInset = new(0, 0, 100, 60) });
            accel.Add(new KeyControl { Keys = [Key.Up] });
        });
        Devices.KeyChanged(Key.Up, down: true);
        run.Tick();

        // The object stands at (1152, 72), and half of the 100 by 60 texture moves the finger to
        // (1202, 102).
        Assert.Equal(new Vector2(1202, 102), Input.Touches.Single().Position);
    }

    /// <summary>
    /// Calls the button from OnGui and adds an entry for each call that returns true, so a click
    /// reported twice would raise the count.
    /// </summary>
    private sealed class ButtonPass(List<int> clicks) : Component
    {
        protected override void OnGui()
        {
            if (Gui.Button(new Rect(1200, 0, 40, 40), Square)) clicks.Add((int)GameTime.Tick);
        }
    }
}
