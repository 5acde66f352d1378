/*
 * Checks how the arrows and Tab move the key focus between buttons and which button Enter then
 * clicks. MainPage gives the tests one layout, and a test can add a pop-up or another button to
 * it. The focus is not read directly: Enter is tapped after some steps, and the clicks list shows
 * where it stood. The expected lists therefore depend on the positions below, where a larger y is
 * higher up.
 */
namespace Korvex.Tests.Engine;

public sealed class KeyFocusTests
{
    private static readonly Vector2 Play = new(640, 400);
    private static readonly Vector2 Daily = new(200, 120);
    private static readonly Vector2 Store = new(400, 120);
    private static readonly Vector2 Settings = new(600, 120);

    private readonly List<string> clicks = [];

    // A main page sketch: the main button above a row of three round ones.
    private Action<Scene> MainPage(Action<SceneObject>? more = null) => scene =>
    {
        SceneObject page = Layer(scene, "Page", order: 0);
        AddButton(page, "Play", Play).IsDefault = true;
        AddButton(page, "Daily", Daily);
        AddButton(page, "Store", Store);
        AddButton(page, "Settings", Settings);
        more?.Invoke(page);
    };

    [Fact]
    public void The_arrows_walk_the_focus_from_the_main_button_to_the_nearest_one_that_way_and_enter_clicks_it()
    {
        using var run = new TinyRun(MainPage());

        // With nothing focused yet, the first arrow only puts the focus on the main button, as the
        // Enter after it shows.
        run.Tap(Key.Down);
        run.Tap(Key.Enter);
        // Settings is the nearest in the row below: its x of 600 is 40 away from Play's 640,
        // against 240 for Store.
        run.Tap(Key.Down);
        run.Tap(Key.Enter);
        run.Tap(Key.A);
        run.Tap(Key.Left);
        run.Tap(Key.Left);
        run.Tap(Key.Enter);

        // Daily is the left end of the row, so the focus stays there however many steps are left
        // over.
        Assert.Equal(["Play", "Settings", "Daily"], clicks);
    }

    [Fact]
    public void Tab_walks_in_reading_order_and_back_with_a_shift_and_the_mouse_moving_puts_enter_back_on_the_main_button()
    {
        using var run = new TinyRun(MainPage());

        run.Tap(Key.Tab);
        // The order starts at the top with Play and goes on along the row, so the second Tab
        // reaches Daily.
        run.Tap(Key.Tab);
        run.Tap(Key.Enter);
        Devices.KeyChanged(Key.LeftShift, down: true);
        run.Tap(Key.Tab);
        // Going back from Daily leads to Play and then round the end to Settings, the last in the
        // order.
        run.Tap(Key.Tab);
        Devices.KeyChanged(Key.LeftShift, down: false);
        run.Tap(Key.Enter);
        Assert.Equal(["Daily", "Settings"], clicks);

        // The point lies over no button; the movement alone is enough to drop the focus.
        Devices.PointerMoved(new Vector2(10, 10));
        run.Tick();
        run.Tap(Key.Enter);
        Assert.Equal(["Daily", "Settings", "Play"], clicks);
    }

    [Fact]
    public void The_focus_stays_on_the_pop_up_and_leaves_a_button_that_goes_away()
    {
        SceneObject? popUp = null;
        using var run = new TinyRun(MainPage(page =>
        {
            popUp = page.AddChild("PopUp", Play.AtDepth());
            // Covers the whole page, which keeps the focus off the buttons beneath it.
            popUp.Add(new Image { Size = new(1280, 720), CatchesPointer = true });
            AddButton(popUp, "Watch", new Vector2(520, 300));
            AddButton(popUp, "Close", new Vector2(760, 300));
        }));

        run.Tap(Key.Tab);
        run.Tap(Key.Enter);
        run.Tap(Key.Tab);
        // From Close the focus goes round to Watch, not on to a button of the page.
        run.Tap(Key.Tab);
        run.Tap(Key.Enter);
        Assert.Equal(["Watch", "Watch"], clicks);

        popUp!.SwitchOff();
        run.Tick();
        // The focused button went away with the pop-up, so Enter falls back to the page's main
        // button.
        run.Tap(Key.Enter);
        Assert.Equal(["Watch", "Watch", "Play"], clicks);
    }

    [Fact]
    public void A_key_that_a_shown_control_answers_to_stays_with_it()
    {
        using var run = new TinyRun(MainPage(page =>
        {
            Button next = AddButton(page, "Next", new Vector2(1100, 400));
            next.Owner.Add(new KeyControl { Keys = [Key.Right] });
        }));

        run.Tap(Key.Down);
        // Next stands to the right of Play, so an ordinary arrow would move the focus there. Since
        // its KeyControl takes the key, Next is clicked, and the Enter that follows still finds
        // the focus on Play.
        run.Tap(Key.Right);
        run.Tap(Key.Enter);
        run.Tap(Key.Down);
        run.Tap(Key.Enter);

        Assert.Equal(["Next", "Play", "Settings"], clicks);
    }

    private static SceneObject Layer(Scene scene, string name, int order)
    {
        SceneObject root = scene.Add(name);
        root.Add(new WidgetLayer { Order = order });
        return root;
    }

    private Button AddButton(SceneObject parent, string name, Vector2 at)
    {
        SceneObject holder = parent.AddChild(name);
        // Set as a position in the scene, so the pop-up's buttons use the same coordinates as the
        // page's.
        holder.Position = at.AtDepth();
        var button = new Button { Size = new(160, 80) };
        button.Clicked.Add(() => clicks.Add(name));
        return holder.Add(button);
    }
}
