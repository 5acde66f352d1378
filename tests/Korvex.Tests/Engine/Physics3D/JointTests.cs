/*
 * Checks the 3D hinge and ball joints and the explosion force. The joint tests measure where the
 * held object goes and how far its anchor strays from the place that should hold it. The explosion
 * tests turn gravity off, so the velocity after one tick comes from the blast alone.
 */
namespace Korvex.Tests.Engine.Physics3D;

public sealed class JointTests
{
    [Fact]
    public void A_hinge_holds_a_door_to_the_world_within_its_limits_and_lets_go_when_switched_off()
    {
        using var stage = new PhysicsStage();
        SceneObject door = stage.Box("Door", new(1, 0, 0), new(2, 0.2f, 0.2f), BodyKind.Dynamic);
        // The anchor is the door's left end, which lies on the world's origin. The centre stays 1
        // away from it, so the angle of the door's position is the angle of the door: at -30
        // degrees it is near (0.87, -0.5).
        var hinge = door.Add(new HingeJoint3D { Anchor = new(-1, 0, 0), Axis = Vector3.UnitZ, Limits = AngleRange.Within(30) });

        stage.Tick(120);
        float hanging = MathF.Atan2(door.Position.Y, door.Position.X) * 180 / MathF.PI;
        Assert.Equal(-30, hanging, 3f);
        Assert.Equal(0, door.Position.Z, 0.001f);

        hinge.Limits = null;
        stage.Tick(120);
        // Without limits the door swings further down, but a centre still about 1 from the origin
        // shows that the hinge holds.
        Assert.True(door.Position.Y < -0.9f && Vector2.Distance(door.Position.XY, Vector2.Zero) < 1.05f, $"the door hangs at {door.Position}");

        hinge.Enabled = false;
        stage.Tick(60);
        // The hinge kept this point at the origin, so a distance above 1 means that it let go.
        Assert.True(door.ToWorld(hinge.Anchor).Length() > 1, $"the door still hangs at {door.Position}");
    }

    [Fact]
    public void A_ball_joint_holds_a_weight_under_a_kinematic_carrier_and_a_soft_one_gives_a_little()
    {
        // Returns the widest gap between the weight's anchor and the carrier's centre during two
        // seconds of travel. Each call has its own stage, so the hard and the soft run start
        // alike.
        float Gap(float softness)
        {
            using var stage = new PhysicsStage();
            SceneObject carrier = stage.Box("Carrier", new(0, 5, 0), Vector3.One, BodyKind.Kinematic);
            SceneObject weight = stage.Box("Weight", new(0, 3, 0), new(0.5f, 0.5f, 0.5f), BodyKind.Dynamic, mass: 10);
            var joint = weight.Add(new BallJoint3D { ConnectedBody = carrier.Get<Body3D>(), Anchor = new(0, 2, 0), Softness = softness });
            float widest = 0;
            for (int i = 0; i < 120; i++)
            {
                carrier.Position += new Vector3(3, 0, 0) / 60;
                stage.Tick();
                widest = MathF.Max(widest, Vector3.Distance(weight.ToWorld(joint.Anchor), carrier.Position));
            }

            return widest;
        }

        float hard = Gap(0);
        float soft = Gap(0.01f);
        Assert.True(hard < 0.06f && soft > hard * 1.5f, $"hard {hard}, soft {soft}");
    }

    [Fact]
    public void An_explosion_pushes_bodies_away_and_not_beyond_its_radius()
    {
        using var stage = new PhysicsStage();
        Body3D near = stage.Box("Near", new(1, 0, 0), Vector3.One, BodyKind.Dynamic).Get<Body3D>()!;
        Body3D far = stage.Box("Far", new(-8, 0, 0), Vector3.One, BodyKind.Dynamic).Get<Body3D>()!;
        (near.UsesGravity, far.UsesGravity) = (false, false);
        stage.Tick();

        near.AddExplosionForce(600, Vector3.Zero, radius: 5, lift: 1);
        // At a distance of 8 this body is outside the radius of 5, so its velocity has to stay
        // exactly zero.
        far.AddExplosionForce(600, Vector3.Zero, radius: 5);
        stage.Tick();

        Assert.True(near.Velocity.X > 0 && near.Velocity.Y > 0, $"near moves at {near.Velocity}");
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void A_lifted_explosion_throws_upwards_as_hard_as_a_plain_one_and_fades_from_its_true_centre()
    {
        using var stage = new PhysicsStage();
        Body3D Loose(string name, Vector3 at)
        {
            Body3D body = stage.Box(name, at, Vector3.One, BodyKind.Dynamic).Get<Body3D>()!;
            body.UsesGravity = false;
            return body;
        }

        Body3D plain = Loose("Plain", new(2, 0, 0));
        Body3D lifted = Loose("Lifted", new(2, 0, 10));
        Body3D nearer = Loose("Nearer", new(1, 0, 20));
        stage.Tick();

        plain.AddExplosionForce(600, new(0, 0, 0), radius: 4);
        // The lift lowers only the point that the push comes from, and from 1000 below the
        // direction is almost straight up. Were the fading measured from there too, the body would
        // be far outside the radius of 4 and feel nothing.
        lifted.AddExplosionForce(600, new(0, 0, 10), radius: 4, lift: 1000);
        nearer.AddExplosionForce(600, new(0, 0, 20), radius: 4, lift: 1000);
        stage.Tick();

        Assert.True(lifted.Velocity.Y > 50 * Math.Abs(lifted.Velocity.X), $"lifted moves at {lifted.Velocity}");
        Assert.Equal(plain.Velocity.Length(), lifted.Velocity.Length(), 2);
        // The push fades evenly towards the radius: 1 - 1/4 = 0.75 at a distance of 1 against 1 -
        // 2/4 = 0.5 at 2, a ratio of 1.5.
        Assert.Equal(1.5f, nearer.Velocity.Length() / lifted.Velocity.Length(), 2);
    }
}
