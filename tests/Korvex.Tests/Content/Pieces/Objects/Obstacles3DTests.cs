/*
 * Drives the 3D track objects by placing a ball on or near them and stepping the game to either
 * side of each delay. Each test builds its scene in the Stage.Run callback, where the objects are
 * captured for later, and then alternates waits with asserts, so the waits add up and changing one
 * shifts all the later checks. To end a contact, the tests move the ball far away and turn off its
 * gravity so that it stays there.
 */
namespace Korvex.Tests.Content.Pieces.Objects;

/// <summary>The 3D bike's track objects, touched by a stand-in wheel: a ball with the wheel's name and tag.</summary>
public sealed class Obstacles3DTests
{
    [Fact]
    public void A_plank_falls_just_after_the_rear_wheel_leaves_it_and_is_back_6_4_seconds_later()
    {
        SceneObject plank = null!, wheel = null!;
        using GameRun run = Stage.Run(scene =>
        {
            plank = scene.Add(Obstacles3D.BridgePlank(new Vector3(0, 2, 0)));
            wheel = Wheel(scene, Bike3DNames.RearWheel, Tags.RearWheel, new Vector3(1.5f, 2.4f, 0));
        });
        Vector3 start = plank.Position;
        run.Wait(0.5f);
        Assert.Equal(start, plank.Position);

        // Lifted off: the contact ends, the blast goes off at once and the plank drops a moment later.
        wheel.Position = new Vector3(50, 50, 0);
        wheel.Need<Body3D>().UsesGravity = false;
        // One tick lets the physics notice that the contact has ended, which is what sets off the
        // blast.
        run.Tick();
        Assert.NotNull(SceneObject.Find(BikeTrigger.FireExplosion));
        run.Wait(1);
        Assert.True(plank.Position.Y < start.Y - 0.5f, $"plank at {plank.Position.Y:F2}");
        run.Wait(1);
        Assert.Null(SceneObject.Find(BikeTrigger.FireExplosion));
        // The waits since the wheel left now come to just over 6.5 seconds, past the 6.4 at which
        // the plank returns, and its position must match the start exactly.
        run.Wait(4.5f);
        Assert.Equal(start, plank.Position);
    }

    [Fact]
    public void Space_blows_every_brick_of_a_wall_up_a_second_later_with_a_puff_at_each()
    {
        SceneObject wall = null!;
        using GameRun run = Stage.Run(scene => wall = scene.Add(Obstacles3D.ExplodingWall(Vector3.Zero, rows: 2, columns: 2)));
        SceneObject[] bricks = [.. wall.Part(Obstacles3D.Pieces).Children];
        // Both key changes come before the next tick, so the wall must react to a press that is
        // already released when the game next runs.
        Devices.KeyChanged(Key.Space, down: true);
        Devices.KeyChanged(Key.Space, down: false);
        // The waits bracket the one-second fuse: at 0.9 seconds no brick has a body yet, and at
        // 1.1 all of them do.
        run.Wait(0.9f);
        Assert.All(bricks, brick => Assert.Null(brick.Get<Body3D>()));

        run.Wait(0.2f);
        Assert.All(bricks, brick => Assert.Equal(0.1f, brick.Need<Body3D>().Mass, 3));
        Assert.All(bricks, brick => Assert.True(brick.Need<Collider3D>().Enabled));
        // The puffs are counted among the scene's roots, one for each brick, and must be gone
        // again by 2.2 seconds after the key.
        Assert.Equal(bricks.Length, run.Scene.Roots.Count(root => root.Name == "BlastPuff"));
        run.Wait(0.5f);
        Assert.All(bricks, brick => Assert.True(brick.Need<Body3D>().Velocity.Y > 2, $"{brick.Name} rising at {brick.Need<Body3D>().Velocity.Y:F1}"));
        run.Wait(0.6f);
        Assert.DoesNotContain(run.Scene.Roots, root => root.Name == "BlastPuff");
    }

    [Fact]
    public void A_block_that_falls_into_the_reset_zone_is_back_at_its_start_each_time()
    {
        SceneObject zone = null!;
        using GameRun run = Stage.Run(scene => zone = scene.Add(Obstacles3D.ResetZone(Vector3.Zero)));
        SceneObject block = zone.Part("ReturningBlock");
        Vector3 start = block.Position;
        int returns = 0;
        for (int tick = 0; tick < 6 * GameTime.TicksPerSecond; tick++)
        {
            float before = block.Position.Y;
            run.Tick();
            // Falling only lowers the block, so a rise of more than one unit within a single tick
            // can only be the zone putting it back.
            if (block.Position.Y > before + 1) returns++;
            Assert.True(block.Position.Y > -8, $"fell through to {block.Position.Y:F1}");
        }

        Assert.True(returns >= 2, $"{returns} returns");
        Assert.Equal(start.X, block.Position.X, 3);
    }

    [Fact]
    public void A_respawning_block_is_put_back_at_rest_one_second_in_and_every_five_after()
    {
        SceneObject block = null!;
        using GameRun run = Stage.Run(scene => block = scene.Add(Obstacles3D.RespawningBlock(new Vector3(0, 10, 0))));
        run.Wait(0.98f);
        Assert.True(block.Position.Y < 6);
        // The waits straddle the resets at 1 and 6 seconds: the checks fall at 0.98, 1.03, 5.93
        // and 6.03. The one-decimal tolerance allows for the little the block falls again after a
        // reset.
        run.Wait(0.05f);
        Assert.Equal(10, block.Position.Y, 1);
        run.Wait(4.9f);
        Assert.True(block.Position.Y < -50);
        run.Wait(0.1f);
        Assert.Equal(10, block.Position.Y, 1);
    }

    [Fact]
    public void A_section_tips_under_the_rear_wheel_and_snaps_back_ten_seconds_after_it_leaves()
    {
        SceneObject section = null!, wheel = null!;
        using GameRun run = Stage.Run(scene =>
        {
            section = scene.Add(Obstacles3D.TippingSection(Vector3.Zero, degrees: -12));
            wheel = Wheel(scene, Bike3DNames.RearWheel, Tags.RearWheel, new Vector3(2, 0.4f, 0));
        });
        run.Wait(1);
        Assert.Equal(-12, Tilt(section), 0);

        wheel.Position = new Vector3(50, 50, 0);
        wheel.Need<Body3D>().UsesGravity = false;
        // At 9.8 seconds after the wheel left, the section must still be tipped, and at 10.2 it
        // must be level again.
        run.Wait(9.8f);
        Assert.Equal(-12, Tilt(section), 0);
        run.Wait(0.4f);
        Assert.Equal(0, Tilt(section), 1);
    }

    [Fact]
    public void A_lift_starts_when_the_bike_lands_on_it_and_is_back_at_its_start_ten_seconds_after_it_leaves()
    {
        SceneObject lift = null!, bike = null!;
        using GameRun run = Stage.Run(scene =>
        {
            lift = scene.Add(Obstacles3D.Lift(Vector3.Zero, 4, new Vector3(0, 3, 0))).Part(Obstacles3D.LiftPlatform);
            bike = Wheel(scene, "Bike", "", new Vector3(2, 2, 0));
            // The ball carries no tag here; it stands for the bike through its layer.
            bike.Layer = Layers.Motorcycle;
        });
        Vector3 start = lift.Position;
        // The platform's mover is off until something lands, so the lift cannot leave its start
        // before the ball has dropped onto it.
        Assert.False(lift.Need<Loopmove>().Enabled);
        run.Wait(2);
        Assert.True(lift.Position.Y > start.Y + 1, $"lift at {lift.Position.Y:F2}");

        bike.Position = new Vector3(50, 50, 0);
        bike.Need<Body3D>().UsesGravity = false;
        run.Wait(9.8f);
        // Shortly before the ten seconds are up the lift must still be away from its start;
        // otherwise the exact match after the next wait would prove nothing.
        Assert.NotEqual(start, lift.Position);
        run.Wait(0.4f);
        Assert.Equal(start, lift.Position);
    }

    [Fact]
    public void A_wheel_on_the_pad_drops_every_block_of_the_group_0_4_seconds_later_and_nothing_else_does()
    {
        SceneObject group = null!, other = null!;
        using GameRun run = Stage.Run(scene =>
        {
            group = scene.Add(Obstacles3D.DroppingGroup(Vector3.Zero, blocks: 3));
            other = scene.Add(Obstacles3D.DroppingGroup(new Vector3(0, 0, 30), blocks: 2));
            // An untagged crate rests on the second group's pad, 30 units away in depth, as the
            // counter-case: its blocks must still have no body at the end, while the tagged wheel
            // drops the first group.
            Wheel(scene, "Crate", "", new Vector3(1, 0.31f, 30));
            Wheel(scene, Bike3DNames.FrontWheel, Tags.FrontWheel, new Vector3(1, 0.31f, 0));
        });
        SceneObject[] blocks = [.. group.Part(Obstacles3D.Blocks).Children];
        // The checks at 0.35 and 0.55 seconds lie on either side of the 0.4-second delay.
        run.Wait(0.35f);
        Assert.All(blocks, block => Assert.Null(block.Get<Body3D>()));

        run.Wait(0.2f);
        Assert.All(blocks, block => Assert.NotNull(block.Get<Body3D>()));
        float pull = group.Part("Pad").Need<fallingObjectTrigger>().LastPull;
        Assert.InRange(pull, -600, -200);
        run.Wait(0.5f);
        Assert.All(blocks, block => Assert.True(block.Position.Y < -0.5f, $"{block.Name} at {block.Position.Y:F2}"));
        Assert.All(other.Part(Obstacles3D.Blocks).Children, block => Assert.Null(block.Get<Body3D>()));
    }

    [Fact]
    public void A_spring_rises_ten_once_at_its_first_touch_and_pushes_the_bike_body_on_every_touch_of_it()
    {
        SceneObject spring = null!, body = null!;
        using GameRun run = Stage.Run(scene =>
        {
            // The ball is made before the spring because the spring takes the body it pushes as an
            // argument.
            body = Wheel(scene, Bike3DNames.Body, "", new Vector3(1, 0.31f, 0));
            body.Need<Body3D>().Frozen = Frozen.OffPlane;
            spring = scene.Add(Obstacles3D.Spring(Vector3.Zero, body, force: 400, rise: 1));
        });
        float start = spring.Position.Y;
        run.Wait(0.1f);
        Assert.Contains(run.Log, line => line.Text == "collision with Bouncer");
        run.Wait(2);
        Assert.Equal(start + 10, spring.Position.Y, 2);
        // Each push leaves a line in the log, so the count before the second touch is the baseline
        // that the final count must exceed.
        int pushes = run.Log.Count(line => line.Text == "collision with Bouncer");

        // The spring has risen by 10, so the ball is set down at its new place, with its speed
        // cleared so that the second touch starts from rest.
        body.Position = spring.Position + new Vector3(0, 0.31f, 0);
        body.Need<Body3D>().Velocity = Vector3.Zero;
        run.Wait(1);
        // Still 10 above the start and not 20: the second touch pushes the ball but does not raise
        // the spring again.
        Assert.Equal(start + 10, spring.Position.Y, 2);
        Assert.True(run.Log.Count(line => line.Text == "collision with Bouncer") > pushes);
    }

    /// <summary>
    /// Brings an angle above 180 into the negative range, so a tilt stored as 348 reads as -12.
    /// </summary>
    private static float Tilt(SceneObject section) => section.Angles.Z > 180 ? section.Angles.Z - 360 : section.Angles.Z;

    private static SceneObject Wheel(Scene scene, string name, string tag, Vector3 at)
    {
        SceneObject wheel = scene.Add(name, at);
        wheel.Tag = tag;
        wheel.Add(new SphereCollider3D { Radius = 0.3f });
        wheel.Add(new Body3D { Mass = 3 });
        return wheel;
    }
}
