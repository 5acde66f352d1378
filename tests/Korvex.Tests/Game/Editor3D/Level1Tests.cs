/*
 * Plays the first 3D level to its two endings, the finish and the crash, by touch alone. Each test
 * starts its own ride, lets it settle for three ticks and taps the intro's skip texture before
 * touching the bike's controls. Progress is then read from the static flags of the game's scripts
 * and from the objects, sounds and log of the running scene, so the assertions must follow the
 * order in which the ride changes them.
 */
namespace Korvex.Tests.Game.Editor3D;

public sealed class Level1Tests
{
    [Fact]
    public void A_rider_who_skips_the_intro_and_holds_the_throttle_rides_through_the_finish_and_its_fireworks_to_the_result_scene()
    {
        using var ride = new Ride3D(SceneNames.FirstLevel3D);
        ride.Tick(3);
        Assert.False(Introcam.nowstart);
        Assert.False(SceneObject.Find(Motorcycle_Controller.Accel)!.Need<GuiTexture>().IsRunning);

        ride.Tap(Introcam.SkipName);
        ride.Tick();
        Assert.True(Introcam.nowstart);
        Assert.True(SceneObject.Find(Motorcycle_Controller.Accel)!.Need<GuiTexture>().IsRunning);
        Assert.Equal([GameSounds.RideMusic.Name], Ride3D.Sounding(Scene3DNames.LevelTarget));

        Assert.True(ride.RideUntil(() => Finishblast.isfinished, seconds: 40));
        ride.Tick();
        Assert.Equal([GameSounds.MenuMusic.Name], Ride3D.Sounding(Scene3DNames.LevelTarget));
        Assert.False(Motorcycle_Controller.crashed);
        Assert.Equal(1, Leveltarget.count);
        // The boost may be over by the time the finish is reached, so a logged line that it was
        // switched on counts as well.
        Assert.True(tireCamSwitch.boosterEnable || ride.Run.Log.Any(line => line.Text == "boosterEnable True"));
        Assert.Contains(ride.Run.Log, line => line.Text == "force");
        Assert.NotEqual(Vector3.Zero, triggercheck.savepos);

        // The fireworks are counted among the scene's roots while the level is still loaded; the
        // result scene is waited for only afterwards.
        Assert.True(ride.WaitUntil(() => ride.Run.Scene.Roots.Count(root => root.Name == Finishblast.FireworksEffect) == 5, seconds: 2));
        Assert.True(ride.WaitUntil(() => ride.Scene == SceneNames.LevelComplete3D, seconds: 6));
        ride.Tick();
        Assert.Equal("Level Complete!", Widgets.Find<Label>("Title")?.Text);
    }

    [Fact]
    public void Leaning_back_all_the_way_flips_and_crashes_the_bike_the_rider_goes_limp_and_the_fail_panel_replays_the_level()
    {
        using var ride = new Ride3D(SceneNames.FirstLevel3D);
        ride.Tick(3);
        ride.Tap(Introcam.SkipName);

        // Finger 21 keeps clear of 11 and 12, which RideUntil uses itself, and lean: false stops
        // that method from steering against it.
        Devices.Touch(21, TouchPhase.Began, SceneObject.Find(Motorcycle_Controller.LeftButton)!.Need<GuiTexture>().ScreenRect.Centre);
        Assert.True(ride.RideUntil(() => Motorcycle_Controller.crashed, seconds: 15, lean: false));
        Devices.Touch(21, TouchPhase.Ended, Vector2.Zero);
        Assert.False(Motorcycle_Controller.isControllable);
        // A grip without its hinge no longer ties the hand to anything; the check also passes if
        // no object of that name is found.
        Assert.Null(SceneObject.Find(RagdollNames.RightHandGrip)?.Get<HingeJoint3D>());

        ride.Wait(0.5f);
        Levelfail panel = SceneObject.Find(Scene3DNames.Levelfail)!.Need<Levelfail>();
        Assert.True(panel.Enabled);
        Assert.True(Leveltarget.ispaused);
        Assert.Equal(Leveltarget.ControlsAway, SceneObject.Find(Motorcycle_Controller.ControlsName)!.Position);

        ride.Wait(1.2f);
        ride.TapPanel(Levelfail.ReplayName, panel.targetCamera!);
        ride.Tick();
        // A replay loads a scene of the same name, so it is the cleared crash flag and the
        // disabled panel below that tell a fresh level from the old one.
        Assert.Equal(SceneNames.FirstLevel3D, ride.Scene);
        Assert.False(Motorcycle_Controller.crashed);
        Assert.False(SceneObject.Find(Scene3DNames.Levelfail)!.Need<Levelfail>().Enabled);
    }
}
