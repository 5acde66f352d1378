/*
 * Checks how buttons get their clicks from the pointer and the keyboard, and what may stand in the
 * way: covers, other layers, tweens and buttons that are not interactable. Scenes are built with
 * Layer and AddButton, and each button adds its name to the clicks list when it is clicked. Tests
 * feed input through TinyRun's helpers or straight into Devices, where it takes effect only as
 * ticks run. They then compare the list, names in order, with what should have been clicked.
 */
namespace Korvex.Tests.Engine;

public sealed class ButtonTests
{
    private static readonly Vector2 Middle = new(640, 360);
    private static readonly Vector2 Corner = new(40, 40);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> clicks = [];

    [Fact]
    public void A_backdrop_that_catches_the_pointer_blocks_the_button_under_it()
    {
        SceneObject? popUp = null;
        using var run = new TinyRun(scene =>
        {
            SceneObject root = Layer(scene, order: 0);
            AddButton(root, "Play", Middle);
            // Added after Play in the same layer, so it lies above the button.
            popUp = root.AddChild("PopUp", Middle.AtDepth());
            popUp.Add(new Image { Size = new(1280, 720), CatchesPointer = true, Tint = Colour.Black with { A = 0.5f } });
        });

        run.Click(Middle);
        Assert.Empty(clicks);

        // With the pop-up gone, even a click shorter than a tick reaches the button.
        popUp!.SwitchOff();
        Devices.PointerButton(Input.PrimaryButton, down: true, Middle);
        Devices.PointerButton(Input.PrimaryButton, down: false, Middle);
        run.Tick();
        // Press and release came in before one tick, but are handled on separate ticks, so the
        // click arrives only with the second.
        Assert.Empty(clicks);
        run.Tick();
        Assert.Equal(["Play"], clicks);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void A_cover_that_catches_the_pointer_takes_the_keys_of_the_buttons_under_it(Key key)
    {
        // The loader's overlay: a key pressed while the next scene loads must not pause the scene that is leaving.
        SceneObject? cover = null;
        using var run = new TinyRun(scene =>
        {
            // One button answers all three keys: Enter as the default, Escape as the back button
            // and P through its KeyControl.
            Button pause = AddButton(Layer(scene, order: 0), "Pause", Corner);
            (pause.IsDefault, pause.IsBack) = (true, true);
            pause.Owner.Add(new KeyControl { Keys = [Key.P] });
            cover = Layer(scene, order: 9).AddChild("Cover", Middle.AtDepth());
            cover.Add(new Image { Size = new(1280, 720), CatchesPointer = true });
        });

        run.Tap(key);
        Assert.Empty(clicks);

        // The same key works once the cover is gone, which shows that the cover was what held it
        // back.
        cover!.SwitchOff();
        run.Tap(key);
        Assert.Equal(["Pause"], clicks);
    }

    [Fact]
    public void A_press_released_outside_does_not_click_but_one_dragged_back_in_does()
    {
        using var run = new TinyRun(scene => AddButton(Layer(scene, order: 0), "Play", Middle));

        Devices.PointerButton(Input.PrimaryButton, down: true, Middle);
        run.Tick();
        Devices.PointerMoved(Corner);
        run.Tick();
        // The button was pressed, but the release lands on Corner, and the place of the release
        // decides.
        Devices.PointerButton(Input.PrimaryButton, down: false, Corner);
        run.Tick();
        Assert.Empty(clicks);

        Devices.PointerButton(Input.PrimaryButton, down: true, Middle);
        run.Tick();
        Devices.PointerMoved(Corner);
        run.Tick();
        // The pointer was seen outside for a tick, but the release itself carries Middle, and that
        // is enough for a click.
        Devices.PointerButton(Input.PrimaryButton, down: false, Middle);
        run.Tick();
        Assert.Equal(["Play"], clicks);
    }

    [Fact]
    public void A_page_in_mid_tween_is_drawn_and_clicked_where_it_shows()
    {
        SceneObject? page = null;
        using var run = new TinyRun(scene =>
        {
            page = Layer(scene, order: 0).AddChild("Page", Middle.AtDepth());
            AddButton(page, "Play", Middle);
        });
        SceneObject moving = page!;
        moving.Play(Tween.MoveFromOffset(y: 300).Over(1).Eased(Ease.linear));
        moving.Play(Tween.FadeFrom(0).Over(1).Eased(Ease.linear));
        // Half of the one-second tweens: about 150 of the 300 offset is left and the opacity is
        // near 0.5, the middle of the ranges below.
        run.Tick(30);

        Button play = Widgets.Find<Button>("Play")!;
        Vector2 shown = play.Area.Centre;
        Assert.InRange(shown.Y - Middle.Y, 100, 200);
        CanvasItem drawn = Assert.Single(Canvas.Items);
        // What is drawn and what can be clicked must be the same rectangle, even in mid-move.
        Assert.Equal(play.Area, drawn.Area);
        Assert.InRange(drawn.Tint.A, 0.3f, 0.7f);

        Devices.PointerMoved(Middle);
        // The button reaches 40 above and below its centre and is still at least 100 away, so its
        // final place has to be empty for now.
        run.Click(Middle);
        Assert.Empty(clicks);

        // Read again because the click before ran ticks and the page moved on. It slides 5 units a
        // tick, so the button stays under this point for several ticks.
        shown = play.Area.Centre;
        run.Click(shown);
        Assert.Equal(["Play"], clicks);
    }

    [Fact]
    public void A_page_growing_from_nothing_catches_nothing_until_it_has_a_size()
    {
        SceneObject? page = null;
        using var run = new TinyRun(scene =>
        {
            page = Layer(scene, order: 0).AddChild("Page", Middle.AtDepth());
            AddButton(page, "Play", Middle);
        });
        // The tween waits a second before it grows, yet the page must already have no size during
        // that wait.
        page!.Play(Tween.ScaleFrom(0, 0).Over(1).After(1));
        run.Tick();

        Assert.Null(Widgets.At(Middle));
        Assert.Empty(Canvas.Items);

        // Together with the tick before, this covers the second of delay and the second of growth.
        run.Tick(120);
        Assert.Equal("Play", Widgets.At(Middle)?.Name);
    }

    [Fact]
    public void Enter_presses_the_main_button_of_the_topmost_layer_and_escape_its_back_button()
    {
        using var run = new TinyRun(scene =>
        {
            // Built first but given the higher order, so it is the order and not the sequence of
            // building that makes this layer the topmost.
            AddButton(Layer(scene, order: 5), "Pop-up OK", Middle).IsDefault = true;
            SceneObject page = Layer(scene, order: 1);
            AddButton(page, "Page play", Corner).IsDefault = true;
            AddButton(page, "Page back", Middle + new Vector2(300, 0)).IsBack = true;
        });

        run.Tap(Key.Enter);
        Assert.Equal(["Pop-up OK"], clicks);

        // The pop-up layer has no back button and does not cover the page, so Escape goes down to
        // the page's.
        run.Tap(Key.Escape);
        Assert.Equal(["Pop-up OK", "Page back"], clicks);
        // A key that a button has taken is not passed on to the game as well.
        Assert.False(Input.BackDown);
    }

    [Fact]
    public void Without_a_back_button_escape_reaches_the_game_as_the_back_key()
    {
        using var run = new TinyRun(scene => AddButton(Layer(scene, order: 0), "Play", Middle));

        run.Tap(Key.Escape);
        Assert.True(Input.BackDown);
        Assert.Empty(clicks);
        // The back key reads as down for one tick only.
        run.Tick();
        Assert.False(Input.BackDown);
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_presses_and_keys_and_looks_greyed()
    {
        using var run = new TinyRun(scene =>
        {
            Button play = AddButton(Layer(scene, order: 0), "Play", Middle);
            (play.Interactable, play.IsDefault) = (false, true);
        });

        run.Click(Middle);
        run.Tap(Key.Enter);
        Assert.Empty(clicks);
        Assert.True(Canvas.Items[0].Tint.R < 1 && Canvas.Items[0].Tint.A < 1);
    }

    [Fact]
    public void A_press_that_no_widget_catches_goes_on_to_the_object_under_it()
    {
        var probe = new PressProbe();
        SceneObject? tile = null;
        using var run = new TinyRun(scene =>
        {
            AddButton(Layer(scene, order: 0), "Play", Middle);
            tile = scene.Add("Tile");
            tile.Add(probe);
        });
        // Stands in for the lookup through the cameras: only Corner has an object under it.
        PointerTargets.Find = point => point == Corner ? tile : null;
        try
        {
            run.Click(Middle);
            Assert.Equal("", probe.Heard);

            Devices.PointerButton(Input.PrimaryButton, down: true, Corner);
            run.Tick();
            Assert.Equal("down ", probe.Heard);
            Devices.PointerMoved(Middle);
            Devices.PointerButton(Input.PrimaryButton, down: false, Middle);
            run.Tick();
            // The pointer is over the button by now, but the release goes to the object that took
            // the press.
            Assert.Equal("down up ", probe.Heard);
        }
        finally
        {
            // The hook is static, so it is cleared even after a failed assertion to keep this
            // lookup out of other tests.
            PointerTargets.Find = null;
        }
    }

    private static SceneObject Layer(Scene scene, int order)
    {
        SceneObject root = scene.Add($"Layer {order}");
        root.Add(new WidgetLayer { Order = order });
        return root;
    }

    private Button AddButton(SceneObject parent, string name, Vector2 at)
    {
        SceneObject holder = parent.AddChild(name);
        // Position counts from the scene's origin, not from the parent, so a button lands on the
        // given point wherever its parent stands.
        holder.Position = at.AtDepth();
        var button = new Button { Size = new(200, 80) };
        button.Clicked.Add(() => clicks.Add(name));
        return holder.Add(button);
    }

    private sealed class PressProbe : Component
    {
        public string Heard { get; private set; } = "";

        protected override void OnPointerDown() => Heard += "down ";

        protected override void OnPointerUp() => Heard += "up ";
    }
}
