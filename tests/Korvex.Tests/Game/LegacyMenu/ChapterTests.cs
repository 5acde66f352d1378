/*
 * Exercises the chapter selection scene with simulated pointer input, checking the lock badges,
 * the sliding strip and the tap on an icon. Each test starts its own GameRun and ticks once before
 * it looks objects up. The pointer state set through Devices is only acted on by the next tick, so
 * every move in a drag is followed by one.
 */
namespace Korvex.Tests.Game.LegacyMenu;

public sealed class ChapterTests
{
    /// <summary>
    /// Covers chapters 2 to 16, since Range takes a start and a count. Chapter 1 is left out
    /// because it is open in every case below.
    /// </summary>
    private static bool[] Badges() => [.. Enumerable.Range(2, 15).Select(chapter => SceneObject.Find("lock" + chapter) is not null)];

    [Theory]
    [InlineData(null, 1)]
    [InlineData(16, 16)]
    [InlineData(4, 4)]
    [InlineData(17, 1)]
    [InlineData(-1, 1)]
    public void Badges_sit_on_every_chapter_beyond_the_stored_count(int? stored, int open)
    {
        using var run = GameRun.Start(SceneNames.Chapters, prepare: () =>
        {
            // A null count leaves the key unset, which tests the default. 17 and -1 fall outside
            // the valid range and open only chapter 1, while 16 leaves no badge.
            if (stored is { } count) Preferences.SetInt(Chapterselection.LockKey, count);
        });
        run.Tick();
        Assert.Equal([.. Enumerable.Range(2, 15).Select(chapter => chapter > open)], Badges());
    }

    [Fact]
    public void The_strip_follows_a_drag_stops_at_its_end_and_glides_after_a_release()
    {
        using var run = GameRun.Start(SceneNames.Chapters);
        run.Tick();
        SceneObject strip = SceneObject.Find("sliderpage")!;
        Devices.PointerMoved(new Vector2(900, 300));
        Devices.PointerButton(0, down: true, new Vector2(900, 300));
        run.Tick();
        for (int x = 880; x >= 600; x -= 20)
        {
            Devices.PointerMoved(new Vector2(x, 300));
            run.Tick();
        }

        // The loop makes 15 moves of 20 pixels, each worth 0.02, so the strip goes from -0.013 to
        // -0.313.
        Assert.Equal(-0.013f - 0.02f * 15, strip.LocalPosition.X, 3);
        Devices.PointerMoved(new Vector2(580, 300));
        Devices.PointerButton(0, down: false, new Vector2(580, 300));
        run.Tick();
        float before = strip.LocalPosition.X;
        run.Tick();
        // With the button up, the next tick still moves the strip, by 0.9 of the last drag step:
        // 0.018 instead of 0.02.
        Assert.Equal(before - 0.02f * 0.9f, strip.LocalPosition.X, 4);

        Devices.PointerButton(0, down: true, new Vector2(1200, 300));
        run.Tick();
        // A jump of 4200 pixels in one tick would carry the strip far past its end, so only the
        // clamp can give LeftmostX.
        Devices.PointerMoved(new Vector2(-3000, 300));
        run.Tick();
        Assert.Equal(Chapterselection.LeftmostX, strip.LocalPosition.X, 4);
    }

    [Fact]
    public void A_press_high_on_the_screen_moves_nothing_yet_still_taps_the_icon_beneath()
    {
        using var run = GameRun.Start(SceneNames.Chapters);
        run.Tick();
        var chapters = SceneObject.Find("Chapterselection")!.Get<Chapterselection>()!;
        SceneObject icon = SceneObject.Find("icon1")!;
        // The icon is raised so that it lies under a press at 0.8 of the screen height, where a
        // drag must not start.
        icon.Position = icon.Position with { Y = 0.7f };
        Vector2 high = new(icon.Get<GuiTexture>()!.ScreenRect.Centre.X, 0.8f * Screen.Height);
        Devices.PointerMoved(high);
        Devices.PointerButton(0, down: true, high);
        run.Tick();
        Assert.Equal(("icon1", true), (chapters.clickedon, chapters.directclick));
        Devices.PointerMoved(high + new Vector2(-200, 0));
        run.Tick();
        // -0.013 is the resting position of the strip, so the move of 200 pixels had no effect.
        Assert.Equal(-0.013f, SceneObject.Find("sliderpage")!.LocalPosition.X, 4);
    }
}
