using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Korvex.Engine;

/// <summary>Holds a point of two bodies together and lets them turn, within a cone and a twist if it has them.</summary>
public sealed class BallJoint3D : Joint3D
{
    private BallSocket? socket;
    private ConeLimit? cone;
    private TwistAngle? twist;

    /// <summary>The axis of the cone and of the twist, in this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>How far the axis may swing, in degrees; null swings freely.</summary>
    public float? SwingLimit
    {
        get;
        set
        {
            field = value;
            cone?.Limit = AngularLimit.FromDegree(0, value ?? 180);
            Wake();
        }
    }

    /// <summary>How far the bodies may twist about the axis each way, in degrees; null twists freely.</summary>
    public float? TwistLimit
    {
        get;
        set
        {
            field = value;
            twist?.Limit = AngularLimit.FromDegree(-(value ?? 180), value ?? 180);
            Wake();
        }
    }

    /// <summary>How much the joint gives like a spring: zero holds hard, a seat gives about 0.001.</summary>
    public float Softness
    {
        get;
        set
        {
            field = value;
            socket?.Softness = value;
            Wake();
        }
    }

    private protected override IEnumerable<Constraint> Make(World world, RigidBody own, RigidBody other, Vector3 anchor)
    {
        socket = world.CreateConstraint<BallSocket>(own, other);
        socket.Initialize(anchor.ToJitter());
        if (Softness > 0) socket.Softness = Softness;
        yield return socket;

        var axis = WorldAxis(Axis).ToJitter();
        if (SwingLimit is { } swing)
        {
            cone = world.CreateConstraint<ConeLimit>(own, other);
            cone.Initialize(axis, AngularLimit.FromDegree(0, swing));
            yield return cone;
        }

        if (TwistLimit is { } turn)
        {
            twist = world.CreateConstraint<TwistAngle>(own, other);
            twist.Initialize(axis, axis, AngularLimit.FromDegree(-turn, turn));
            yield return twist;
        }
    }

    private protected override void OnForgotten() => (socket, cone, twist) = (null, null, null);
}
