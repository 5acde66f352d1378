/*
 * Checks wheel colliders on a two-wheeled cart: how the springs carry it, how motor and brake act
 * on the ground, and how a wheel spins in the air. Cart and Wheel build the same vehicle for each
 * test, which then sets torques, runs ticks and compares the result with a value or range from
 * simple mechanics. Sixty ticks make one second, as the expected spin in the air test shows.
 */
namespace Korvex.Tests.Engine.Physics3D;

public sealed class WheelColliderTests
{
    private const float Mass = 100;
    private const float Spring = 20000;

    [Fact]
    public void A_body_on_two_wheels_settles_where_the_springs_carry_its_weight()
    {
        using var stage = new PhysicsStage();
        stage.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(100, 1, 4));
        (SceneObject cart, WheelCollider3D front, WheelCollider3D rear) = Cart(stage, new Vector3(0, 0.8f, 0));

        stage.Tick(180);

        // The wheels hang 0.3 under the body, and their rays reach 0.3 of travel and 0.36 of tyre.
        float compression = Mass * 9.81f / (2 * Spring);
        // The two springs share 981 N, so each gives by 981 / 40000, about 0.025, and the body
        // settles near 0.935. It starts at 0.8, with the springs pressed further than that, and
        // has to rise.
        float height = 0.3f + 0.3f + 0.36f - compression;
        Assert.True(front.IsGrounded && rear.IsGrounded);
        Assert.Equal(height, cart.Position.Y, tolerance: 0.005f);
        Assert.InRange(MathF.Abs(cart.Get<Body3D>()!.Velocity.X), 0, 0.01f);
    }

    [Fact]
    public void The_motor_drives_the_body_along_the_wheels_and_the_brake_stops_it()
    {
        using var stage = new PhysicsStage();
        stage.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(200, 1, 4));
        (SceneObject cart, WheelCollider3D front, WheelCollider3D rear) = Cart(stage, new Vector3(0, 0.8f, 0));
        stage.Tick(60);

        rear.MotorTorque = 100;
        stage.Tick(120);
        Body3D body = cart.Get<Body3D>()!;
        Assert.InRange(body.Velocity.X, 3, 8);
        // Only the rear wheel is driven, so the front one can turn only by rolling along the
        // ground.
        Assert.True(rear.Rpm > 0 && front.Rpm > 0, $"The wheels turn at {rear.Rpm} and {front.Rpm}.");

        (rear.MotorTorque, front.BrakeTorque, rear.BrakeTorque) = (0, 150, 150);
        stage.Tick(180);
        // The cart has had 180 ticks to stop; a brake that let it creep would show as drift over
        // the next 30.
        float stoppedAt = cart.Position.X;
        stage.Tick(30);
        Assert.Equal(stoppedAt, cart.Position.X, tolerance: 0.03f);
    }

    [Fact]
    public void In_the_air_a_wheel_hangs_at_full_travel_and_its_motor_spins_it_up()
    {
        using var stage = new PhysicsStage();
        (SceneObject cart, WheelCollider3D front, WheelCollider3D rear) = Cart(stage, new Vector3(0, 50, 0));
        // Without gravity the cart stays near 50, far beyond the reach of its wheels.
        cart.Get<Body3D>()!.UsesGravity = false;

        rear.MotorTorque = 10;
        stage.Tick(60);

        Assert.False(rear.IsGrounded);
        Assert.Null(rear.CastGround());
        // The inertia of a solid disc, half of mass times radius squared: 0.648 here. A torque of
        // 10 for one second then gives about 15.4 rad/s, or 147 turns a minute.
        float inertia = 10 * 0.36f * 0.36f / 2;
        Assert.Equal(10 / inertia * 60 / MathF.Tau, rear.Rpm, tolerance: 1);

        // In one tick this brake could take off about 25.7 rad/s, more than the wheel has, so the
        // spin must stop at exactly zero and not reverse.
        rear.BrakeTorque = 1000;
        stage.Tick();
        Assert.Equal(0, rear.Rpm);
    }

    private static (SceneObject Cart, WheelCollider3D Front, WheelCollider3D Rear) Cart(PhysicsStage stage, Vector3 at)
    {
        SceneObject cart = stage.Add("Cart", at);
        cart.Layer = 8;
        cart.Add(new Body3D { Mass = Mass, InertiaFactor = 0.5f, IsHeldToPlane = true });
        cart.Add(new BoxCollider3D { Size = new Vector3(1.2f, 0.3f, 0.3f) });
        return (cart, Wheel(cart, 0.7f), Wheel(cart, -0.7f));
    }

    private static WheelCollider3D Wheel(SceneObject cart, float x)
    {
        SceneObject holder = cart.AddChild("Wheel", new Vector3(x, -0.3f, 0));
        // Copied from the cart, so Cart has to set its layer before it calls this.
        holder.Layer = cart.Layer;
        return holder.Add(new WheelCollider3D { Spring = Spring, Damper = 2000 });
    }
}
