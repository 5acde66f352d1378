namespace Korvex.Tests.Game.Editor3D;

public sealed class UserLevelTests
{
    [Fact]
    public void The_user_track_is_ridden_past_its_pieces_to_its_end_line_whose_panel_offers_another_ride()
    {
        using var ride = new Ride3D(SceneNames.UserLevel);
        ride.Tick(3);
        ride.Tap(Introcam.SkipName);
        Assert.True(ride.RideUntil(() => BodyTriggerCs.Islevelcompleted, seconds: 40));
        Assert.False(Motorcycle_Controller.crashed);
        Assert.False(Motorcycle_Controller.isControllable);
        Assert.True(pendulumTrigger.canMovePend);

        Assert.True(ride.WaitUntil(() => Widgets.Find<Button>("RideAgain") is not null, seconds: 4));
        Assert.False(SceneObject.Find(Motorcycle_Controller.Accel)!.Need<GuiTexture>().IsRunning);
        ride.Click(Widgets.Find<Button>("RideAgain")!.Area.Centre);
        Assert.True(ride.WaitUntil(() => ride.Scene == SceneNames.UserLevel && !BodyTriggerCs.Islevelcompleted, seconds: 3));
    }
}
