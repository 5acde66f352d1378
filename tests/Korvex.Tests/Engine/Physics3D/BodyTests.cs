/*
 * Steps small 3D scenes and checks how a Body3D and its SceneObject keep together: the simulation
 * moves the object, while setting the pose of the object or of its parent moves the body. Other
 * tests cover forces, velocity, freezing, sleep and pausing. Each builds a PhysicsStage, in most
 * cases ticks it so that things settle, then acts, ticks again and reads the result. The expected
 * numbers rest on a step of 1/60 second.
 */
using Physics = Korvex.Engine.Physics3D;

namespace Korvex.Tests.Engine.Physics3D;

public sealed class BodyTests
{
    [Fact]
    public void A_falling_box_comes_to_rest_on_a_static_box_and_its_object_follows()
    {
        using var stage = new PhysicsStage();
        stage.Box("Floor", new(0, -0.5f, 0), new(20, 1, 20));
        SceneObject crate = stage.Box("Crate", new(0, 3, 0), Vector3.One, BodyKind.Dynamic);

        stage.Tick(180);

        // The floor is 1 thick around y = -0.5, so its top is at 0 and a crate 1 high rests with
        // its centre at 0.5.
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);
        Assert.True(crate.Get<Body3D>()!.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void A_ball_rolls_along_a_flat_mesh_without_hopping()
    {
        using var stage = new PhysicsStage();
        stage.Ground(_ => 0);
        SceneObject ball = stage.Ball("Ball", new(0, 0.5f, 0));
        stage.Tick(30);
        ball.Get<Body3D>()!.Velocity = new(8, 0, 0);

        // At 8 units a second, 240 ticks cover about 32 units, so the ball crosses many triangle
        // seams and stays short of the strip's end at 60. A bump at a seam would show as a gap
        // between lowest and highest.
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int i = 0; i < 240; i++)
        {
            stage.Tick();
            (lowest, highest) = (MathF.Min(lowest, ball.Position.Y), MathF.Max(highest, ball.Position.Y));
        }

        Assert.True(ball.Position.X > 10, $"rolled to {ball.Position.X}");
        Assert.True(highest - lowest < 0.01f, $"bounced between {lowest} and {highest}");
    }

    [Fact]
    public void Setting_the_pose_of_a_body_or_of_its_parent_teleports_it_and_reparenting_keeps_its_place()
    {
        using var stage = new PhysicsStage();
        SceneObject holder = stage.Add("Holder");
        SceneObject crate = holder.AddChild(stage.Box("Crate", new(0, 10, 0), Vector3.One, BodyKind.Dynamic));
        // With gravity the crate would fall during the ticks, and the exact comparisons below
        // would fail.
        crate.Get<Body3D>()!.UsesGravity = false;
        stage.Tick();

        crate.Position = new(5, 10, 0);
        stage.Tick();
        Assert.Equal(new Vector3(5, 10, 0), crate.Position);

        holder.Position = new(0, 0, 3);
        stage.Tick();
        Assert.Equal(new Vector3(5, 10, 3), crate.Position);

        crate.Reparent(null);
        stage.Tick();
        Assert.Equal(new Vector3(5, 10, 3), crate.Position);
    }

    [Fact]
    public void A_kinematic_body_follows_its_object_by_velocity_and_carries_what_rests_on_it()
    {
        using var stage = new PhysicsStage();
        SceneObject lift = stage.Box("Lift", Vector3.Zero, new(6, 1, 6), BodyKind.Kinematic);
        SceneObject crate = stage.Box("Crate", new(0, 1.01f, 0), Vector3.One, BodyKind.Dynamic);
        stage.Tick(30);

        for (int i = 0; i < 60; i++)
        {
            // Moving 2 / 60 in a tick has to read back as a velocity of 2. After 60 ticks the
            // lift's top has risen from 0.5 to 2.5, so the crate's centre stands at 3.
            lift.Position += new Vector3(0, 2, 0) / 60;
            stage.Tick();
            Assert.Equal(2, lift.Get<Body3D>()!.Velocity.Y, 0.01f);
        }

        Assert.Equal(3, crate.Position.Y, 0.05f);
    }

    [Fact]
    public void A_paused_game_takes_no_step_and_a_destroyed_object_leaves_the_world()
    {
        using var stage = new PhysicsStage();
        stage.Box("Floor", new(0, -0.5f, 0), new(20, 1, 20));
        SceneObject crate = stage.Box("Crate", new(0, 3, 0), Vector3.One, BodyKind.Dynamic);

        GameTime.Scale = 0;
        stage.Tick(10);
        Assert.Equal(3, crate.Position.Y);

        GameTime.Scale = 1;
        crate.Destroy();
        stage.Tick();
        // The ray comes down through the place where the crate hung at 3; meeting the floor first
        // proves that the crate's collider is gone.
        Assert.Equal("Floor", Physics.RayCast(new Ray(new(0, 10, 0), -Vector3.UnitY))?.Object.Name);
    }

    [Fact]
    public void Forces_push_for_one_tick_and_a_body_held_to_the_plane_stays_on_it()
    {
        using var stage = new PhysicsStage();
        SceneObject crate = stage.Box("Crate", Vector3.Zero, Vector3.One, BodyKind.Dynamic, mass: 2);
        var body = crate.Get<Body3D>()!;
        (body.UsesGravity, body.IsHeldToPlane) = (false, true);
        stage.Tick();

        // A force of 120 on a mass of 2 accelerates by 60, which over 1/60 second makes a speed of
        // 1. Were the force kept for later ticks, the crate would end far past x = 1. The equal
        // push along z has to vanish, since the body is held to the plane.
        body.AddForce(new(120, 0, 120));
        stage.Tick();

        Assert.Equal(1, body.Velocity.X, 0.001f);
        Assert.Equal(0, body.Velocity.Z);
        stage.Tick(60);
        Assert.Equal(1, crate.Position.X, 0.05f);
    }

    [Fact]
    public void A_kinematic_body_set_free_keeps_the_velocity_it_was_given()
    {
        using var stage = new PhysicsStage();
        Body3D bike = stage.Box("Bike", Vector3.Zero, Vector3.One, BodyKind.Kinematic).Get<Body3D>()!;
        stage.Tick();

        bike.Velocity = new(20, 4, 0);
        // The velocity was set while the body was still kinematic and must outlive the switch. One
        // tick of gravity then takes 9.81 / 60 = 0.1635 from the upward 4, which leaves 3.8365.
        bike.IsKinematic = false;
        stage.Tick();

        Assert.Equal(20, bike.Velocity.X, 0.001f);
        Assert.Equal(4 - 9.81f / 60, bike.Velocity.Y, 0.001f);
    }

    [Fact]
    public void A_twist_spins_a_free_wheel_but_not_one_frozen_against_turning()
    {
        using var stage = new PhysicsStage();
        Body3D free = stage.Ball("Free", new(0, 0, 0)).Get<Body3D>()!;
        Body3D held = stage.Ball("Held", new(3, 0, 0)).Get<Body3D>()!;
        (free.UsesGravity, held.UsesGravity, held.Frozen) = (false, false, Frozen.Turning);
        stage.Tick();

        // Both balls get the same twist; the held one must keep exactly its starting rotation, not
        // merely turn less.
        free.AddTorqueImpulse(new(0, 0, -1));
        held.AddTorqueImpulse(new(0, 0, -1));
        stage.Tick(10);

        Assert.True(free.AngularVelocity.Z < -1, $"the free wheel spins at {free.AngularVelocity}");
        Assert.Equal(Quaternion.Identity, held.Owner.Rotation);
    }

    [Fact]
    public void A_body_at_rest_falls_asleep_and_wakes_when_asked()
    {
        using var stage = new PhysicsStage();
        stage.Box("Floor", new(0, -0.5f, 0), new(20, 1, 20));
        Body3D crate = stage.Box("Crate", new(0, 0.5f, 0), Vector3.One, BodyKind.Dynamic).Get<Body3D>()!;

        // The crate starts at its resting height, so these four seconds are spent lying still. The
        // single tick after WakeUp is too short for it to fall asleep again.
        stage.Tick(240);
        Assert.True(crate.IsSleeping);

        crate.WakeUp();
        stage.Tick();
        Assert.False(crate.IsSleeping);
    }
}
