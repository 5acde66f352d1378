/*
 * Puts the ride's prototype cameras, and the objects a pointer press acts on, through short runs
 * of the game. Most tests build a small scene with Stage.Run, keep the objects in variables set
 * from the scene callback, then wait or tick and look at positions, flags and the log. The tyre
 * and lerp button tests start the bike testing scene instead and find their objects by name.
 * Presses go in through Devices.PointerButton and take effect on the ticks that follow, so a press
 * must come before the tick whose result is checked.
 */
namespace Korvex.Tests.Game.Ride.Prototype;

public sealed class ProtoCameraTests
{
    private static readonly Vector3 Target = new(10, 2, 0);

    [Fact]
    public void Each_follow_camera_settles_where_it_keeps_its_target_in_view()
    {
        // These are nullable because the scene callback fills them. It has run by the time
        // Stage.Run returns, which is why the code below reads them with the null-forgiving
        // operator.
        SceneObject? target = null;
        SceneObject? side = null;
        SceneObject? behind = null;
        SceneObject? offset = null;
        using var run = Stage.Run(scene =>
        {
            target = scene.Add("Bike", Target);
            side = scene.Add("Side", new Vector3(0, 0, -3));
            side.Add(new SmoothFollow2 { target = target, distance = 9, height = 1.5f, smoothRotation = false });
            behind = scene.Add("Behind");
            behind.Add(new SmoothFollow_2 { target = target, distance = 6, height = 2 });
            // The starting offset (-3, 0, -4) is 5 long. With dist at 10 its direction is kept and
            // its length doubled, which gives the (-6, 0, -8) expected at the end.
            offset = scene.Add("Offset", Target + new Vector3(-3, 0, -4));
            offset.Add(new RCamFollow { Target = target, dist = 10 });
        });

        // Moving the target after the scene is built makes the cameras follow it, so a camera that
        // merely started in the right place fails. The target ends at (15, 2, 0), which puts the
        // side camera at (15, 3.5, -9) and the chase camera at (9, 4, 0).
        target!.Position += new Vector3(5, 0, 0);
        run.Wait(3);

        Vector3 now = target.Position;
        Assert.True(Vector3.Distance(side!.Position, now + new Vector3(0, 1.5f, -9)) < 0.01f, $"The side camera stood at {side.Position}.");
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.999
        // allows the view direction to miss the target by about 2.5 degrees.
        Assert.True(Vector3.Dot(Vector3.UnitZ.Turned(side.Rotation), (now - side.Position).Unit) > 0.999f);
        Assert.True(Vector3.Distance(behind!.Position, now + new Vector3(-6, 2, 0)) < 0.01f, $"The chase camera stood at {behind.Position}.");
        // This camera follows by position alone and keeps the rotation it started with, unlike the
        // side camera, which turns to face the target.
        Assert.Equal(Quaternion.Identity, behind.Rotation);
        Assert.True(Vector3.Distance(offset!.Position, now + new Vector3(-6, 0, -8)) < 0.01f, $"The offset camera stood at {offset.Position}.");
    }

    [Fact]
    public void The_chase_camera_drifts_towards_its_far_point_while_the_wheel_flies_and_its_near_point_on_the_ground()
    {
        camera? chase = null;
        using var run = Stage.Run(scene =>
        {
            // The bike stays where it was added, so any sideways movement of the camera comes from
            // the drift. The three camera points differ in X alone, which is why Y can be held to
            // 2 at the end.
            SceneObject bike = scene.Add("Bike");
            chase = scene.Add("Chase", new Vector3(0, 2, -10)).Add(new camera
            {
                player = bike,
                relCameraPos = new(0, 2, -10),
                notInAirPos = new(100, 2, -10),
                relcampos = new(-100, 2, -10),
            });
        });

        // Eased after the bike at three times the rate of the drift, it settles a seventh of the way to the fixed point.
        run.Wait(10);
        Assert.False(chase!.camview);
        // A seventh of the way to X = 100 is about 14.3, and the range leaves roughly two units on
        // either side. In the air the fixed point is X = -100, so the same range is expected with
        // its sign turned.
        Assert.InRange(chase.Owner.Position.X, 12, 16);

        // The flag is static, so the test sets it directly and needs no wheel in the scene. The
        // camera picks it up while running and shows it in camview.
        wheelalignment.isair = true;
        run.Wait(10);
        Assert.True(chase.camview);
        Assert.InRange(chase.Owner.Position.X, -16, -12);
        Assert.Equal(2, chase.Owner.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_press_on_the_spinning_tyre_begins_the_bike_test_afresh()
    {
        using GameRun run = GameRun.Start(SceneNames.BikeTesting);
        SceneObject tyre = SceneObject.Find("TyreSign")!;
        float before = tyre.Angles.Z;
        run.Tick(10);
        // Ten ticks turn the tyre by 20 degrees, or 2 a tick. Measuring the arc between the angles
        // keeps the check right if the angle wraps past a full turn.
        Assert.Equal(20, Maths.ArcBetween(tyre.Angles.Z, before), tolerance: 0.01f);

        Vector3 onScreen = Korvex.Engine.Camera.Main!.ToScreen(tyre.Position);
        // Empties the log, so the line looked for below must come from the press.
        run.TakeLog();
        Devices.PointerButton(Input.PrimaryButton, down: true, new Vector2(onScreen.X, onScreen.Y));
        run.Tick(2);
        Assert.Contains(run.TakeLog(), line => line.Text == "----= TyreSign");
        // The old object being gone while its name can still be found shows that the scene was
        // loaded again, not merely that the tyre was removed.
        Assert.True(tyre.IsDestroyed);
        Assert.NotNull(SceneObject.Find("TyreSign"));
    }

    [Fact]
    public void The_chase_camera_shows_its_lerp_button_only_while_it_is_the_camera_in_use()
    {
        using GameRun run = GameRun.Start(SceneNames.BikeTesting);
        CameraCycle cameras = SceneObject.Find("MouseTools")!.Get<CameraCycle>()!;
        run.Tick();
        Assert.DoesNotContain(Canvas.Items, item => item.Text == "Lerp");

        cameras.Next();
        run.Tick();
        // Pins the rig that one step of the cycle reaches. If the order of the rigs changes, this
        // fails before the button checks can mislead.
        Assert.Equal("ChaseCam", cameras.rigs[cameras.current].Name);
        CanvasItem lerp = Assert.Single(Canvas.Items, item => item.Text == "Lerp");
        Assert.Equal(new Rect(100, Screen.Height - 150, 50, 50), lerp.Area);
        // The button's backing picture must cover the same area as its text and be partly
        // see-through, hence an alpha below 1.
        Assert.Contains(Canvas.Items, item => item.Picture == Art.DebugBox && item.Area == lerp.Area && item.Tint.A < 1);
    }

    [Fact]
    public void The_free_camera_moves_only_while_a_flag_and_the_button_are_held_and_drops_the_flags_on_release()
    {
        MainCamera? free = null;
        using var run = Stage.Run(scene => free = scene.Add("Free").Add(new MainCamera()));
        Vector3 start = free!.Owner.Position;

        // The flag alone, with no button held, must not move the camera, and one tick is enough to
        // clear it. That is why it has to be set again after the press below.
        free.RightPressed = true;
        run.Tick();
        Assert.False(free.RightPressed);
        Assert.Equal(start, free.Owner.Position);

        Devices.PointerButton(Input.PrimaryButton, down: true, new Vector2(10, 10));
        free.RightPressed = true;
        run.Tick(10);
        Assert.Equal(21, free.x);
        Assert.True(free.Owner.Position.X > start.X);
    }

    [Theory]
    [InlineData(ButtonClick.ResetName, true)]
    [InlineData(ButtonClick.HelmetName, false)]
    public void Only_the_test_button_named_for_a_reset_reloads_the_scene_when_pressed(string name, bool reloads)
    {
        SceneObject? button = null;
        using var run = Stage.Run(scene =>
        {
            // The eye stands 10 units back from the origin, where the button's 4 by 4 collider
            // sits, so a press at the centre of the screen hits it.
            scene.Add("Eye", new Vector3(0, 0, -10)).Add(new Korvex.Engine.Camera());
            button = scene.Add(name);
            button.Add(new BoxCollider3D { Size = new Vector3(4, 4, 1) });
            button.Add(new ButtonClick()).MoveForword();
        });
        SceneObject pressed = button!;
        // The line comes from the MoveForword call made while the scene was built, before any
        // press.
        Assert.Single(run.TakeLog(), line => line.Text == "on button Press...");

        Devices.PointerButton(Input.PrimaryButton, down: true, Ui.ScreenCentre);
        run.Tick(2);
        // A reload destroys the objects of the old scene, so the fate of the pressed object tells
        // whether one took place.
        Assert.Equal(reloads, pressed.IsDestroyed);
    }

    /// <summary>
    /// Level12 yields the number 12. Levels starts with the same word but has no number after it,
    /// and Crate has neither, so both expect no line at all.
    /// </summary>
    [Theory]
    [InlineData("Level12", "i value 12")]
    [InlineData("Levels", null)]
    [InlineData("Crate", null)]
    public void Pressing_a_level_object_logs_its_number_and_loads_nothing(string name, string? line)
    {
        using var run = Stage.Run(scene =>
        {
            SceneObject eye = scene.Add("Eye", new Vector3(0, 0, -10));
            Korvex.Engine.Camera camera = eye.Add(new Korvex.Engine.Camera());
            scene.Add(name).Add(new BoxCollider3D { Size = new Vector3(4, 4, 1) });
            scene.Add("Tools").Add(new Gotolevel { Cam = camera });
        });
        run.TakeLog();

        Devices.PointerButton(Input.PrimaryButton, down: true, Ui.ScreenCentre);
        run.Tick();

        // Other log lines are left out by their prefix, so the comparison fails on a missing,
        // wrong or repeated number but not on unrelated output.
        string[] said = [.. run.TakeLog().Select(logged => logged.Text).Where(text => text.StartsWith("i value", StringComparison.Ordinal))];
        Assert.Equal(line is null ? [] : [line], said);
        Assert.Equal(Stage.Name, run.Scene.Name);
    }
}
