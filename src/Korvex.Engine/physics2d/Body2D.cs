using nkast.Aether.Physics2D.Dynamics;

namespace Korvex.Engine;

/// <summary>
/// Makes its object a rigid body of the plane of play. Its colliders are those on its object and below it that have no
/// nearer body. After each step the object stands where the body is; a script that sets the pose moves the body there.
/// </summary>
public sealed class Body2D : Component
{
    private float customMass;
    private float customInertia;
    private Vector2? customCentre;

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (Host is null) return;

            Host.Native.BodyType = TypeOf(value);

            // The library keeps a kinematic body's speed and lets it ignore its joints: a rig would fly apart.
            if (value == BodyKind.Kinematic) Stop();
            ApplyMass();
        }
    }

    /// <summary>0 takes the mass from the colliders' areas and densities.</summary>
    public float Mass
    {
        get => Host?.Native.Mass ?? field;
        set
        {
            field = customMass = value;
            ApplyMass();
        }
    }

    /// <summary>About the centre of mass; 0 takes it from the colliders.</summary>
    public float Inertia
    {
        get => Host is { Native: var native } ? native.Inertia - native.Mass * native.LocalCenter.LengthSquared() : field;
        set
        {
            field = customInertia = value;
            ApplyMass();
        }
    }

    /// <summary>In the object's own plane; null takes it from the colliders.</summary>
    public Vector2? CentreOfMass
    {
        get => Host is null ? field : Host.Native.LocalCenter.ToVector();
        set
        {
            field = customCentre = value;
            ApplyMass();
        }
    }

    public float LinearDamping
    {
        get;
        set
        {
            field = value;
            Host?.Native.LinearDamping = value;
        }
    }

    public float AngularDamping
    {
        get;
        set
        {
            field = value;
            Host?.Native.AngularDamping = value;
        }
    }

    /// <summary>How much of the world's gravity pulls the body: 1 all of it, 0 none.</summary>
    public float GravityScale
    {
        get;
        set
        {
            field = value;
            Host?.Native.IgnoreGravity = value != 1;
        }
    } = 1;

    /// <summary>A body that has come to rest stops being simulated until something touches it, as the library does.</summary>
    public bool MaySleep
    {
        get;
        set
        {
            field = value;
            Host?.Native.SleepingAllowed = value;
        }
    } = true;

    /// <summary>In units a second.</summary>
    public Vector2 Velocity
    {
        get => Host?.Native.LinearVelocity.ToVector() ?? field;
        set
        {
            field = value;
            Host?.Native.LinearVelocity = value.ToNative();
            Host?.Native.Awake = true;
        }
    }

    /// <summary>In degrees a second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => Host is null ? field : float.RadiansToDegrees(Host.Native.AngularVelocity);
        set
        {
            field = value;
            Host?.Native.AngularVelocity = float.DegreesToRadians(value);
            Host?.Native.Awake = true;
        }
    }

    /// <summary>Where the body is now, which is where its object stands after each step.</summary>
    public Vector2 Position => Host?.Native.Position.ToVector() ?? Owner.Position.XY;

    /// <summary>In degrees, counter-clockwise; it keeps counting past a full turn.</summary>
    public float Angle => Host is null ? Pose2D.Of(Owner).Angle : float.RadiansToDegrees(Host.Native.Rotation);

    internal BodyHost? Host { get; private set; }

    /// <summary>A force for this step, at the centre of mass.</summary>
    public void AddForce(Vector2 force)
    {
        if (Host is null) return;

        Host.Native.ApplyForce(force.ToNative(), Host.Native.WorldCenter);
    }

    /// <summary>A torque for this step, counter-clockwise positive.</summary>
    public void AddTorque(float torque) => Host?.Native.ApplyTorque(torque);

    /// <summary>Turns a direction of the body's own plane into the world.</summary>
    public Vector2 ToWorldVector(Vector2 local) => Pose2D.Turn(local, float.DegreesToRadians(Angle));

    protected internal override void OnEnabled()
    {
        // The scene's values, or a copy's, are read before the body exists.
        (customMass, customInertia, customCentre) = (Mass, Inertia, CentreOfMass);
        (Vector2 velocity, float spin) = (Velocity, AngularVelocity);

        Host = new BodyHost(Owner, this, TypeOf(Kind));
        Body native = Host.Native;
        (native.LinearDamping, native.AngularDamping) = (LinearDamping, AngularDamping);
        (native.IgnoreGravity, native.SleepingAllowed) = (GravityScale != 1, MaySleep);
        if (Kind != BodyKind.Static) (Velocity, AngularVelocity) = (velocity, spin);

        foreach (Collider2D collider in Owner.AllBelow<Collider2D>())
        {
            if (collider.IsRunning && collider.IsAttached) collider.Reattach();
        }

        ApplyMass();
    }

    protected internal override void OnDisabled()
    {
        if (Host is null) return;

        BodyHost leaving = Host;
        Host = null;
        leaving.Remove();
        foreach (Collider2D collider in leaving.Colliders.ToArray())
        {
            collider.Detach();
            if (collider.IsRunning && collider.Owner.IsActive) collider.Attach();
        }
    }

    /// <summary>Puts back a mass of the scene's: the library works it out afresh when a shape or the kind changes.</summary>
    internal void ApplyMass()
    {
        if (Host is null || Kind != BodyKind.Dynamic) return;

        Body native = Host.Native;
        if (customMass > 0) native.Mass = customMass;
        if (customCentre is { } centre) native.LocalCenter = centre.ToNative();

        // The library takes the inertia about the object's origin.
        if (customInertia > 0) native.Inertia = customInertia + native.Mass * native.LocalCenter.LengthSquared();
    }

    /// <summary>The pull of gravity beyond the library's all or nothing.</summary>
    internal void PullPartly()
    {
        if (Host is null || GravityScale is 0 or 1) return;

        var weight = new Vector2(0, -World2D.Gravity * GravityScale * Host.Native.Mass);
        Host.Native.ApplyForce(weight.ToNative(), Host.Native.WorldCenter);
    }

    private void Stop()
    {
        Host!.Native.LinearVelocity = default;
        Host.Native.AngularVelocity = 0;
    }

    private static BodyType TypeOf(BodyKind kind) => kind switch
    {
        BodyKind.Kinematic => BodyType.Kinematic,
        BodyKind.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };
}
