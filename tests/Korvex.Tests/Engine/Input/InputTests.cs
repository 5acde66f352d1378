/*
 * Checks how raw device events become the per-tick state that game code reads from Input. Events
 * are queued through Devices, and nothing is asserted until a Tick has turned them into buttons,
 * keys and touches. The mouse and the wheel also appear as touches, so many checks look at
 * Input.Touches. The last test does the same for quit requests, which end up in
 * Application.QuitWanted.
 */
namespace Korvex.Tests.Engine;

public sealed class InputTests
{
    private static readonly Vector2 Spot = new(300, 200);

    /// <summary>
    /// Press and release both arrive before the first tick. The release is held back to the second
    /// tick, because otherwise code that polls once a tick would miss the click. The mouse appears
    /// as a touch with id -1, which is gone by the third tick.
    /// </summary>
    [Fact]
    public void A_click_shorter_than_a_tick_is_down_in_one_tick_and_up_in_the_next()
    {
        using var run = new TinyRun(_ => { });
        Devices.PointerButton(Input.PrimaryButton, down: true, Spot);
        Devices.PointerButton(Input.PrimaryButton, down: false, Spot);
        run.Tick();

        Assert.True(Input.MouseDown(Input.PrimaryButton) && Input.ButtonHeld(Input.DragButton));
        Assert.False(Input.MouseUp(Input.PrimaryButton));
        Assert.Equal(new Touch(-1, TouchPhase.Began, Spot, Vector2.Zero), Assert.Single(Input.Touches));

        run.Tick();
        Assert.True(Input.MouseUp(Input.PrimaryButton));
        Assert.False(Input.MouseHeld(Input.PrimaryButton));
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);

        run.Tick();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void The_mouse_finger_moves_with_the_pointer_while_held()
    {
        using var run = new TinyRun(_ => { });
        Devices.PointerButton(Input.PrimaryButton, down: true, Spot);
        run.Tick();
        Devices.PointerMoved(Spot + new Vector2(40, -10));
        run.Tick();

        // The delta is the movement since the previous tick, and a tick without movement turns the
        // phase to Stationary.
        Assert.Equal(new Touch(-1, TouchPhase.Moved, Spot + new Vector2(40, -10), new(40, -10)), Assert.Single(Input.Touches));
        run.Tick();
        Assert.Equal(TouchPhase.Stationary, Assert.Single(Input.Touches).Phase);
    }

    /// <summary>
    /// The outer object array makes each key array a single argument. The empty array is the
    /// counter-case, where AnyKeyDown must stay false.
    /// </summary>
    [Theory]
    [InlineData(new object[] { new Key[] { } })]
    [InlineData(new object[] { new[] { Key.A } })]
    [InlineData(new object[] { new[] { Key.Left, Key.D } })]
    public void Any_key_pressed_in_a_tick_is_a_key_down(Key[] held)
    {
        using var run = new TinyRun(_ => { });
        foreach (Key key in held) Devices.KeyChanged(key, down: true);
        run.Tick();

        Assert.Equal(held.Length > 0, Input.AnyKeyDown);
    }

    /// <summary>
    /// A positive step spreads the two fingers and a negative one draws them together, with their
    /// midpoint staying on the pointer.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(-2f)]
    public void A_wheel_step_is_a_pinch_of_two_fingers_for_one_tick(float steps)
    {
        using var run = new TinyRun(_ => { });
        Devices.PointerMoved(Spot);
        Devices.Wheel(steps);
        run.Tick();

        Assert.Equal(steps, Input.Wheel);
        Assert.Equal(2, Input.TouchCount);
        (Touch first, Touch second) = (Input.Touches[0], Input.Touches[1]);
        float now = Vector2.Distance(first.Position, second.Position);
        // Taking each finger's delta off its position gives where it was before, so the pinch can
        // be read from this one tick with no earlier touch to compare.
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        Assert.Equal(MathF.Sign(steps), MathF.Sign(now - before));
        Assert.Equal(Spot, (first.Position + second.Position) / 2);

        run.Tick();
        Assert.Equal(0, Input.TouchCount);
    }

    /// <summary>
    /// The same holding back as for the mouse: Began and Ended are spread over two ticks, so
    /// neither phase is swallowed.
    /// </summary>
    [Fact]
    public void A_real_touch_that_lands_and_lifts_within_a_tick_is_seen_in_both_phases()
    {
        using var run = new TinyRun(_ => { });
        Devices.Touch(3, TouchPhase.Began, Spot);
        Devices.Touch(3, TouchPhase.Ended, Spot);
        run.Tick();
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);

        run.Tick();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);

        run.Tick();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void Closing_the_window_or_the_game_asks_the_desktop_to_quit()
    {
        using (var run = new TinyRun(_ => { }))
        {
            Assert.Equal("test.korvex.tiny", Application.Identifier);
            Devices.QuitRequested();
            // A request from the window waits for the next tick, whereas Application.Quit below
            // takes effect at once.
            Assert.False(Application.QuitWanted);
            run.Tick();
            Assert.True(Application.QuitWanted);
        }

        using (new TinyRun(_ => { }))
        {
            // The earlier run ended with the flag set, so a new run must start with it cleared.
            Assert.False(Application.QuitWanted);
            Application.Quit();
            Assert.True(Application.QuitWanted);
        }
    }
}
