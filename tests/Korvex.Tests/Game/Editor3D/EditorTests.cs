/*
 * Plays the level editor as a user would: dragging pieces, riding the track, pausing, scrolling
 * the piece strip and coming back to the scene. Pointer tests turn world positions into screen
 * points with the main camera, send them through Devices and tick between steps. Results are read
 * from scene objects, widgets, sounding clips and static flags, which outlive a scene and so are
 * checked again after a reload.
 */
namespace Korvex.Tests.Game.Editor3D;

public sealed class EditorTests
{
    [Fact]
    public void Dragging_the_sunken_piece_up_to_the_deck_lets_the_bike_ride_the_track_to_its_end_line_and_ride_it_again()
    {
        using var ride = new Ride3D(SceneNames.LevelEditor);
        ride.Tick(2);
        SceneObject pit = SceneObject.Find(EditorScene.PitPiece)!;
        // Grabs the piece half a unit below its position, at the point where the camera shows it.
        var from = Camera.Main!.ToScreen(pit.Position + new Vector3(0, -0.5f, 0)).XY;
        float x = pit.Position.X;

        Devices.PointerButton(Input.PrimaryButton, down: true, from);
        ride.Tick();
        // Fifteen steps of 5 lift the pointer by 75, taking the piece from -3 to deck height at 0.
        // The 2 sideways must leave its X exactly as it was.
        for (int step = 1; step <= 15; step++)
        {
            Devices.PointerMoved(from + new Vector2(2, 5 * step));
            ride.Tick();
        }

        Devices.PointerButton(Input.PrimaryButton, down: false, from + new Vector2(2, 75));
        ride.Tick(3);
        Assert.Equal(0, pit.Position.Y, 0.05f);
        Assert.Equal(x, pit.Position.X);
        Assert.Equal([GameSounds.RideMusic.Name], Ride3D.Sounding(Scene3DNames.MainCamera));

        // RideUntil tells whether the condition came true within the time, so a bike that gets
        // stuck fails here.
        Assert.True(ride.RideUntil(() => BodyTriggerCs.Islevelcompleted, seconds: 20));
        Assert.False(Motorcycle_Controller.crashed);
        Assert.Empty(Ride3D.Sounding(Scene3DNames.MainCamera));
        Assert.Equal([GameSounds.LevelFinished.Name], Ride3D.Sounding(Scene3DNames.LevelTarget));
        Assert.True(ride.WaitUntil(() => Widgets.Find<Button>("RideAgain") is not null, seconds: 1));
        // Once the level is finished the pause button and the piece strip must be gone, not merely
        // covered by the panel.
        Assert.Null(Widgets.Find<Button>("PauseButton"));
        Assert.Null(SceneObject.Find(TestInventory.DisplayName));

        ride.Click(Widgets.Find<Button>("RideAgain")!.Area.Centre);
        ride.Tick();
        Assert.Equal(SceneNames.LevelEditor, ride.Scene);
        // Riding again reloads the scene, which puts the piece back at -3. The completion flag is
        // static, so the reload has to clear it too.
        Assert.Equal(-3, SceneObject.Find(EditorScene.PitPiece)!.Position.Y, 0.05f);
        Assert.False(BodyTriggerCs.EditorlevelComplete);
    }

    [Fact]
    public void Left_as_it_is_the_sunken_piece_crashes_the_bike_and_the_fail_panel_offers_another_go()
    {
        using var ride = new Ride3D(SceneNames.LevelEditor);
        ride.Tick(2);
        // The piece is left at -3, and the bike must crash there within 15 seconds.
        Assert.True(ride.RideUntil(() => Motorcycle_Controller.crashed, seconds: 15));
        ride.Wait(0.5f);
        Assert.True(SceneObject.Find(Scene3DNames.Levelfail)!.Need<Levelfail>().Enabled);
        Assert.False(BodyTriggerCs.Islevelcompleted);
        Assert.Null(SceneObject.Find(TestInventory.DisplayName));
        Assert.Null(Widgets.Find<Button>("PauseButton"));

        // The keys alone ride it again.
        ride.Wait(1.2f);
        // Press and release both arrive before the next tick, so the panel has to notice a tap
        // that short.
        Devices.KeyChanged(Key.Enter, down: true);
        Devices.KeyChanged(Key.Enter, down: false);
        ride.Tick(3);
        Assert.False(Motorcycle_Controller.crashed);
        Assert.False(SceneObject.Find(Scene3DNames.Levelfail)!.Need<Levelfail>().Enabled);
    }

    [Fact]
    public void Pause_stops_time_at_once_continue_brings_it_back_and_the_wheel_zooms_only_while_riding()
    {
        using var ride = new Ride3D(SceneNames.LevelEditor);
        ride.Wait(1.1f);
        Camera eye = Camera.Main!;
        float view = eye.FieldOfView;
        // Turning the wheel by -3 widens the view. The opposite turn is tried during the pause,
        // where the view must stay exactly the same.
        Devices.Wheel(-3);
        ride.Tick();
        Assert.True(eye.FieldOfView > view);

        ride.Click(Widgets.Find<Button>("PauseButton")!.Area.Centre);
        // The scale is 0 as soon as the click is over, unlike the first 3D level, where time runs
        // on for about a second.
        Assert.Equal(0, GameTime.Scale);
        Assert.True(Editortarget.ispaused);
        Assert.Null(SceneObject.Find(TestInventory.DisplayName));
        Assert.False(SceneObject.Find(Motorcycle_Controller.Accel)!.Need<GuiTexture>().IsRunning);
        view = eye.FieldOfView;
        Devices.Wheel(3);
        ride.Tick();
        Assert.Equal(view, eye.FieldOfView);

        ride.Click(Widgets.Find<Button>("Continue")!.Area.Centre);
        Assert.Equal(1, GameTime.Scale);
        Assert.Equal([GameSounds.Button.Name], Ride3D.Sounding(EditorPanels.SoundName));
        // Time is back at once, but the pause button, the strip and the controls are given half a
        // second to return.
        ride.Wait(0.5f);
        Assert.NotNull(Widgets.Find<Button>("PauseButton"));
        Assert.NotNull(SceneObject.Find(TestInventory.DisplayName));
        Assert.True(SceneObject.Find(Motorcycle_Controller.Accel)!.Need<GuiTexture>().IsRunning);

        // The keys alone do the same with Escape.
        foreach (bool paused in new[] { true, false })
        {
            Devices.KeyChanged(Key.Escape, down: true);
            Devices.KeyChanged(Key.Escape, down: false);
            ride.Tick(2);
            // The first Escape must give (true, 0) and the second (false, 1), so one key both
            // pauses and continues.
            Assert.Equal((paused, paused ? 0 : 1), (Editortarget.ispaused, GameTime.Scale));
            ride.Wait(0.5f);
        }
    }

    [Fact]
    public void The_free_plank_follows_the_pointer_anywhere_in_the_tracks_plane_and_stays_where_it_is_let_go()
    {
        using var ride = new Ride3D(SceneNames.LevelEditor);
        ride.Tick(2);
        SceneObject plank = SceneObject.Find(EditorScene.FreePlank)!;
        float depth = plank.Position.Z;
        Vector2 from = Camera.Main!.ToScreen(plank.Position).XY;
        var to = from + new Vector2(420, 60);

        Devices.PointerButton(Input.PrimaryButton, down: true, from);
        ride.Tick();
        for (int step = 1; step <= 10; step++)
        {
            // Moves in tenths of the way: step 5 is at from + (210, 30).
            Devices.PointerMoved(Vector2.Lerp(from, to, step / 10f));
            ride.Tick();
        }

        Devices.PointerButton(Input.PrimaryButton, down: false, to);
        ride.Tick();
        // The pointer goes back to its starting point with the button up; a plank still held would
        // follow it.
        Devices.PointerMoved(from);
        ride.Tick(3);
        Assert.Contains(ride.Run.Log, line => line.Text == "adda");
        Assert.Equal(depth, plank.Position.Z);
        // Compared on the screen, within 3 pixels, because the pointer's path is given there and
        // not in world units.
        Assert.True(Vector2.Distance(to, Camera.Main.ToScreen(plank.Position).XY) < 3, $"shows at {Camera.Main.ToScreen(plank.Position).XY}, pointer let go at {to}");
    }

    [Fact]
    public void A_looped_editor_sound_plays_on_until_a_single_one_is_asked_for()
    {
        using var ride = new Ride3D(SceneNames.LevelEditor);
        ride.Tick(2);
        Leveleditorsound sounds = SceneObject.Find(EditorPanels.SoundName)!.Need<Leveleditorsound>();
        sounds.Checksoundloop(1);
        // The clip must still be sounding after a whole second, which shows that it repeats.
        ride.Wait(1);
        Assert.Equal([GameSounds.GarageStep.Name], Ride3D.Sounding(EditorPanels.SoundName));

        // The one sound asked for waits for the loop, which stops looping and ends with its pass.
        sounds.Checksound(0);
        ride.Wait(0.2f);
        Assert.Empty(Ride3D.Sounding(EditorPanels.SoundName));
    }

    [Fact]
    public void Each_visit_to_the_editor_lists_only_its_own_pieces_markers()
    {
        using var ride = new Ride3D(SceneNames.LevelEditor);
        ride.Tick(2);
        // The list is static. If each visit added to what the last one left, three more visits
        // would make it four times as long.
        int markers = snapper.allOthers.Count;
        Assert.True(markers > 0);
        for (int visit = 0; visit < 3; visit++)
        {
            Scenes.Load(SceneNames.LevelEditor);
            ride.Tick(2);
        }

        Assert.Equal(markers, snapper.allOthers.Count);
    }

    [Fact]
    public void The_piece_strip_scrolls_within_its_bounds_and_a_press_held_still_reports_the_picture_under_it()
    {
        using var ride = new Ride3D(SceneNames.LevelEditor);
        ride.Tick(2);
        SceneObject strip = SceneObject.Find(TestInventory.DisplayName)!;
        Vector2 third = SceneObject.Find("Item_2")!.Need<GuiTexture>().ScreenRect.Centre;

        Devices.PointerButton(Input.PrimaryButton, down: true, third);
        // The press is held for eight ticks without moving, yet the picture must be reported once,
        // not once a tick. Names count from 0, so Item_2 is the third.
        ride.Tick(8);
        Devices.PointerButton(Input.PrimaryButton, down: false, third);
        ride.Tick();
        Assert.Single(ride.Run.Log, line => line.Text == "clicked obj: Curve90");

        Devices.PointerButton(Input.PrimaryButton, down: true, new Vector2(1200, 600));
        ride.Tick();
        // Twenty steps of 60 take the pointer from 1200 to the left edge, more than the strip can
        // follow. After 60 ticks to settle it must rest on its bound at -2.
        for (int step = 1; step <= 20; step++)
        {
            Devices.PointerMoved(new Vector2(1200 - 60 * step, 600));
            ride.Tick();
        }

        Devices.PointerButton(Input.PrimaryButton, down: false, new Vector2(0, 600));
        ride.Tick(60);
        Assert.Equal(-2, strip.Position.X, 0.001f);
    }
}
