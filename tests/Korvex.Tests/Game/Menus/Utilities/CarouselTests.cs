/*
 * Checks the two carousels of the sample scene, one across and one upright, by what they draw.
 * Horizontal loads the scene and centres the first carousel; tests then switch the swipe control
 * off and set smoothValue by hand, or use real drags and taps, and look at the widgets or canvas
 * items after a tick. The whole part of smoothValue picks pages and the fraction sets how far they
 * slide and fade. Canvas areas count Y up from the bottom, while GUI points count down from the
 * top.
 */
namespace Korvex.Tests.Game.Menus.Utilities;

public sealed class CarouselTests
{
    // The card is 180 × 220, so the sideways slot is (−90, −110, 180, 220) about the screen's centre.
    private const float SlotLeft = 640 - 90;

    /// <summary>
    /// At 2.5, page 2 is half faded and half a card to the left, page 3 is half visible and page 1
    /// is hidden. At -0.3, page 0 is dragged past the start with no neighbour to fade in. At 1 the
    /// page is at rest. A -1 skips that check.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2, 0.5f, -0.5f, 3, 0.5f, 1)]
    [InlineData(-0.3f, 0, 0.7f, 0.3f, -1, 0, -1)]
    [InlineData(1, 1, 1, 0, -1, 0, 0)]
    public void The_page_in_focus_slides_and_fades_as_its_neighbour_fades_in(
        float value, int focus, float focusAlpha, float shift, int neighbour, float neighbourAlpha, int hidden)
    {
        using GameRun run = Horizontal(out SwipeControlXY swipe, out _);
        (swipe.controlEnabled, swipe.smoothValue) = (false, new Vector2(value, 0));
        run.Tick();

        Image shown = Widgets.Find<Image>("AcrossPage" + focus)!;
        Assert.Equal(focusAlpha, shown.Tint.A, tolerance: 1e-4f);
        // The shift is in card widths: at 2.5 the left edge is 550 - 0.5 × 180 = 460.
        Assert.Equal(SlotLeft + shift * 180, shown.Area.X, tolerance: 0.01f);
        if (neighbour >= 0) Assert.Equal(neighbourAlpha, Widgets.Find<Image>("AcrossPage" + neighbour)!.Tint.A, tolerance: 1e-4f);
        if (hidden >= 0) Assert.Null(Widgets.Find<Image>("AcrossPage" + hidden));
        // Only the case at 2.5 lies between two pages, so it alone shows two cards.
        Assert.Equal(value == 2.5f ? 2 : 1, SceneObject.Find("Across")!.AllBelow<Image>().Count(image => image.IsRunning && image.Picture == Art.Card));
    }

    [Fact]
    public void In_list_mode_a_tap_on_the_third_card_says_so_and_a_swipe_that_ends_on_it_does_not()
    {
        using GameRun run = Horizontal(out _, out ImageDisplayXYHorizontal carousel);
        carousel.displayAll = true;
        run.Tick();
        Button third = Widgets.Find<Button>("AcrossButton2")!;
        // The button's area counts from the bottom and the drag and tap take points from the top,
        // so the height is turned over.
        Vector2 guiCentre = new(third.Area.Centre.X, Screen.Height - third.Area.Centre.Y);
        // Empties the log, so the checks below see only what the swipe and the tap write.
        run.TakeLog();

        // The finger goes down 150 above the card's centre and is lifted on it, which must not
        // count as a tap.
        run.Drag(guiCentre - new Vector2(0, 150), guiCentre, ticks: 5);
        Assert.DoesNotContain(run.TakeLog(), line => line.Text.StartsWith("Clicked On", StringComparison.Ordinal));

        run.Tap(guiCentre);
        Assert.Contains("Clicked On Button2", run.TakeLog().Select(line => line.Text));
        Assert.Equal("Clicked On Button2", carousel.tex!.Text);
    }

    /// <summary>
    /// 5 is at rest on one page, 4.7 lies between pages 4 and 5, and -1.6 is so far before the
    /// first page that nothing is drawn.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { "UprightPage5" })]
    [InlineData(4.7f, new[] { "UprightPage5", "UprightPage4" })]
    [InlineData(-1.6f, new string[0])]
    public void The_upright_carousel_draws_its_page_in_focus_alone_at_half_size(float value, string[] names)
    {
        using GameRun run = Horizontal(out _, out _);
        // The helper is used here just to load the scene, which holds this carousel too.
        ImageDisplayXYVertical upright = SceneObject.Find("Upright")!.Get<ImageDisplayXYVertical>()!;
        SwipeControlXY swipe = upright.swipeCtrl!;
        (swipe.controlEnabled, swipe.smoothValue) = (false, new Vector2(0, value));
        run.Tick();

        Image[] shown = [.. upright.Owner.AllBelow<Image>().Where(image => image.IsRunning && image.Name.StartsWith("UprightPage", StringComparison.Ordinal))];
        // Both sides are sorted because the order of drawing does not matter here.
        Assert.Equal(names.Order(), shown.Select(image => image.Name).Order());
        Assert.All(shown, page => Assert.Equal(new Vector2(upright.imgRect.Width / 2, upright.imgRect.Height / 2), page.Size));
    }

    [Fact]
    public void The_overlay_boxes_the_slot_its_tap_edges_and_the_active_area_and_says_where_a_held_finger_lies()
    {
        using GameRun run = Horizontal(out SwipeControlXY swipe, out ImageDisplayXYHorizontal carousel);
        run.Tick();
        // Confirms that the overlay stays away until debug is switched on.
        Assert.DoesNotContain(OverlayTexts(), text => text.StartsWith("imgRect", StringComparison.Ordinal));

        (carousel.debug, swipe.debug) = (true, true);
        // On a screen 720 high this is 720 - 700 = 20 from the top. Measured from the centre at
        // 640, 360 it is -540 and 340, or -340 counted downwards, as the texts below expect.
        Devices.PointerMoved(new Vector2(100, 700));
        Devices.PointerButton(Input.PrimaryButton, down: true, new Vector2(100, 700));
        run.Tick();
        // No tick follows the release, so the canvas still holds the frame drawn with the finger
        // down.
        Devices.PointerButton(Input.PrimaryButton, down: false, new Vector2(100, 700));

        // The slot (−90, −110, 180, 220) about the screen's centre, counted from the bottom left on the canvas.
        var slot = new Rect(SlotLeft, 250, 180, 220);
        AssertOutlined(slot);
        // The two tap edges are the halves of the slot, each 90 wide and meeting at the centre,
        // 640.
        AssertOutlined(slot with { Width = 90 });
        AssertOutlined(slot with { X = 640, Width = 90 });
        // The slot runs from 250 to 470, so its upper half starts at 360; the lower half is the
        // 110 from its base.
        Assert.True(Inside(Drawn("imgRect with matrix").Area, slot with { Y = 360 }), "The slot's label is not at its top.");
        Assert.True(Inside(Drawn("activeArea").Area, slot with { Height = 110 }), "The active area's label is not at its bottom.");
        Assert.True(Inside(Drawn("<<").Area, slot with { Width = 90 }) && Inside(Drawn(">>").Area, slot with { X = 640, Width = 90 }));
        Assert.Contains(OverlayTexts(), text => text == "screen-mouse: 100, 700\nscreen-touch + gui: 100, 20");
        Assert.Contains(OverlayTexts(), text => text == "matrix-mouse: -540, 340\nmatrix-touch + gui: -540, -340");
        Assert.Contains(OverlayTexts(), text => text == "pos : (100.0, 20.0, 0.0)\ntPos: (-540.0, -340.0)");
    }

    private static void AssertOutlined(Rect area)
    {
        // The four edge strips lie inside the area, so the top one of the slot starts at 470 - 2 =
        // 468.
        const float line = 2;
        Rect[] edges =
        [
            area with { Height = line }, area with { Y = area.Y + area.Height - line, Height = line },
            area with { Width = line }, area with { X = area.X + area.Width - line, Width = line },
        ];
        foreach (Rect edge in edges) Assert.Contains(Canvas.Items, item => item.Picture == Art.DebugBox && item.Area == edge);
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;

    /// <summary>
    /// Fails when the text is drawn twice as well as when it is missing.
    /// </summary>
    private static CanvasItem Drawn(string text) => Assert.Single(Canvas.Items, item => item.Text == text);

    /// <summary>
    /// Items without text become empty strings, so the checks can call string methods on every
    /// entry.
    /// </summary>
    private static IEnumerable<string> OverlayTexts() => Canvas.Items.Select(item => item.Text ?? "");

    /// <summary>
    /// The caller disposes of the run. The matrix position is the screen's centre, which SlotLeft
    /// and the expected matrix points rely on.
    /// </summary>
    private static GameRun Horizontal(out SwipeControlXY swipe, out ImageDisplayXYHorizontal carousel)
    {
        GameRun run = GameRun.Start(CarouselsScene.Name);
        run.Wait(0.5f);
        carousel = SceneObject.Find("Across")!.Get<ImageDisplayXYHorizontal>()!;
        carousel.matrixPosition = new Vector3(640, 360, 0);
        swipe = carousel.swipeCtrl!;
        return run;
    }
}
