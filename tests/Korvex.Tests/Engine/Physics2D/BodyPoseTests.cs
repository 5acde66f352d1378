/*
 * Checks that a Body2D and its scene object keep the same pose, whichever of the two is moved, and
 * that bodies follow time scale, kind changes, removal and scene reloads. Most tests build a crate
 * with Build2D in a PhysicsRun, change it, let time pass, and compare with hand-calculated motion.
 * A tick is one physics step of 1/60 second at normal time scale. Ray casts serve where the
 * question is what the physics world still contains.
 */
namespace Korvex.Tests.Engine.Physics2D;

public sealed class BodyPoseTests
{
    [Fact]
    public void A_falling_turning_body_moves_its_object_with_counter_clockwise_degrees()
    {
        Body2D crate = null!;
        using var run = new PhysicsRun(scene => crate = Build2D.Crate(scene, new(0, 10)));
        crate.AngularVelocity = 90;

        // After step n the speed is n * g / 60, so the 60 steps add up to g * (60 * 61 / 2) / 3600
        // = g * 61 / 120, a fall of about 4.987.
        run.Wait(1);

        // Sixty steps of semi-implicit Euler fall a little further than g/2.
        Assert.Equal(10 - 9.81f * 61 / 120, crate.Owner.Position.Y, 0.001f);
        Assert.Equal(90, crate.Owner.Angles.Z, 0.01f);
        Assert.Equal(crate.Position.Y, crate.Owner.Position.Y);
        Assert.Equal(-9.81f, crate.Velocity.Y, 0.001f);
    }

    /// <summary>
    /// A scale of 0 leaves the crate at rest, and -1 makes it rise at 9.81 after one second.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(-1)]
    public void Gravity_scale_pulls_that_part_of_the_weight(float scale)
    {
        Body2D crate = null!;
        using var run = new PhysicsRun(scene => crate = Build2D.Crate(scene, new(0, 10)));
        crate.GravityScale = scale;

        run.Wait(1);

        Assert.Equal(-9.81f * scale, crate.Velocity.Y, 0.01f);
    }

    [Fact]
    public void Setting_the_pose_of_a_body_or_an_ancestor_teleports_it_and_reparenting_does_not()
    {
        Body2D crate = null!;
        SceneObject holder = null!, turned = null!;
        using var run = new PhysicsRun(scene =>
        {
            holder = scene.Add("Holder");
            turned = scene.Add(new SceneObject("Turned") { LocalPosition = new(3, 4, 0), LocalAngles = new(0, 0, 30) });
            crate = Build2D.Crate(scene, new(1, 1));
            crate.Owner.Reparent(holder);
        });
        // Without gravity, and at speed 6, the crate moves exactly 0.1 along x in each tick, which
        // makes a jump easy to tell from normal motion.
        crate.GravityScale = 0;
        crate.Velocity = new(6, 0);

        crate.Owner.Position = new(20, 7, 0);
        run.Tick();
        // The crate moves to (20, 7) and then takes its usual step to 20.1. The speed survives the
        // teleport.
        Assert.Equal(0, Vector2.Distance(new Vector2(20.1f, 7), crate.Position), 0.0001f);
        Assert.Equal(6, crate.Velocity.X, 0.001f);

        holder.Position = new(-10, 0, 0);
        run.Tick();
        // The holder went from 0 to -10 and took its child along: 20.1 - 10 + 0.1 = 10.2.
        Assert.Equal(10.2f, crate.Position.X, 0.001f);

        crate.Owner.Reparent(turned);
        run.Tick();
        // Only the usual 0.1 is added. The new parent is shifted and turned by 30 degrees, so the
        // local pose must be recalculated to keep the world pose.
        Assert.Equal(10.3f, crate.Position.X, 0.001f);
        Assert.Equal(0, Vector3.Distance(new Vector3(10.3f, 7, 0), crate.Owner.Position), 0.0001f);
    }

    [Fact]
    public void A_body_turned_kinematic_stops_and_keeps_its_mass_through_new_colliders()
    {
        Body2D crate = null!;
        using var run = new PhysicsRun(scene => crate = Build2D.Crate(scene, new(0, 10)));
        crate.Mass = 150;
        crate.Inertia = 80;
        crate.CentreOfMass = new Vector2(0, 0.1f);

        // A large collider off to one side would change mass, inertia and centre if they were
        // recalculated from the shapes. Values set by hand must outlast this and the switch to
        // Kinematic and back.
        crate.Owner.Add(new CircleCollider2D { Radius = 2, Offset = new(1, 0) });
        crate.Kind = BodyKind.Kinematic;
        crate.Kind = BodyKind.Dynamic;

        Assert.Equal(150, crate.Mass);
        Assert.Equal(80, crate.Inertia, 0.001f);
        Assert.Equal(new Vector2(0, 0.1f), crate.CentreOfMass);
        run.Wait(1);
        Assert.Equal(-9.81f, crate.Velocity.Y, 0.01f);

        crate.Kind = BodyKind.Kinematic;
        run.Wait(1);
        // The crate was falling at 9.81, so zero shows that the switch stops it and that gravity
        // no longer acts on it.
        Assert.Equal(Vector2.Zero, crate.Velocity);
    }

    [Fact]
    public void No_step_is_taken_at_time_scale_zero()
    {
        Body2D crate = null!;
        using var run = new PhysicsRun(scene => crate = Build2D.Crate(scene, new(0, 10)));
        GameTime.Scale = 0;

        run.Wait(1);

        Assert.Equal(10, crate.Position.Y);
        GameTime.Scale = 0.5f;
        run.Wait(1);
        // Wait counts unscaled time, so at half scale one second of waiting gives half a second of
        // falling.
        Assert.Equal(-9.81f / 2, crate.Velocity.Y, 0.01f);
    }

    [Fact]
    public void Destroying_or_switching_off_an_object_takes_its_body_and_colliders_out_of_the_world()
    {
        Body2D crate = null!;
        SceneObject block = null!;
        using var run = new PhysicsRun(scene =>
        {
            crate = Build2D.Crate(scene, new(0, 10));
            block = Build2D.Block(scene, "Block", new(0, 5), Vector2.One);
        });
        // The full name is needed because plain Physics2D would mean this test's own namespace.
        // The ray comes down from y = 20 and meets the crate before the block below it.
        Assert.Equal("Crate", Korvex.Engine.Physics2D.RayCast(new(0, 20), -Vector2.UnitY).Collider?.Name);

        crate.Owner.Destroy();
        run.Tick();
        Assert.Equal("Block", Korvex.Engine.Physics2D.RayCast(new(0, 20), -Vector2.UnitY).Collider?.Name);

        block.SwitchOff();
        // No tick lies between the switch and the ray, so switching off and on must reach the
        // physics world at once.
        Assert.False(Korvex.Engine.Physics2D.RayCast(new(0, 20), -Vector2.UnitY).Hit);
        block.SwitchOn();
        Assert.True(Korvex.Engine.Physics2D.RayCast(new(0, 20), -Vector2.UnitY).Hit);
    }

    [Fact]
    public void A_scene_that_is_loaded_again_starts_with_a_world_of_its_own()
    {
        using var run = new PhysicsRun(scene => Build2D.Crate(scene, new(0, 10)));
        run.Wait(1);

        Scenes.Reload();
        run.Tick();

        RayHit2D hit = Korvex.Engine.Physics2D.RayCast(new(0, 20), -Vector2.UnitY);
        Assert.Equal(10.5f, hit.Point.Y, 0.01f);
        // This ray starts at about y = 9, below the new crate's lower edge. The crate of the first
        // load had fallen to about 5, so a hit here would mean that its world lived on.
        Assert.False(Korvex.Engine.Physics2D.RayCast(hit.Point - Vector2.UnitY * 1.5f, -Vector2.UnitY).Hit);
    }
}
