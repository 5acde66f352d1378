namespace Korvex.Engine;

/// <summary>
/// A wheel as a ray-cast suspension on the nearest <see cref="Body3D"/> above it. Each physics step a ray from the
/// wheel's centre along its object's down finds the ground; the spring, the damper and the tyre's grip then push the
/// body at the contact. The wheel faces its object's x axis; its ray sees every layer but its own.
/// </summary>
public sealed class WheelCollider3D : Component
{
    private const float RpmPerTurnRate = 60 / MathF.Tau;

    private float lastCompression;

    public float Radius { get; set; } = 0.36f;

    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>Newtons per unit of compression.</summary>
    public float Spring { get; set; } = 20000;

    /// <summary>Newtons per unit a second of compression speed.</summary>
    public float Damper { get; set; } = 2000;

    /// <summary>The wheel's own mass, which spins up under the motor while it is in the air.</summary>
    public float Mass { get; set; } = 10;

    /// <summary>The centre in the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Newton metres that drive the wheel; positive rolls it forwards.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees about the wheel's up.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Grip along the wheel, as a share of the load.</summary>
    public float ForwardStiffness { get; set; } = 1;

    /// <summary>Grip across the wheel, as a share of the load; low values let it slide.</summary>
    public float SidewaysStiffness { get; set; } = 1;

    /// <summary>Turns a minute, positive rolling forwards.</summary>
    public float Rpm { get; private set; }

    public bool IsGrounded => GroundHit is not null;

    /// <summary>Where the wheel touched the ground in the last step.</summary>
    public RayHit3D? GroundHit { get; private set; }

    /// <summary>The wheel's centre in the world.</summary>
    public Vector3 WorldCentre => Owner.Position + (Centre * Owner.Scale).Turned(Owner.Rotation);

    public Vector3 Up => Vector3.UnitY.Turned(Owner.Rotation);

    /// <summary>The wheel's rolling direction, turned by the steering.</summary>
    public Vector3 Forward => Vector3.UnitX.Turned(Owner.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(SteerAngle)));

    /// <summary>The ground under the wheel within the suspension's reach, as the wheel's own ray finds it.</summary>
    public RayHit3D? CastGround() =>
        Physics3D.RayCast(new Ray(WorldCentre, -Up), SuspensionDistance + Radius, ~(1 << Owner.Layer));

    protected internal override void OnPhysicsStep()
    {
        float seconds = GameTime.Delta;
        GroundHit = CastGround();
        if (Body3D.Above(Owner) is not { } body || GroundHit is not { } ground)
        {
            lastCompression = 0;
            SpinFreely(seconds);
            return;
        }

        float compression = MathF.Min(SuspensionDistance + Radius - ground.Distance, SuspensionDistance);
        float load = MathF.Max(0, Spring * compression + Damper * (compression - lastCompression) / seconds);
        lastCompression = compression;

        Vector3 contact = ground.Point;
        Vector3 slide = body.Velocity + Vector3.Cross(body.AngularVelocity, contact - body.Position);
        Vector3 along = Flattened(Forward, ground.Normal);
        Vector3 across = Vector3.Cross(ground.Normal, along);
        float rolling = Vector3.Dot(slide, along);

        // The brake and the grip at most stop the share of the body that this wheel carries, within one step.
        float stopping = load / MathF.Max(Physics3D.Gravity.Length(), 1e-3f) / seconds;
        float drive = MotorTorque / Radius - MathF.Sign(rolling) * MathF.Min(BrakeTorque / Radius, MathF.Abs(rolling) * stopping);
        drive = Math.Clamp(drive, -ForwardStiffness * load, ForwardStiffness * load);
        float sideways = Math.Clamp(-Vector3.Dot(slide, across) * stopping, -SidewaysStiffness * load, SidewaysStiffness * load);

        body.AddForceAt(ground.Normal * load + along * drive + across * sideways, contact);
        Rpm = rolling / Radius * RpmPerTurnRate;
    }

    // In the air the motor spins the wheel up and the brake stops it.
    private void SpinFreely(float seconds)
    {
        float inertia = Mass * Radius * Radius / 2;
        float turnRate = Rpm / RpmPerTurnRate + MotorTorque / inertia * seconds;
        float braking = BrakeTorque / inertia * seconds;
        turnRate = MathF.Abs(turnRate) <= braking ? 0 : turnRate - MathF.Sign(turnRate) * braking;
        Rpm = turnRate * RpmPerTurnRate;
    }

    private static Vector3 Flattened(Vector3 direction, Vector3 normal)
    {
        Vector3 flat = direction - normal * Vector3.Dot(direction, normal);
        return flat.LengthSquared() > 1e-8f ? Vector3.Normalize(flat) : direction;
    }
}
