/*
 * Drives the swipe controls with simulated mouse and touch input and checks where their values or
 * objects come to rest. The page tests begin with Swiping, which returns a control already settled
 * on its start page; the strip and ribbon tests build their own scenes. Input takes effect on
 * ticks, so each test ticks or waits before it reads a result.
 */
namespace Korvex.Tests.Game.Menus.Utilities;

public sealed class SwipeControlTests
{
    /// <summary>
    /// The active area spans 200 to 1000 across and 200 to 500 down, so its middle lies at 600. The
    /// throw stops a test whose control is not within 0.001 of its start page, since the expected
    /// pages are counted from there.
    /// </summary>
    private static GameRun Swiping(out SwipeControlXY swipe, float start = 3)
    {
        SwipeControlXY? made = null;
        GameRun run = Stage.Run(scene => made = scene.Add("Swipe").Add(new SwipeControlXY
        {
            activeArea = new Rect(200, 200, 800, 300),
            startValue = new Vector2(start, 0),
        }));
        // It sets itself up after 0.2 s and then eases to its first page.
        run.Wait(2.5f);
        swipe = made!;
        return MathF.Abs(swipe.smoothValue.X - start) < 1e-3f ? run : throw new InvalidOperationException("The control did not settle.");
    }

    /// <summary>
    /// 800 is right of the middle at 600, so page 3 becomes 4; 300 is left of it, so 3 becomes 2;
    /// 1100 is outside the area, so 3 stays.
    /// </summary>
    [Theory]
    [InlineData(800, 4)]
    [InlineData(300, 2)]
    [InlineData(1100, 3)]
    public void A_tap_steps_one_page_towards_the_half_of_the_area_it_lands_on(float x, float page)
    {
        using GameRun run = Swiping(out SwipeControlXY swipe);

        run.Tap(new Vector2(x, 300));

        Assert.Equal(page, swipe.currentValue.X);
        Assert.True(SwipeControlXY.canClickable);
    }

    [Fact]
    public void A_tap_outside_the_area_leaves_the_page_that_the_last_tap_chose()
    {
        using GameRun run = Swiping(out SwipeControlXY swipe);
        run.Tap(new Vector2(800, 300));
        run.Wait(0.1f);

        run.Tap(new Vector2(100, 100));
        // The long wait gives a wrongly changed target time to show in the eased value too.
        run.Wait(2);

        Assert.Equal(4, swipe.currentValue.X);
        Assert.Equal(4, swipe.smoothValue.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_flick_carries_on_to_the_page_it_was_heading_for_and_a_slow_drag_eases_back()
    {
        using GameRun run = Swiping(out SwipeControlXY swipe);

        // Two pages under the finger, and half a page more of momentum, rounded.
        run.Drag(new Vector2(900, 300), new Vector2(500, 300), ticks: 4, flick: true);
        // A swipe leaves canClickable false, where a tap leaves it true. At 200 pixels a page the
        // 400 pixels lead from 3 to 5, and momentum makes that 5.5, which rounds to 6.
        Assert.False(SwipeControlXY.canClickable);
        Assert.Equal(6, swipe.currentValue.X);
        run.Wait(2);
        Assert.Equal(6, swipe.smoothValue.X, tolerance: 0.01f);

        // 30 pixels to the right are 0.15 of a page, moved at one pixel a tick and stopped before
        // the release: 6 drops to about 5.85 and rounds back to 6.
        run.Drag(new Vector2(600, 300), new Vector2(630, 300), ticks: 30);
        Assert.Equal(6, swipe.currentValue.X);
        run.Wait(2);
        Assert.Equal(6, swipe.smoothValue.X, tolerance: 0.01f);
    }

    [Fact]
    public void Dragging_past_the_first_page_shows_a_little_overshoot_that_eases_back()
    {
        using GameRun run = Swiping(out SwipeControlXY swipe, start: 0);
        var from = new Vector2(300, 300);
        Devices.PointerButton(Input.PrimaryButton, down: true, Finger.Screen(from));
        run.Tick();
        Devices.PointerMoved(Finger.Screen(from + new Vector2(500, 0)));
        run.Tick(3);
        // The pull of 500 pixels is worth 2.5 pages, yet only 0.12 of a page shows beyond the
        // first one while the button is held.
        Assert.Equal(-0.12f, swipe.smoothValue.X, tolerance: 1e-4f);

        Devices.PointerButton(Input.PrimaryButton, down: false, Finger.Screen(from + new Vector2(500, 0)));
        run.Wait(2);
        Assert.Equal(0, swipe.currentValue.X);
        Assert.Equal(0, swipe.smoothValue.X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void Touches_drag_the_value_while_their_ids_fit_the_tracking_array(long finger, bool drags)
    {
        using GameRun run = Swiping(out SwipeControlXY swipe);

        // Ids 3 and 19 fit and 20 does not, so the usable slots are 0 to 19. Moving 100 pixels
        // left is half a page, from 3 to 3.5; an id past the end leaves both the value and touched
        // alone.
        Devices.Touch(finger, TouchPhase.Began, Finger.Screen(new Vector2(600, 300)));
        run.Tick();
        Devices.Touch(finger, TouchPhase.Moved, Finger.Screen(new Vector2(500, 300)));
        run.Tick();

        Assert.Equal(drags ? 3.5f : 3, swipe.smoothValue.X, tolerance: 0.01f);
        Assert.Equal(drags, swipe.touched);
    }

    [Fact]
    public void A_rightward_swipe_brings_the_strip_from_its_left_stop_to_zero_and_keeps_it_there()
    {
        SceneObject? strip = null;
        using var run = Stage.Run(scene =>
        {
            strip = scene.Add("Strip", new Vector3(-20, 0, 0));
            strip.Add(new swipeDetection { speed = 5 });
        });

        run.Drag(new Vector2(200, 300), new Vector2(600, 310), ticks: 5);
        run.Wait(3);

        // The comparison is exact, so the strip must land on 0 itself, neither short of it nor
        // past it.
        Assert.Equal(0, strip!.LocalPosition.X);
    }

    [Theory]
    [InlineData(400, 300, -1)]
    [InlineData(400, 500, 1)]
    [InlineData(110, 150, 0)]
    public void A_sideways_swipe_slides_the_ribbon_its_way_but_not_over_the_lock(float from, float to, int way)
    {
        SceneObject? ribbon = null;
        using var run = Stage.Run(scene =>
        {
            // The lock covers 78 to 178 pixels across, at the screen's middle height.
            scene.Add("Lock", new Vector3(0.1f, 0.5f, 0)).Add(new GuiTexture { PixelInset = new Rect(-50, -50, 100, 100) });
            ribbon = scene.Add("Ribbon", new Vector3(640, 300, 0));
            ribbon.Add(new swipeHorizontal { targ = ribbon, ObjtoHave = "Lock", val = 640, minLimit = 0, maxLimit = 1280, speed = 30 });
        });

        // Height 360 is the lock's own, 0.5 * 720. Presses at 400 are clear of the lock, whose
        // left edge is 0.1 * 1280 - 50 = 78; the one at 110 starts and ends on it, so the ribbon
        // must stay at exactly 640.
        run.Drag(new Vector2(from, 360), new Vector2(to, 360), ticks: 10);

        Assert.Equal(way, MathF.Sign(ribbon!.Position.X - 640));
    }
}
