/*
 * Checks the touch and trigger events of 3D colliders: how often they come, what they carry and
 * who hears them. The tests put a TouchLog or the small Probe below on objects, tick the stage and
 * compare what was heard. In the logs a solid touch reads as enter, stay and exit, and a trigger
 * as in and out, with the name of the other side.
 */
namespace Korvex.Tests.Engine.Physics3D;

public sealed class EventTests
{
    [Fact]
    public void A_ball_rolling_over_many_triangles_begins_stays_in_and_ends_one_touch_with_the_ground()
    {
        using var stage = new PhysicsStage();
        SceneObject ground = stage.Ground(_ => 0, step: 0.25f);
        var groundLog = ground.Add(new TouchLog { Stays = true });
        SceneObject ball = stage.Ball("Ball", new(0, 1, 0));
        var log = ball.Add(new TouchLog { Stays = true });

        stage.Tick(30);
        // At 6 units a second, 60 ticks carry the ball over about 24 strips of 0.25, and passing
        // from one triangle to the next must not end the touch. The expected lists hold a single
        // stay for the whole ride.
        ball.Get<Body3D>()!.Velocity = new(6, 0, 0);
        stage.Tick(60);
        ball.Position = new(0, 5, 0);
        stage.Tick(2);

        Assert.Equal(["enter Ground", "stay Ground", "exit Ground"], log.Heard);
        Assert.Equal(["enter Ball", "stay Ball", "exit Ball"], groundLog.Heard);
    }

    [Fact]
    public void A_touch_tells_where_it_was_and_how_fast_they_met()
    {
        using var stage = new PhysicsStage();
        stage.Box("Floor", new(0, -0.5f, 0), new(20, 1, 20));
        SceneObject crate = stage.Box("Crate", new(2, 0.6f, 0), Vector3.One, BodyKind.Dynamic);
        Collision3D? met = null;
        // Keeps the first touch only, so a later one cannot replace the speed of the impact.
        crate.Add(new Probe(touch => met ??= touch));
        crate.Get<Body3D>()!.Velocity = new(0, -3, 0);

        stage.Tick(10);

        Assert.Equal("Floor", met?.Object.Name);
        Assert.Equal(0, met!.Value.Point.Y, 0.1f);
        // The crate covers x from 1.5 to 2.5, so a contact point anywhere under it passes.
        Assert.Equal(2, met.Value.Point.X, 0.6f);
        // The speed has to be the one before the floor stopped the crate, which set off at -3;
        // afterwards it would be near 0.
        Assert.True(met.Value.RelativeVelocity.Y < -2.5f, $"met at {met.Value.RelativeVelocity}");
    }

    [Fact]
    public void A_fast_body_through_a_thin_trigger_enters_and_leaves_it_once()
    {
        using var stage = new PhysicsStage();
        SceneObject gate = stage.Box("Gate", new(5, 0, 0), new(0.05f, 4, 4));
        gate.Get<BoxCollider3D>()!.IsTrigger = true;
        var gateLog = gate.Add(new TouchLog());
        SceneObject ball = stage.Ball("Ball", Vector3.Zero, radius: 0.2f);
        var body = ball.Get<Body3D>()!;
        body.UsesGravity = false;
        var ballLog = ball.Add(new TouchLog());
        // A speed of 90 is 1.5 a tick, so one step takes the ball from about 4.5 to 6. At neither
        // place does a ball 0.4 wide overlap the gate at 5, so the crossing has to be found along
        // the way.
        body.Velocity = new(90, 0, 0);

        stage.Tick(10);

        Assert.Equal(["in Ball", "out Ball"], gateLog.Heard);
        Assert.Equal(["in Gate", "out Gate"], ballLog.Heard);
        Assert.True(ball.Position.X > 10);
    }

    [Fact]
    public void A_body_resting_in_a_trigger_enters_it_once_and_its_carrier_hears_of_its_child_collider()
    {
        using var stage = new PhysicsStage();
        stage.Box("Floor", new(0, -0.5f, 0), new(20, 1, 20));
        SceneObject zone = stage.Box("Zone", new(0, 1, 0), new(3, 2, 3));
        zone.Get<BoxCollider3D>()!.IsTrigger = true;
        SceneObject bike = stage.Add("Bike", new(0, 0.5f, 0));
        bike.Add(new Body3D());
        var bikeLog = bike.Add(new TouchLog());
        // The zone spans y from 0 to 2, so this collider starts inside it. The log sits on the
        // parent, which has the body.
        bike.AddChild("Frame").Add(new BoxCollider3D());

        stage.Tick(120);

        Assert.Equal(["enter Floor", "in Zone"], bikeLog.Heard);
    }

    [Fact]
    public void Touches_arrive_after_the_step_so_a_callback_may_change_anything_and_a_disabled_component_hears_none()
    {
        using var stage = new PhysicsStage();
        stage.Box("Floor", new(0, -0.5f, 0), new(20, 1, 20));
        SceneObject first = stage.Box("First", new(0, 0.6f, 0), Vector3.One, BodyKind.Dynamic);
        SceneObject second = stage.Box("Second", new(3, 2, 0), Vector3.One, BodyKind.Dynamic);
        var firstLog = first.Add(new TouchLog());
        var secondLog = second.Add(new TouchLog());
        firstLog.OnHeard = _ => { second.Destroy(); secondLog.Enabled = false; first.Position = new(0, 8, 0); };

        stage.Tick(30);

        Assert.Equal(["enter Floor", "exit Floor"], firstLog.Heard);
        Assert.Empty(secondLog.Heard);
        // Falling from 8 for all 30 ticks would take about 1.2 units, so a height above 6 shows
        // that the teleport held.
        Assert.True(first.Position.Y > 6, $"first stands at {first.Position}");
    }

    /// <summary>
    /// Hands the whole Collision3D to the test, which needs its point and velocity and not just a
    /// name.
    /// </summary>
    private sealed class Probe(Action<Collision3D> heard) : Component
    {
        protected override void OnCollisionEnter(Collision3D collision) => heard(collision);
    }
}
