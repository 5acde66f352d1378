using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Korvex.Engine;

/// <summary>
/// Makes its object a rigid body, with the colliders on it and below it as its shape. The object's origin is the
/// centre of mass. Setting the object's pose, or an ancestor's, teleports a dynamic body; a kinematic one is driven
/// towards wherever its object is placed, so that it pushes what it meets.
/// </summary>
public sealed class Body3D : Component
{
    /// <summary>The square of a speed under which a body may fall asleep.</summary>
    private const float RestingSpeed = 0.25f;

    private Vector3 force;
    private Vector3 torque;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private bool unweighed = true;

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            BodyHost3D?.Rigid.MotionType = Motion;
        }
    }

    public bool IsKinematic
    {
        get => Kind == BodyKind.Kinematic;
        set => Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
    }

    public float Mass
    {
        get;
        set => (field, unweighed) = (value, true);
    } = 1;

    /// <summary>Inertia as a multiple of the mass, the same about every axis; zero takes it from the colliders.</summary>
    public float InertiaFactor
    {
        get;
        set => (field, unweighed) = (value, true);
    }

    /// <summary>The share of its velocity that the body loses each second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    public bool UsesGravity { get; set; } = true;

    /// <summary>Sweeps fast motion so that the body does not pass through thin things.</summary>
    public bool IsContinuous
    {
        get;
        set
        {
            field = value;
            BodyHost3D?.Rigid.EnableCcd = value;
        }
    }

    public Frozen Frozen
    {
        get;
        set
        {
            field = value;
            BodyHost3D?.Rigid.AllowedMotion = Axes;
        }
    }

    /// <summary>Moves only in x and y and turns only about z.</summary>
    public bool IsHeldToPlane
    {
        get => Frozen.HasFlag(Frozen.OffPlane);
        set => Frozen = value ? Frozen | Frozen.OffPlane : Frozen & ~Frozen.OffPlane;
    }

    /// <summary>A body at rest for a while is left out of the steps until something touches or pushes it.</summary>
    public bool IsSleeping => BodyHost3D is { Rigid.IsActive: false };

    public Vector3 Velocity
    {
        get => BodyHost3D?.Rigid.Velocity.ToEngine() ?? velocity;
        set
        {
            velocity = value;
            if (BodyHost3D is null) return;
            BodyHost3D.Rigid.Velocity = value.ToJitter();
            BodyHost3D.Rigid.SetActivationState(true);
        }
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => BodyHost3D?.Rigid.AngularVelocity.ToEngine() ?? angularVelocity;
        set
        {
            angularVelocity = value;
            if (BodyHost3D is null) return;
            BodyHost3D.Rigid.AngularVelocity = value.ToJitter();
            BodyHost3D.Rigid.SetActivationState(true);
        }
    }

    /// <summary>Where the body stands after the last step; its object follows it.</summary>
    public Vector3 Position => BodyHost3D?.Rigid.Position.ToEngine() ?? Owner.Position;

    internal BodyHost3D? BodyHost3D { get; private set; }

    private MotionType Motion => Kind switch
    {
        BodyKind.Kinematic => MotionType.Kinematic,
        BodyKind.Static => MotionType.Static,
        _ => MotionType.Dynamic,
    };

    private MotionAxes Axes =>
        MotionAxes.All
        & ~(Frozen.HasFlag(Frozen.MoveX) ? MotionAxes.LinearX : 0)
        & ~(Frozen.HasFlag(Frozen.MoveY) ? MotionAxes.LinearY : 0)
        & ~(Frozen.HasFlag(Frozen.MoveZ) ? MotionAxes.LinearZ : 0)
        & ~(Frozen.HasFlag(Frozen.TurnX) ? MotionAxes.AngularX : 0)
        & ~(Frozen.HasFlag(Frozen.TurnY) ? MotionAxes.AngularY : 0)
        & ~(Frozen.HasFlag(Frozen.TurnZ) ? MotionAxes.AngularZ : 0);

    /// <summary>The running body on an object or on its nearest ancestor that has one.</summary>
    public static Body3D? Above(SceneObject start)
    {
        for (SceneObject? at = start; at is not null; at = at.Parent)
        {
            if (at.Get<Body3D>() is { IsRunning: true } body) return body;
        }

        return null;
    }

    /// <summary>Pushes for the whole of the next step, at the centre of mass.</summary>
    public void AddForce(Vector3 push) => force += push;

    public void AddForceAt(Vector3 push, Vector3 worldPoint)
    {
        force += push;
        torque += Vector3.Cross(worldPoint - Position, push);
    }

    /// <summary>Pushes along the body's own axes.</summary>
    public void AddLocalForce(Vector3 push) => AddForce(push.Turned(Owner.Rotation));

    public void AddTorque(Vector3 twist) => torque += twist;

    /// <summary>Changes the spin at once, by the twist over the body's inertia.</summary>
    public void AddTorqueImpulse(Vector3 twist)
    {
        if (BodyHost3D is not { Rigid: var rigid }) return;

        rigid.AngularVelocity += JVector.Transform(twist.ToJitter(), rigid.Data.InverseInertiaWorld);
        rigid.SetActivationState(true);
    }

    public void WakeUp() => BodyHost3D?.Rigid.SetActivationState(true);

    /// <summary>
    /// A push that fades to nothing at the radius from the blast's centre; it points away from a spot sunk below the
    /// centre by the lift, so that a large lift throws everything upwards without shortening the blast's reach.
    /// </summary>
    public void AddExplosionForce(float strength, Vector3 centre, float radius, float lift = 0)
    {
        float distance = Vector3.Distance(Position, centre);
        if (radius > 0 && distance > radius) return;

        Vector3 away = Position - (centre - Vector3.UnitY * lift);
        float length = away.Length();
        float falloff = radius > 0 ? 1 - distance / radius : 1;
        force += (length > 1e-6f ? away / length : Vector3.UnitY) * (strength * falloff);
    }

    protected internal override void OnEnabled() => Physics3D.World.Join(this);

    protected internal override void OnDisabled() => Physics3D.World.Leave(this);

    internal Body3D Forget()
    {
        if (BodyHost3D is not null) (velocity, angularVelocity) = (BodyHost3D.Rigid.Velocity.ToEngine(), BodyHost3D.Rigid.AngularVelocity.ToEngine());
        (BodyHost3D, unweighed) = (null, true);
        return this;
    }

    internal BodyHost3D Build(World3D world)
    {
        BodyHost3D = new BodyHost3D(world, Owner, this);
        RigidBody rigid = BodyHost3D.Rigid;
        rigid.MotionType = Motion;
        rigid.EnableCcd = IsContinuous;
        rigid.AllowedMotion = Axes;
        rigid.Velocity = velocity.ToJitter();
        rigid.AngularVelocity = angularVelocity.ToJitter();
        world.Watch(BodyHost3D);
        return BodyHost3D;
    }

    internal void NeedsWeighing() => unweighed = true;

    internal void Weigh()
    {
        if (!unweighed || BodyHost3D is null) return;

        unweighed = false;
        RigidBody rigid = BodyHost3D.Rigid;
        float inertia = InertiaFactor > 0 ? InertiaFactor : 0.1f;
        if (InertiaFactor <= 0 && rigid.Shapes.Count > 0) rigid.SetMassInertia(Mass);
        else rigid.SetMassInertia(JSymmetricMatrix.Identity * (inertia * Mass), Mass, false);
    }

    internal void Integrate(float seconds)
    {
        if (BodyHost3D is not { Rigid: { MotionType: MotionType.Dynamic } rigid }) return;
        if (!rigid.IsActive)
        {
            if (force == Vector3.Zero && torque == Vector3.Zero) return;
            rigid.SetActivationState(true);
        }

        Vector3 gravity = UsesGravity ? Physics3D.Gravity : Vector3.Zero;
        Vector3 speed = rigid.Velocity.ToEngine() + (force / Mass + gravity) * seconds;
        speed *= MathF.Max(0, 1 - Drag * seconds);

        Vector3 spin = rigid.AngularVelocity.ToEngine() + JVector.Transform(torque.ToJitter(), rigid.Data.InverseInertiaWorld).ToEngine() * seconds;
        spin *= MathF.Max(0, 1 - AngularDrag * seconds);
        float rate = spin.Length();
        if (rate > MaxAngularSpeed) spin *= MaxAngularSpeed / rate;

        // The library's setters keep a body awake, so one that has almost stopped is written to directly and may
        // fall asleep; a moving one goes through the setters, which keep its island from churning.
        if (speed.LengthSquared() < RestingSpeed && spin.LengthSquared() < RestingSpeed)
        {
            ref RigidBodyData data = ref rigid.Data;
            (data.Velocity, data.AngularVelocity) = (speed.ToJitter(), spin.ToJitter());
        }
        else (rigid.Velocity, rigid.AngularVelocity) = (speed.ToJitter(), spin.ToJitter());
    }

    /// <summary>Brings the object to where the step left the body, and lets go of the step's forces.</summary>
    internal void EndStep()
    {
        (force, torque) = (Vector3.Zero, Vector3.Zero);
        if (BodyHost3D is { Rigid.MotionType: MotionType.Dynamic }) BodyHost3D.WriteBack();
    }
}
