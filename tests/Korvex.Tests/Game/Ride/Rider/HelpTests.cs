/*
 * Follows the hints through a staged ride by reading Help.obj, the static handle that is filled
 * once a RideStage exists. Opacity tells which hint is showing, and the active state of the owner
 * tells whether the hints as a whole are still up.
 */
namespace Korvex.Tests.Game.Ride;

/// <summary>The control hints show once a run, one after another, and a press on them hides them.</summary>
public sealed class HelpTests
{
    [Fact]
    public void The_first_level_shows_the_throttle_hint_first_and_hides_all_hints_after_eight_seconds()
    {
        using var ride = new RideStage();
        Help help = Help.obj!;
        SceneObject throttle = help.forwardbtn!;
        Assert.True(help.Owner.IsActive);
        Assert.Equal(0, throttle.Opacity);

        ride.Wait(1.2f);
        Assert.True(throttle.IsActive);
        ride.Wait(0.3f);
        Assert.True(throttle.Opacity > 0.5f, $"throttle hint at {throttle.Opacity}");
        Assert.True(help.leftlean!.Opacity < 0.01f);

        ride.Wait(4);
        Assert.True(help.leftlean.Opacity > 0.5f, $"lean back hint at {help.leftlean.Opacity}");
        Assert.True(throttle.Opacity < 0.01f);

        // The waits add up to 1.2 + 0.3 + 4 + 2.6 = 8.1 seconds, just past the eight after which
        // the hints go.
        ride.Wait(2.6f);
        Assert.False(help.Owner.IsActive);
    }

    [Fact]
    public void A_press_on_the_hints_hides_them()
    {
        using var ride = new RideStage();
        ride.Wait(1.5f);
        Assert.True(Help.obj!.Owner.IsActive);

        Devices.PointerButton(Input.PrimaryButton, down: true, new Vector2(640, 430));
        ride.Tick();
        Assert.False(Help.obj.Owner.IsActive);
    }

    [Fact]
    public void A_replayed_level_shows_no_hints()
    {
        // The flag is set in the callback given to the stage, so it is in place before the tick
        // that is checked.
        using var ride = new RideStage(_ => Help.helpshown = true);
        ride.Tick();
        Assert.False(Help.obj!.Owner.IsActive);
    }
}
