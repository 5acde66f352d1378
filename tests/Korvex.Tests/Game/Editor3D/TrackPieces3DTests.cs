/*
 * Rides up to three pieces of the first level and measures how long each acts and what it does to
 * the bike. Every test skips the intro through Started, uses RideUntil to reach the moment a piece
 * sets its flag, notes the game time, and waits for the flag to clear. RideUntil lifts its fingers
 * and runs one more tick before it returns, so the noted start lies slightly after the real one;
 * the time ranges allow for that.
 */
namespace Korvex.Tests.Game.Editor3D;

/// <summary>The first level's own pieces, met on the ride itself: booster, dynamite and jump pad.</summary>
public sealed class TrackPieces3DTests
{
    /// <summary>
    /// Looked up again on each read, so the velocity comes from the frame in the scene as it is
    /// now.
    /// </summary>
    private static Body3D Frame => SceneObject.Find(Scene3DNames.Frame)!.Need<Body3D>();

    [Fact]
    public void The_booster_pushes_the_frame_for_one_second_from_its_first_step_and_no_longer()
    {
        using Ride3D ride = Started();
        Assert.True(ride.RideUntil(() => tireCamSwitch.boosterEnable, seconds: 10));
        (float start, float speed) = (GameTime.Now, Frame.Velocity.X);
        // The throttle finger is already up, so the gain in speed checked below has to come from
        // the booster and not from the engine.
        Assert.True(ride.WaitUntil(() => !tireCamSwitch.boosterEnable, seconds: 2));
        Assert.InRange(GameTime.Now - start, 0.95f, 1.05f);
        Assert.True(Frame.Velocity.X > speed + 5, $"from {speed:F1} to {Frame.Velocity.X:F1}");
    }

    [Fact]
    public void A_bike_too_slow_for_the_gap_drops_onto_the_dynamite_which_crashes_it_and_blasts_it_for_a_second()
    {
        using Ride3D ride = Started();
        // Past x = 30 the bike brakes to below 3 and only then gets throttle again, so it goes
        // into the gap too slowly to clear it.
        Assert.True(ride.RideUntil(() => ride.Bike.X > 30, seconds: 10));
        Vector2 brake = SceneObject.Find(Motorcycle_Controller.BrakeButton)!.Need<GuiTexture>().ScreenRect.Centre;
        Devices.Touch(31, TouchPhase.Began, brake);
        Assert.True(ride.WaitUntil(() => Frame.Velocity.X < 3, seconds: 5));
        Devices.Touch(31, TouchPhase.Ended, brake);
        Assert.True(ride.RideUntil(() => tireCamSwitch.bombblasted, seconds: 6));
        float start = GameTime.Now;
        Assert.True(Motorcycle_Controller.crash || Motorcycle_Controller.crashed);
        // The explosion must stand exactly where the dynamite is, and the front fork must be gone
        // from the scene.
        Assert.Equal(SceneObject.Find(Scene3DNames.Dynamite)!.Position, SceneObject.Find("Explosion")!.Position);
        Assert.Null(SceneObject.Find(Scene3DNames.FrontFork));

        Assert.True(ride.WaitUntil(() => !tireCamSwitch.bombblasted, seconds: 1));
        Assert.InRange(GameTime.Now - start, 0.95f, 1.05f);
        Assert.True(Motorcycle_Controller.crashed);
    }

    [Fact]
    public void The_jump_pad_lifts_the_bike_for_three_seconds_from_its_first_touch_over_the_gap_beyond_it()
    {
        using Ride3D ride = Started();
        Bikejump pad = SceneObject.Find("JumpPad")!.Need<Bikejump>();
        Assert.True(ride.RideUntil(() => pad.isjump, seconds: 20));
        (float start, float floor) = (GameTime.Now, pad.Owner.Position.Y);
        float top = 0;
        // The condition runs before each tick, so it doubles as a probe that keeps the bike's
        // greatest height above the pad until the jump flag clears.
        Assert.True(ride.RideUntil(() =>
        {
            top = MathF.Max(top, ride.Bike.Y - floor);
            return !pad.isjump;
        }, seconds: 4));
        Assert.InRange(GameTime.Now - start, 2.95f, 3.1f);
        Assert.True(top > 4, $"rose {top:F1}");
        // Riding on to the finish proves that the lift carried the bike over the gap and that it
        // landed without a crash.
        Assert.True(ride.RideUntil(() => Finishblast.isfinished, seconds: 10));
        Assert.False(Motorcycle_Controller.crashed);
    }

    private static Ride3D Started()
    {
        var ride = new Ride3D(SceneNames.FirstLevel3D);
        ride.Tick(3);
        ride.Tap(Introcam.SkipName);
        return ride;
    }
}
