/*
 * Checks that a held key acts as a finger on the control that lists it in KeyControl, for controls
 * in the world, widgets and buttons. Controls builds a camera, a throttle and a lean control, and
 * a RampReader that turns nearby fingers into ramps during physics steps. The tests press keys
 * through Devices, tick, and then look either at the raw touches or at the ramps. The reader drops
 * to zero only when there is no finger at all, which is what the tapping test relies on.
 */
namespace Korvex.Tests.Engine;

/// <summary>Keys on the bike's on-screen controls, read the way the campaign bike reads its fingers.</summary>
public sealed class KeyFingerTests
{
    private const string ThrottleControl = "ForwardInput";
    private const string LeanControl = "RightLean";

    /// <summary>
    /// One reader per test case, put into the scene by Controls, so its ramps start at 0.
    /// </summary>
    private readonly RampReader bike = new();

    /// <summary>
    /// Held for 4 ticks the throttle stands at 0.4, and held for 30 it is capped at 1.
    /// </summary>
    [Theory]
    [InlineData(30, 1.0f)]
    [InlineData(4, 0.7f)]
    public void Tapping_a_lean_while_holding_the_throttle_puts_the_throttle_back_on_its_ramp(int ticksHeld, float throttleAfter)
    {
        using TinyRun run = Controls();
        Devices.KeyChanged(Key.Up, down: true);
        run.Tick(ticksHeld);
        Assert.Equal(MathF.Min(ticksHeld, 10) / 10f, bike.Throttle, 3);

        run.Tap(Key.Right);
        Assert.True(bike.Lean > 0, "a lean shorter than a tick still registers");

        // The reader zeroes itself only when no finger is down, so the throttle's finger must be
        // gone for this tick too, although its key is still held. That is how the lean gets
        // released.
        run.Tick();
        Assert.Equal((0, 0), (bike.Throttle, bike.Lean));

        run.Tick();
        // The reader adds 0.1 per finger, so going from 0 to 0.7 in a single step takes seven
        // fingers on the control at once. One finger would leave the throttle at 0.1 and make the
        // bike lose its speed after each lean.
        Assert.Equal(throttleAfter, bike.Throttle, 3);
        Assert.Equal(0, bike.Lean);
    }

    [Fact]
    public void A_held_key_is_a_finger_on_its_control_and_not_the_pointer()
    {
        using TinyRun run = Controls();
        Devices.PointerMoved(new(5, 5));
        Devices.KeyChanged(Key.Up, down: true);
        run.Tick();

        Touch finger = Assert.Single(Input.Touches);
        Assert.Equal(TouchPhase.Began, finger.Phase);
        // The finger sits where the camera projects the control, while the pointer stays at (5, 5)
        // with its button up.
        Assert.Equal(Camera.All[0].ToScreen(SceneObject.Find(ThrottleControl)!.Position).XY, finger.Position);
        Assert.False(Input.MouseHeld(Input.PrimaryButton));
        Assert.Equal(new Vector2(5, 5), Input.PointerPosition);

        run.Tick();
        Assert.Equal(TouchPhase.Stationary, Assert.Single(Input.Touches).Phase);
    }

    /// <summary>
    /// The pedal's pivot is its lower left corner, so the centre is (100 + 25, 200 + 25). The key
    /// on the button clicks it and adds no touch, which is why a single touch is expected with two
    /// keys down.
    /// </summary>
    [Fact]
    public void A_key_on_a_widget_touches_its_centre_and_a_key_on_a_button_clicks_it()
    {
        int clicks = 0;
        using var run = new TinyRun(scene =>
        {
            SceneObject layer = scene.Add("Widgets");
            layer.Add(new WidgetLayer());
            SceneObject pedal = layer.AddChild("Pedal", new Vector3(100, 200, 0));
            pedal.Add(new Image { Size = new(50, 50), Pivot = Vector2.Zero });
            pedal.Add(new KeyControl { Keys = [Key.W] });
            SceneObject pause = layer.AddChild("Pause", new Vector3(1200, 680, 0));
            pause.Add(new Button()).Clicked.Add(() => clicks++);
            pause.Add(new KeyControl { Keys = [Key.P] });
        });

        Devices.KeyChanged(Key.W, down: true);
        Devices.KeyChanged(Key.P, down: true);
        run.Tick();
        Assert.Equal(new Vector2(125, 225), Assert.Single(Input.Touches).Position);
        Assert.Equal(1, clicks);

        // Holding the key on must not click again.
        run.Tick(5);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Losing_the_focus_lifts_every_key_and_finger()
    {
        using TinyRun run = Controls();
        Devices.KeyChanged(Key.Up, down: true);
        Devices.KeyChanged(Key.Right, down: true);
        Devices.PointerButton(Input.PrimaryButton, down: true, new(10, 10));
        Devices.Touch(7, TouchPhase.Began, new(20, 20));
        run.Tick(3);
        // Two key fingers, the mouse and the real touch.
        Assert.Equal(4, Input.TouchCount);

        Devices.FocusLost();
        run.Tick();
        Assert.True(Input.MouseUp(Input.PrimaryButton));
        Assert.False(Input.KeyHeld(Key.Right) || Input.MouseHeld(Input.PrimaryButton));
        Assert.Equal(2, Input.TouchCount);
        // The two touches that remain are reported as Canceled for one tick, so readers learn that
        // they ended, and are gone in the next.
        Assert.All(Input.Touches, touch => Assert.Equal(TouchPhase.Canceled, touch.Phase));

        run.Tick();
        Assert.Equal(0, Input.TouchCount);
        // The ramps can fall to zero only now, since two touches were still listed in the tick
        // before.
        Assert.Equal((0, 0), (bike.Throttle, bike.Lean));
    }

    // A camera looking along z at two control objects, like the bike's control camera.
    private TinyRun Controls() => new(scene =>
    {
        scene.Add("Control camera", new(0, 0, -10)).Add(new Camera { IsOrthographic = true });
        scene.Add(ThrottleControl, new(3, -2, 0)).Add(new KeyControl { Keys = [Key.Up, Key.W] });
        scene.Add(LeanControl, new(-3, -2, 0)).Add(new KeyControl { Keys = [Key.Right, Key.D] });
        scene.Add("Bike").Add(bike);
    });

    /// <summary>Each physics step, 0.1 a finger on a control and everything back to 0 when no finger is down.</summary>
    private sealed class RampReader : Component
    {
        private const float PerFinger = 0.1f;
        /// <summary>
        /// In screen units, measured from the projected control. It must stay well below the
        /// distance between the two controls, or one finger would drive both ramps.
        /// </summary>
        private const float Reach = 2;

        public float Throttle { get; private set; }

        public float Lean { get; private set; }

        /// <summary>
        /// The reset comes before the loop and needs an empty touch list. A finger elsewhere on the
        /// screen leaves both ramps at their last values.
        /// </summary>
        protected override void OnPhysicsStep()
        {
            if (Input.TouchCount == 0) (Throttle, Lean) = (0, 0);

            foreach (Touch touch in Input.Touches)
            {
                if (Near(touch, ThrottleControl)) Throttle = MathF.Min(1, Throttle + PerFinger);
                if (Near(touch, LeanControl)) Lean = MathF.Min(1, Lean + PerFinger);
            }
        }

        private static bool Near(Touch touch, string control) =>
            Vector2.Distance(touch.Position, Camera.All[0].ToScreen(SceneObject.Find(control)!.Position).XY) < Reach;
    }
}
