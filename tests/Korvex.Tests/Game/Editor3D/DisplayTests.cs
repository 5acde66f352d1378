/*
 * Checks the ride's display: button scaling, the countdown, the pause menu and the depth of the
 * crash catcher. Most tests ride the first 3D level past its intro, then click the pause button at
 * (1239, 675) or tap menu objects by name. The outcome is read from static flags such as
 * Leveltarget.ispaused, from GameTime.Scale and from where the objects have been moved.
 */
namespace Korvex.Tests.Game.Editor3D;

public sealed class DisplayTests
{
    [Theory]
    [InlineData(200, 100, 1920, 300, 150)]
    [InlineData(128, 128, 1280, 128, 128)]
    [InlineData(84, 60, 640, 42, 30)]
    public void A_button_designed_for_1280_pixels_keeps_its_shape_and_follows_the_screen_width(float w, float h, float screen, float width, float height)
    {
        // Leaves its result in static fields as divisors of the screen width. For 200 × 100 they
        // are 1280 / 200 = 6.4 and 1280 / 100 = 12.8, so a width of 1920 gives 300 × 150. Dividing
        // both by the width is what keeps the shape.
        Guitexscale.buttoncalculations(w, h, Guitexscale.DesignWidth, Guitexscale.DesignHeight);
        Assert.Equal(width, screen / Guitexscale.ydashval, 0.01f);
        Assert.Equal(height, screen / Guitexscale.zval, 0.01f);
    }

    [Fact]
    public void The_countdown_starts_at_the_hand_over_reads_minutes_and_seconds_and_stops_with_the_pause_button_after_a_crash()
    {
        using var ride = new Ride3D(SceneNames.FirstLevel3D);
        ride.Tick(3);
        // The clock is recognised by its form, five characters with a colon in the third place, so
        // this holds whatever time it would show.
        Assert.DoesNotContain(Canvas.Items, item => item.Text is { Length: 5 } && item.Text[2] == ':');

        ride.Tap(Introcam.SkipName);
        ride.Wait(25);
        // 65 seconds left after 25 means the count began at 90 when the intro handed over, not
        // when the scene loaded.
        Assert.Contains(Canvas.Items, item => item.Text == "01:05");
        Assert.Contains(Canvas.Items, item => item.Picture?.Name == "hud/pause");

        Motorcycle_Controller.crash = true;
        ride.Wait(0.5f);
        Assert.True(Leveltarget.ispaused);
        Assert.DoesNotContain(Canvas.Items, item => item.Picture?.Name == "hud/pause");
        Assert.DoesNotContain(Canvas.Items, item => item.Text is { Length: 5 } && item.Text[2] == ':');
    }

    [Fact]
    public void A_continue_within_the_second_before_time_stops_withdraws_the_stop()
    {
        using Ride3D ride = RidingPastTheIntro();
        ride.Click(new Vector2(1239, 675));
        // The pause flag is set and the controls are moved away at once, while time itself stops
        // about a second later.
        Assert.True(Leveltarget.ispaused);
        Assert.Equal(Leveltarget.ControlsAway, SceneObject.Find(Motorcycle_Controller.ControlsName)!.Position);

        ride.Wait(0.75f);
        ride.Tap(Leveltarget.Pausecontinue);
        // By the end of this wait 1.75 seconds have passed since the pause, so a stop still
        // pending would have brought the scale to 0.
        ride.Wait(1);
        Assert.Equal(1, GameTime.Scale);
        Assert.False(Leveltarget.ispaused);
        Assert.Equal(Vector3.Zero, SceneObject.Find(Motorcycle_Controller.ControlsName)!.Position);

        ride.Click(new Vector2(1239, 675));
        ride.Wait(1.2f);
        Assert.Equal(0, GameTime.Scale);
        Assert.Equal(0.3f, SceneObject.Find(Leveltarget.Pausehome)!.Position.X, 0.001f);
    }

    [Fact]
    public void The_back_key_pauses_the_ride_and_continues_it_but_not_after_a_crash()
    {
        using Ride3D ride = RidingPastTheIntro();

        // Holds the key over one tick, then waits beyond the second that a pause takes to stop
        // time.
        void Back()
        {
            ride.Key(Key.Escape, down: true);
            ride.Tick();
            ride.Key(Key.Escape, down: false);
            ride.Wait(1.2f);
        }

        Back();
        Assert.True(Leveltarget.ispaused);
        Assert.Equal(0, GameTime.Scale);

        Back();
        Assert.False(Leveltarget.ispaused);
        Assert.Equal(1, GameTime.Scale);

        Motorcycle_Controller.crash = true;
        ride.Tick();
        Back();
        // Tests the place of the continue button instead of ispaused, because a crash sets that
        // flag by itself.
        Assert.NotEqual(0.28f, SceneObject.Find(Leveltarget.Pausecontinue)!.Position.X, 0.001f);
    }

    [Fact]
    public void The_pause_menus_sound_button_keeps_the_ride_silent_after_continue_until_it_is_pressed_again()
    {
        using Ride3D ride = RidingPastTheIntro();
        // The first round mutes and the second unmutes. Each goes through a whole pause and
        // continue, since the volume is checked after the ride goes on.
        foreach (bool muted in (bool[])[true, false])
        {
            ride.Click(new Vector2(1239, 675));
            ride.Wait(1.2f);
            ride.Tap(Leveltarget.Pausesound);
            Assert.Equal(muted, MuteMusic.IsMute);
            Assert.Equal(muted ? Art.SoundOffIcon : Art.SoundOnIcon, SceneObject.Find(Leveltarget.Pausesound)!.Part("Icon").Need<GuiTexture>().Picture);
            ride.Tap(Leveltarget.Pausecontinue);
            Assert.Equal(muted ? 0 : 1, Sound.ListenerVolume);
            ride.Wait(0.5f);
        }
    }

    [Fact]
    public void The_pause_menus_home_loads_the_legacy_menu_by_name_with_time_running()
    {
        using Ride3D ride = RidingPastTheIntro();
        ride.Click(new Vector2(1239, 675));
        ride.Wait(1.2f);
        ride.Tap(Leveltarget.Pausehome);
        // Time must run again before the menu loads: the scale is back at 1 straight after the
        // tap, and the scene changes by the next tick.
        Assert.Equal(1, GameTime.Scale);
        ride.Tick();
        Assert.Equal(SceneNames.LegacyMenu, ride.Run.Scene.Name);
    }

    [Fact]
    public void The_catch_object_sinks_thirty_below_the_lowest_deep_object_of_the_default_layer()
    {
        using var ride = new Ride3D(SceneNames.FirstLevel3D);
        ride.Tick();
        // Worked out by the scene itself, so the test follows changes to the level. With a lowest
        // value of -12 the catcher would sit at -42.
        float lowest = Crashsetup.mee!.Lowestvaluey;
        Assert.True(lowest <= 0);
        Assert.Equal(lowest - 30, SceneObject.Find(Scene3DNames.CrashCatcher)!.Position.Y, 0.001f);
    }

    // The first 3D level with its intro skipped, as a player who taps it away.
    private static Ride3D RidingPastTheIntro()
    {
        // The run is handed over open; the caller must dispose it.
        var ride = new Ride3D(SceneNames.FirstLevel3D);
        ride.Tick(3);
        ride.Tap(Introcam.SkipName);
        return ride;
    }
}
