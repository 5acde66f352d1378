/*
 * Checks how the bike's sensors answer to names, tags and components, without riding to the real
 * track pieces. Started skips the intro and leaves the bike without throttle; Drop then sets a
 * tiny trigger right on the sensor under test. A few ticks let the physics report the contact,
 * after which the tests read the static game flags, the time scale or the loaded scene.
 */
namespace Korvex.Tests.Game.Editor3D;

/// <summary>What the 3D bike's body and frame sensors make of what they meet, met by a small trigger set down on them.</summary>
public sealed class SensorTests
{
    [Theory]
    [InlineData("Rock", "", true)]
    [InlineData("Head001", "", false)]
    [InlineData("Spine003", "", false)]
    [InlineData("LeftArm001", "", false)]
    [InlineData("RightArm001", "", false)]
    [InlineData("Savepoint1", "", false)]
    [InlineData("Pickup", "Coin", false)]
    [InlineData("Piece", "Inventory", false)]
    [InlineData("Flag", "Savepoint1", false)]
    public void The_rider_crashes_on_anything_but_his_own_limbs_a_coin_a_piece_or_a_save_point(string name, string tag, bool crashes)
    {
        using Ride3D ride = Started();
        Drop(name, tag, on: Scene3DNames.BodyTrigger);
        ride.Tick(3);
        // Either flag will do, because the fail panel may already have set crash back to false
        // within these three ticks.
        Assert.Equal(crashes, Motorcycle_Controller.crash || Motorcycle_Controller.crashed);
        Assert.Equal(crashes ? 1 : 0, Leveltarget.count);
    }

    [Fact]
    public void Once_the_fail_panel_has_taken_the_crash_the_pause_button_stays_away_and_nothing_finishes_the_level()
    {
        using Ride3D ride = Started();
        Drop("Rock", "", on: Scene3DNames.BodyTrigger);
        ride.Tick(3);
        Assert.False(Motorcycle_Controller.crash);
        Assert.DoesNotContain(Canvas.Items, item => item.Picture?.Name == "hud/pause");

        // After the crash come a second obstacle, a finish tag and a Finishblast, each on a
        // different part of the bike, so that every one of these ways to end the level again is
        // tried.
        Drop("Stone", "", on: Scene3DNames.BodyTrigger);
        Drop("Line", Tags.Finish, on: Scene3DNames.Frame);
        Drop("Arch", "", on: Scene3DNames.FrontWheel).Add(new Finishblast());
        ride.Tick(3);
        Assert.Equal(1, Leveltarget.count);
        Assert.False(Finishblast.isfinished);
        // The body's sensor is still switched on, so a disabled collider is not what keeps the
        // count at 1.
        Assert.True(SceneObject.Find(Scene3DNames.BodyTrigger)!.Need<BoxCollider3D>().Enabled);
    }

    [Fact]
    public void A_track_trigger_puts_time_back_to_normal_at_once_and_again_two_seconds_later()
    {
        using Ride3D ride = Started();
        GameTime.Scale = 0.3f;
        Drop("Slow", Scene3DNames.TriggerTag, on: Scene3DNames.Frame);
        ride.Tick(3);
        Assert.Equal(1, GameTime.Scale);

        // At half speed the second reset, two seconds of game time on, comes some four seconds later.
        GameTime.Scale = 0.5f;
        // Three seconds at half speed are only 1.5 seconds of game time, too few for the second
        // reset; the further 1.2 bring it to 2.1.
        ride.Wait(3);
        Assert.Equal(0.5f, GameTime.Scale);
        ride.Wait(1.2f);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void The_help_finish_hides_the_buttons_and_a_second_later_loads_the_first_level_afresh()
    {
        using Ride3D ride = Started();
        Drop("HelpEnd", Scene3DNames.HelpFinishTag, on: Scene3DNames.Frame);
        ride.Tick(3);
        Assert.True(Leveltarget.isreset);
        Assert.Equal(Leveltarget.ControlsAway, SceneObject.Find(Motorcycle_Controller.ControlsName)!.Position);

        SceneObject frame = SceneObject.Find(Scene3DNames.Frame)!;
        ride.Wait(0.8f);
        // The level reloads into a scene of the same name, so the frame object's identity shows
        // when it happens: still the same after about 0.85 seconds, another one after about 1.15.
        Assert.Same(frame, SceneObject.Find(Scene3DNames.Frame));
        ride.Wait(0.3f);
        Assert.Equal(SceneNames.FirstLevel3D, ride.Scene);
        Assert.NotSame(frame, SceneObject.Find(Scene3DNames.Frame));
    }

    /// <summary>
    /// The caller owns the ride and must dispose it, which ends the run.
    /// </summary>
    private static Ride3D Started()
    {
        var ride = new Ride3D(SceneNames.FirstLevel3D);
        ride.Tick(3);
        ride.Tap(Introcam.SkipName);
        return ride;
    }

    /// <summary>
    /// Place the trigger only after the ride has started, since it joins the active scene and takes
    /// the sensor's position at that moment. It does not follow the bike afterwards. The returned
    /// object lets a caller add a component, as the finish arch does.
    /// </summary>
    private static SceneObject Drop(string name, string tag, string on)
    {
        SceneObject trigger = Scenes.Active.Add(new SceneObject(name) { Tag = tag, Layer = Bike3DLayers.Triggers });
        trigger.Position = SceneObject.Find(on)!.Position;
        trigger.Add(new BoxCollider3D { Size = new(0.1f, 0.1f, 0.1f), IsTrigger = true });
        return trigger;
    }
}
