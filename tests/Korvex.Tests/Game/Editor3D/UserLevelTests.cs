/*
 * Rides the user level to its end line and, in a second test, into a crash. The first ride notes
 * where the lift and spring stand before the start, then checks the track pieces for traces of
 * having been set off, since the bike has already passed them when the checks run. Both endings
 * must hide the riding display and leave the place of the pause button dead to a click.
 */
namespace Korvex.Tests.Game.Editor3D;

public sealed class UserLevelTests
{
    [Fact]
    public void The_user_track_is_ridden_over_every_piece_it_sets_off_to_its_end_line_whose_panel_offers_another_ride()
    {
        using var ride = new Ride3D(SceneNames.UserLevel);
        ride.Tick(3);
        SceneObject lift = SceneObject.Find(Obstacles3D.LiftPlatform)!;
        (float liftTop, float springLow) = (lift.Position.Y, SceneObject.Find("Spring")!.Position.Y);
        ride.Tap(Introcam.SkipName);
        Assert.True(ride.RideUntil(() => BodyTriggerCs.Islevelcompleted, seconds: 40));
        Assert.False(Motorcycle_Controller.crashed);
        Assert.False(Motorcycle_Controller.isControllable);

        // Every piece on the way was set off by the ride itself.
        Assert.True(pendulumTrigger.canMovePend);
        // The bricks and blocks are asked for a physics body, and at least three blocks must have
        // fallen below -1, so the track did give way.
        Assert.All(SceneObject.Find(Obstacles3D.Pieces)!.Children, brick => Assert.NotNull(brick.Get<Body3D>()));
        SceneObject[] blocks = [.. SceneObject.Find(Obstacles3D.Blocks)!.Children];
        Assert.All(blocks, block => Assert.NotNull(block.Get<Body3D>()));
        Assert.True(blocks.Count(block => block.Position.Y < -1) >= 3, string.Join(", ", blocks.Select(block => $"{block.Position.Y:F1}")));
        // The sections must have ended up tilted by 5 to 15 degrees.
        Assert.All(SceneObject.Find(Obstacles3D.Sections)!.Children, section => Assert.InRange(section.Angles.Z, 5, 15));
        Assert.True(lift.Position.Y < liftTop - 0.5f, $"lift at {lift.Position.Y:F1}");
        Assert.True(SceneObject.Find("Spring")!.Position.Y > springLow + 2);

        Assert.True(ride.WaitUntil(() => Widgets.Find<Button>("RideAgain") is not null, seconds: 4));
        Assert.False(SceneObject.Find(Motorcycle_Controller.Accel)!.Need<GuiTexture>().IsRunning);
        // Text of five characters with a colon in the middle, such as "01:23", is taken for the
        // ride's clock, which has to be gone along with the pause button.
        Assert.DoesNotContain(Canvas.Items, item => item.Picture?.Name == "hud/pause" || item.Text is { Length: 5 } && item.Text[2] == ':');
        ride.Click(new Vector2(1239, 675));
        Assert.False(Leveltarget.ispaused);
        ride.Click(Widgets.Find<Button>("RideAgain")!.Area.Centre);
        // The scene's name does not change when the ride is repeated, so the cleared completion
        // flag is what shows the new run.
        Assert.True(ride.WaitUntil(() => ride.Scene == SceneNames.UserLevel && !BodyTriggerCs.Islevelcompleted, seconds: 3));
    }

    [Fact]
    public void A_crash_on_the_user_track_brings_up_the_fail_panel_over_a_hidden_display_whose_pause_spot_takes_no_tap()
    {
        using var ride = new Ride3D(SceneNames.UserLevel);
        ride.Tick(3);
        ride.Tap(Introcam.SkipName);
        // Leaning back on a finger of its own while RideUntil holds only the throttle flips the
        // bike.
        Devices.Touch(21, TouchPhase.Began, SceneObject.Find(Motorcycle_Controller.LeftButton)!.Need<GuiTexture>().ScreenRect.Centre);
        Assert.True(ride.RideUntil(() => Motorcycle_Controller.crashed, seconds: 15, lean: false));
        Devices.Touch(21, TouchPhase.Ended, Vector2.Zero);

        ride.Wait(0.5f);
        Assert.True(SceneObject.Find(Scene3DNames.Levelfail)!.Need<Levelfail>().Enabled);
        Assert.False(SceneObject.Find(Motorcycle_Controller.Accel)!.Need<GuiTexture>().IsRunning);
        Assert.DoesNotContain(Canvas.Items, item => item.Picture?.Name == "hud/pause" || item.Text is { Length: 5 } && item.Text[2] == ':');
        ride.Click(new Vector2(1239, 675));
        Assert.False(Leveltarget.ispaused);
    }
}
