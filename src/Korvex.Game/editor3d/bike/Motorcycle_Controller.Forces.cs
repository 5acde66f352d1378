/*
 * Turns the button flags set by ReadButtons into forces, wheel torques and spins, once per physics
 * step. Nothing is pushed unless the bike is controllable and the frame and both wheels have
 * bodies. The order counts: Throttle unlocks the rear wheel before Brake may lock it again, and
 * ProbeGround comes last, so the other methods act on the onGround and inAir found by the step
 * before.
 */
namespace Korvex.Game;

// The pushes of one physics step. Forces act for the step; the wheels' torques are impulses; spins are set outright.
public sealed partial class Motorcycle_Controller
{
    /// <summary>The solver's iteration count, from which the rider's pushes are scaled.</summary>
    public const int SolverIterations = 10;

    private const float AirTopSpeed = 18.5f;
    private const float AirFallLimit = -10;
    private const float BrakeFrom = 3;
    private const float LeanSlow = 10;
    private const float ProbeReach = 0.2f;
    private const float FrontProbeReach = 2;
    private static readonly Vector3 DirtOffset = new(-0.3f, 0, 0.2f);

    /// <summary>
    /// Integer division: 10 / 6 gives 1, so the hips' Z pushes stand as written, while a count of
    /// 12 would double them.
    /// </summary>
    private static int K => SolverIterations / 6;

    private static int M => SolverIterations / 10;

    protected override void OnPhysicsStep()
    {
        if (!isControllable)
        {
            dirt?.Stop();
            return;
        }

        if (body is null || Wheel(rearWheel) is not { } rear || Wheel(frontWheel) is not { } front) return;

        WakeWheels(rear, front);
        float dt = GameTime.Delta;
        LimitInAir();
        Throttle(rear, front, dt);
        Brake(rear, front);
        // With both buttons held the backward lean wins here, though Throttle still reads right
        // for its airborne torques.
        if (left) LeanBack();
        else if (right) LeanForward(front);
        ProbeGround(rear);
    }

    private static Body3D? Wheel(SceneObject? wheel) => wheel?.Get<Body3D>();

    private static void WakeWheels(Body3D rear, Body3D front)
    {
        // One wheel at most is woken per step: with both asleep the rear goes first and the front
        // waits for a later step.
        if (rear.IsSleeping)
        {
            Log.Info("Wake rear up");
            rear.WakeUp();
        }
        else if (front.IsSleeping)
        {
            Log.Info("Wake front up");
            front.WakeUp();
        }
    }

    private void LimitInAir()
    {
        if (onGround) return;

        Vector3 v = body!.Velocity;
        // Speed is trimmed a little per step rather than clamped: 18.6 becomes 18.1, and a fall of
        // -10.1 becomes -9.85.
        if (v.X > AirTopSpeed) v.X -= 0.5f;
        if (v.Y < AirFallLimit) v.Y += 0.25f;
        if (v != body.Velocity) body.Velocity = v;
    }

    private void Throttle(Body3D rear, Body3D front, float dt)
    {
        if (!accelerate)
        {
            dirt?.Stop();
            PushHips(new(0, 50, -10 * K));
            return;
        }

        rear.Frozen &= ~Frozen.TurnZ;
        body!.AddForce(onGround ? new(230, 0, 0) : new(10, -100, 0));
        if (onGround)
        {
            // An impulse is scaled by the step's length to act like a steady torque: at a delta of
            // 0.02 this one is -2.4.
            rear.AddTorqueImpulse(new(0, 0, -120 * dt));
            if (dirt is not null)
            {
                if (!dirt.IsPlaying) dirt.Play();
                dirt.Owner.Position = rear.Owner.Position + DirtOffset;
            }

            return;
        }

        dirt?.Stop();
        if (right)
        {
            rear.AddTorqueImpulse(new(0, 0, -360 * dt));
            front.AddTorqueImpulse(new(0, 0, -333.3333f * dt));
            return;
        }

        front.AddTorqueImpulse(new(0, 0, -66.666664f * dt));
        if (!stuntmode) PushHips(new(0, 80, 10 * K));
        rear.AddTorqueImpulse(new(0, 0, -124.99999f * dt));
    }

    private void Brake(Body3D rear, Body3D front)
    {
        if (!brake)
        {
            rear.Frozen &= ~Frozen.TurnZ;
            front.Frozen &= ~Frozen.TurnZ;
            front.IsKinematic = false;
            return;
        }

        Vector3 v = body!.Velocity;
        // Between 0 and 3 both the speed and the wheels' locks stay as they are. A speed of 3.2
        // drops to 2.8 with the wheels locked, and the next braking step leaves them so, which
        // keeps the 0.4 steps from swinging about zero.
        if (v.X is >= 0 and <= BrakeFrom) return;

        body.Velocity = v with { X = v.X > BrakeFrom ? v.X - 0.4f : v.X + 0.4f };
        rear.Frozen |= Frozen.TurnZ;
        front.Frozen |= Frozen.TurnZ;
    }

    private void LeanBack()
    {
        PushHips(new(0, 100, -300 * K));
        float vx = body!.Velocity.X;
        if (accelerate)
        {
            // At a speed of 8 in the air the bike is pushed forward and spins at 3; at 12 it is
            // pushed back and spins at ongroundRotationSpeed.
            bool slow = vx < LeanSlow;
            if (inAir) Spin(slow ? new(50, 100, 0) : new(-100, 100, 0), slow ? 3 : ongroundRotationSpeed);
            else Spin(slow ? new(300, 0, 0) : new(-200, 100, 0), ongroundRotationSpeed);
        }
        else if (inAir) Spin(new(10, 100, 0), 2);
        else if (vx < -0.1f) body.AddForce(new(2300, -500, 0));
    }

    private void LeanForward(Body3D front)
    {
        if (!stuntmode) PushHips(new(0, 280 * M, 15 * SolverIterations / 1.5f));
        if (accelerate)
        {
            if (body!.Owner.Rotation.Z > 0.3f)
            {
                // Starting from 1, the sum 1.2 is capped at righttiltvalue, so with the default
                // the spin is -4.5.
                valuee = MathF.Min(valuee + 0.2f, righttiltvalue);
                Spin(new(10, 0, 0), valuee);
            }
            else Spin(new(50, 0, 0), -1);

            return;
        }

        // The ray starts at the wheel's centre, so the radius is added to measure the reach from
        // its rim.
        float reach = HalfHeight(front.Owner) + FrontProbeReach;
        bool nearGround = Physics3D.RayCast(new Ray(front.Owner.Position, -body!.Owner.Up), reach, Bike3DLayers.Probed) is not null;
        if (!inAir && nearGround && body.Velocity.X > -0.1f) body.AddForce(new(-800, 100, 0));
    }

    private void ProbeGround(Body3D rear)
    {
        hit = Physics3D.RayCast(new Ray(rear.Owner.Position, -body!.Owner.Up), HalfHeight(rear.Owner) + ProbeReach, Bike3DLayers.Probed);
        // A hit on something not tagged Ground leaves both onGround and inAir false, so neither is
        // simply the other's opposite.
        onGround = hit is { } found && found.Object.Tag == Tags.Ground;
        inAir = hit is null;
    }

    private void Spin(Vector3 force, float spin)
    {
        // The force adds to the step's others, but the spin replaces whatever angular velocity the
        // frame had, on all three axes.
        body!.AddForce(force);
        body.AngularVelocity = new(0, 0, spin);
    }

    private void PushHips(Vector3 force) => hips?.Get<Body3D>()?.AddLocalForce(force);

    /// <summary>
    /// Without a sphere collider the radius counts as 0, and a probe reaches only its fixed extra
    /// length.
    /// </summary>
    private static float HalfHeight(SceneObject wheel) => wheel.Get<SphereCollider3D>()?.Radius ?? 0;
}
