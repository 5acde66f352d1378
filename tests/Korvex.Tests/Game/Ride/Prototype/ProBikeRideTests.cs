/*
 * Rides the bike of the bike test scene with real key events and checks its drive, sound, skid
 * marks, suspension, wheel probe and resets. ProRide loads the scene, finds the bike and lets it
 * settle for a second, so its tests begin at rest on the ground. Keys stay down until a test
 * releases them, so the order of KeyChanged calls decides what the bike does during each wait. One
 * test about wheelalign needs no bike and builds its own small scene.
 */
namespace Korvex.Tests.Game.Ride.Prototype;

public sealed class ProBikeRideTests
{
    [Fact]
    public void Held_throttle_rides_the_bike_up_through_the_gears_and_over_the_first_kicker()
    {
        using var ride = new ProRide();
        Assert.True(ride.Drive.coll_frontWheel.IsGrounded && ride.Drive.coll_rearWheel.IsGrounded);
        Assert.Equal(0, ride.Drive.CurrentGear);
        Assert.False(wheelalignment.isair);

        Devices.KeyChanged(Key.Up, true);
        // Both wheels must be off the ground in the same tick; a lifted front wheel alone is no
        // flight.
        bool flew = ride.Run.WaitUntil(() => !ride.Drive.coll_frontWheel.IsGrounded && !ride.Drive.coll_rearWheel.IsGrounded, seconds: 6);
        Assert.True(flew, $"The bike stood at {ride.Bike.Position} at {ride.Drive.bikeSpeed} km/h.");
        // The probe sets the static isair in a step of its own, so it gets one more tick before it
        // is read.
        ride.Run.Tick();
        Assert.True(wheelalignment.isair, "The scene's wheel probe did not tell the chase camera that the bike flies.");
        Assert.InRange(ride.Bike.Position.X, 30, 45);
        Assert.InRange(ride.Drive.bikeSpeed, 30, 45);
        Assert.True(ride.Drive.CurrentGear > 0);

        ride.Run.Wait(2);
        Assert.True(ride.Drive.coll_rearWheel.IsGrounded, "The bike did not land.");
        Assert.InRange(ride.Bike.Angles.Z, 0, 360);
        // Angles run from 0 to 360, so a slight forward tilt may read 350. ArcBetween turns that
        // into -10, which the range can test.
        Assert.InRange(Maths.ArcBetween(0, ride.Bike.Angles.Z), -20, 20);
    }

    [Fact]
    public void Braking_stops_the_bike_and_the_engine_shifts_back_down()
    {
        using var ride = new ProRide();
        Devices.KeyChanged(Key.Up, true);
        ride.Run.Wait(2.5f);
        int cruising = ride.Drive.CurrentGear;
        Devices.KeyChanged(Key.Up, false);
        Devices.KeyChanged(Key.Down, true);

        Assert.True(ride.Run.WaitUntil(() => ride.Drive.bikeSpeed < 1, seconds: 4), $"Still at {ride.Drive.bikeSpeed} km/h.");
        Devices.KeyChanged(Key.Down, false);
        // The gears are given a second after the stop to come down.
        ride.Run.Wait(1);
        Assert.True(cruising > 0);
        Assert.True(ride.Drive.CurrentGear < cruising, $"Still in gear {ride.Drive.CurrentGear}.");
    }

    [Fact]
    public void The_engine_idles_after_its_start_and_its_two_notes_follow_the_revolutions()
    {
        using var ride = new ProRide();
        var sound = ride.Bike.Get<BikeSound>()!;
        AudioSource engine = ride.Bike.Get<AudioSource>()!;
        Assert.Same(GameSounds.Engine, engine.Clip);
        Assert.True(engine.IsPlaying && sound.highRPMAudio!.IsPlaying);

        Devices.KeyChanged(Key.Up, true);
        ride.Run.Wait(1.5f);
        // With a share of 0.6 the engine note has pitch 1.6 and volume 0.4, and the high note 0.6
        // for both: one fades in as the other fades out. The values are compared exactly, so no
        // tick may run between reading the share and the checks.
        float share = MathF.Abs(ride.Drive.EngineRPM / ride.Drive.MaxEngineRPM);
        Assert.InRange(share, 0.3f, 1);
        Assert.Equal((share + 1, 1 - share), (engine.Pitch, engine.Volume));
        Assert.Equal((share, share), (sound.highRPMAudio.Pitch, sound.highRPMAudio.Volume));
        Assert.Equal(ride.Drive.CurrentGear, sound.lastGear);
    }

    [Fact]
    public void R_puts_the_bike_back_upright_and_still_and_restarts_its_engine()
    {
        using var ride = new ProRide();
        Devices.KeyChanged(Key.Up, true);
        ride.Run.Wait(1.5f);
        Devices.KeyChanged(Key.Up, false);
        // Tips the bike well outside the 3 degrees allowed below, so that only a reset can pass.
        ride.Bike.Rotation = Rotations.Euler(0, 0, 30);
        // Takes out the earlier log lines, so the message found later belongs to this key press.
        ride.Run.TakeLog();

        Devices.KeyChanged(Key.R, true);
        ride.Run.Tick();
        Devices.KeyChanged(Key.R, false);

        Assert.Contains("bike got reset", ride.Run.TakeLog().Select(line => line.Text));
        Assert.InRange(Maths.ArcBetween(0, ride.Bike.Angles.Z), -3, 3);
        Assert.InRange(ride.Drive.thisRigidBody.Velocity.Length(), 0, 0.5f);
    }

    [Fact]
    public void A_locked_front_brake_and_the_slick_patch_skid_and_lay_marks_that_face_each_other()
    {
        using var ride = new ProRide();
        var sound = ride.Bike.Get<BikeSound>()!;
        Devices.KeyChanged(Key.Up, true);
        ride.Run.Wait(1.5f);

        Devices.KeyChanged(Key.Space, true);
        ride.Run.Tick(2);
        Assert.True(sound.skidSound!.IsPlaying);
        ride.Run.Wait(0.2f);
        Assert.True(sound.isSkidingFront);
        SceneObject[] marks = [.. ride.Run.Scene.Roots.Where(root => root.Name == "SkidMark" && root.IsActive)];
        Assert.InRange(marks.Length, 5, 20);
        // Points from the second mark back to the first. The mark's turned Z axis has length 1, so
        // a dot product above 0.9 of the distance means that it faces the earlier mark to within
        // about 26 degrees.
        Vector3 towardsEarlier = marks[0].Position - marks[1].Position;
        Assert.True(Vector3.Dot(Vector3.UnitZ.Turned(marks[1].Rotation), towardsEarlier) > 0.9f * towardsEarlier.Length());

        Devices.KeyChanged(Key.Space, false);
        ride.Run.Wait(0.2f);
        Assert.False(sound.isSkidingFront);

        // The throttle has been held since the start, so the bike now rides on to the slick patch,
        // where the rear wheel skids between x 50 and 70.
        Assert.True(ride.Run.WaitUntil(() => sound.isSkidingRear, seconds: 10), $"No rear skid by {ride.Bike.Position}.");
        Assert.InRange(ride.Bike.Position.X, 50, 70);
    }

    [Fact]
    public void A_knock_on_the_head_stops_the_bike_and_offers_a_reload()
    {
        using var ride = new ProRide();
        Assert.Null(Widgets.Find<Button>(ButtonClick.ResetName));
        SceneObject rider = SceneObject.Find("RiderMass")!;
        ride.Bike.Place(new Vector3(0, 3, 0), Rotations.Euler(0, 0, 180));
        // The rider is an object of its own and has to be moved along with the bike. Upside down
        // and 0.75 below it, the rider reaches the ground first.
        rider.Place(new Vector3(0, 2.25f, 0), Rotations.Euler(0, 0, 180));

        Assert.True(ride.Run.WaitUntil(() => !ride.Drive.Enabled, seconds: 3));
        Assert.Contains(ride.Run.TakeLog(), line => line.Text.StartsWith("head hitted", StringComparison.Ordinal));
        Assert.NotNull(Widgets.Find<Button>(ButtonClick.ResetName));
    }

    [Fact]
    public void The_fork_and_swing_arm_follow_the_wheels_down_when_the_bike_leaves_the_ground()
    {
        using var ride = new ProRide();
        (float forkOnGround, float armOnGround) = ride.AssertForkAndArmOnTheWheels();

        // Lifts the bike by 3 without turning it. Fork height and arm angle are measured in the
        // bike's own space, so the lift alone changes neither.
        ride.Bike.Place(ride.Bike.Position + new Vector3(0, 3, 0), ride.Bike.Rotation);
        ride.Run.Tick();
        (float forkInAir, float armInAir) = ride.AssertForkAndArmOnTheWheels();

        Assert.True(ride.Drive.isFrontWheelInAir);
        // The fork must drop visibly, but no further than the suspension allows, with 0.01 to
        // spare.
        Assert.InRange(forkOnGround - forkInAir, 0.03f, ride.Drive.coll_frontWheel.SuspensionDistance + 0.01f);
        Assert.True(MathF.Abs(Maths.ArcBetween(armOnGround, armInAir)) > 1, $"The swing arm stayed at {armInAir}°.");
    }

    [Fact]
    public void The_front_wheel_and_fork_turn_with_the_steering_and_the_wheels_roll_with_the_bike()
    {
        using var ride = new ProRide();
        Devices.KeyChanged(Key.Up, true);
        ride.Run.Wait(0.5f);
        Quaternion rolled = ride.Drive.meshRearWheel!.LocalRotation;
        ride.Run.Tick();
        // Two equal rotations have a dot product of 1, so this limit asks for a roll of about half
        // a degree in one tick.
        Assert.True(Quaternion.Dot(rolled, ride.Drive.meshRearWheel.LocalRotation) < 0.99999f, "The rear wheel did not roll.");

        ride.Drive.coll_frontWheel.SteerAngle = 30;
        ride.Run.Tick();
        // Taken into the bike's own space so that its heading doesn't count. Yaw is then 0 for a
        // direction along Z and 30 for (0.5, 0, 0.87).
        Vector3 axle = ride.Bike.ToLocalOffset(Vector3.UnitZ.Turned(ride.Drive.meshFrontWheel!.Rotation));
        Vector3 legs = ride.Bike.ToLocalOffset(Vector3.UnitZ.Turned(ride.Drive.suspensionFront_down!.Rotation));
        float Yaw(Vector3 along) => float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        Assert.Equal(30, Yaw(axle), tolerance: 0.5f);
        Assert.Equal(30, Yaw(legs), tolerance: 0.5f);
    }

    [Fact]
    public void The_wheel_probe_stands_where_the_front_wheel_does_and_rolls_with_it()
    {
        using var ride = new ProRide();
        SceneObject probe = SceneObject.Find("FrontWheelProbe")!;
        var aligner = probe.Get<wheelalignment>()!;
        Assert.True(Vector3.Distance(ride.Drive.meshFrontWheel!.Position, probe.Position) < 0.01f, $"The probe stood at {probe.Position}.");

        Devices.KeyChanged(Key.Up, true);
        ride.Run.Wait(1);
        // The value keeps adding up past 360 instead of wrapping, so more than one full turn can
        // be seen.
        Assert.True(aligner.rotationvalue > 360, $"The probe rolled {aligner.rotationvalue} degrees.");
        // Wider than the 0.01 at rest, since the probe may trail the wheel a little while the bike
        // moves.
        Assert.True(Vector3.Distance(ride.Drive.meshFrontWheel.Position, probe.Position) < 0.5f);
    }

    [Fact]
    public void Whatever_bumps_into_a_wheel_aligner_comes_along_with_it()
    {
        SceneObject aligner = null!, pebble = null!;
        using GameRun run = Stage.Run(scene =>
        {
            aligner = scene.Add("Aligner");
            aligner.Add(new BoxCollider3D { Size = new Vector3(4, 0.5f, 4) });
            aligner.Add(new wheelalign());
            // The pebble's underside starts at y 1.75 and the aligner's top is at 0.25, so it
            // falls 1.5 before they touch. The aligner has no Body3D and stays where it is.
            pebble = scene.Add("Pebble", new Vector3(0, 2, 0));
            pebble.Add(new Body3D { Mass = 1 });
            pebble.Add(new BoxCollider3D { Size = new Vector3(0.5f, 0.5f, 0.5f) });
        });
        Assert.True(run.WaitUntil(() => pebble.Parent == aligner, 2), "The pebble stayed on its own.");
    }

    [Fact]
    public void Riding_into_the_helmet_at_the_far_end_starts_the_bike_test_again()
    {
        using var ride = new ProRide();
        SceneObject rider = SceneObject.Find("RiderMass")!;
        // Bike and rider are moved by the same offset, which keeps the rider in place on the bike.
        Vector3 ahead = new(180, 0, 0);
        ride.Bike.Place(ride.Bike.Position + ahead, ride.Bike.Rotation);
        rider.Place(rider.Position + ahead, rider.Rotation);
        ride.Run.Tick();
        Devices.KeyChanged(Key.Up, true);
        // The old bike being destroyed is the sign that the scene was loaded again. The new one
        // must be looked up by name, since ride.Bike still refers to the old object.
        Assert.True(ride.Run.WaitUntil(() => ride.Bike.IsDestroyed, seconds: 6), $"The bike rode on to {ride.Bike.Position}.");
        ride.Run.Tick();
        Assert.Equal(SceneNames.BikeTesting, ride.Run.Scene.Name);
        Assert.Equal(0, SceneObject.Find(ProBikeRig.Name)!.Position.X, 1);
    }

    /// <summary>The bike test scene with its bike settled on the ground.</summary>
    private sealed class ProRide : IDisposable
    {
        public ProRide()
        {
            Run = GameRun.Start(SceneNames.BikeTesting);
            Bike = SceneObject.Find(ProBikeRig.Name)!;
            Drive = Bike.Get<Pro_Bike>()!;
            // The bike needs this second to settle on its springs; the tests read wheel contact
            // and heights straight away.
            Run.Wait(1);
        }

        public GameRun Run { get; }

        public SceneObject Bike { get; }

        public Pro_Bike Drive { get; }

        /// <summary>Asserts that the fork's legs stand on the front wheel and the swing arm points at the rear one; gives their heights and angle.</summary>
        public (float ForkHeight, float ArmAngle) AssertForkAndArmOnTheWheels()
        {
            SceneObject fork = Drive.suspensionFront_down!;
            SceneObject front = Drive.meshFrontWheel!;
            Assert.Equal(front.Position.Y, fork.Position.Y, tolerance: 0.01f);
            Assert.Equal(front.Position.X, fork.Position.X, tolerance: 0.06f);

            SceneObject arm = Drive.rearPendulumn!;
            Vector3 towardsAxle = Bike.ToLocalOffset(Drive.meshRearWheel!.Position - arm.Position).Unit;
            // The arm runs along its negative Right axis. A dot product of unit vectors above
            // 0.999 lets it miss the axle by less than 3 degrees.
            Assert.True(Vector3.Dot(Bike.ToLocalOffset(-arm.Right).Unit, towardsAxle) > 0.999f, $"The swing arm points {-arm.Right}.");
            return (Bike.ToLocal(fork.Position).Y, arm.LocalAngles.Z);
        }

        public void Dispose() => Run.Dispose();
    }
}
