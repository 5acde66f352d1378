using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Korvex.Engine;

/// <summary>Lets the bodies turn about one axis only, within limits if it has them.</summary>
public sealed class HingeJoint3D : Joint3D
{
    private HingeJoint? hinge;

    /// <summary>In this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitZ;

    /// <summary>In degrees from the pose at which the joint took hold; null turns freely.</summary>
    public AngleRange? Limits
    {
        get;
        set
        {
            field = value;
            hinge?.HingeAngle.Limit = Limit;
            Wake();
        }
    }

    private AngularLimit Limit => Limits is { } range ? AngularLimit.FromDegree(range.Min, range.Max) : AngularLimit.Full;

    private protected override IEnumerable<Constraint> Make(World world, RigidBody own, RigidBody other, Vector3 anchor)
    {
        hinge = new HingeJoint(world, own, other, anchor.ToJitter(), WorldAxis(Axis).ToJitter(), Limit, JointDrive.None);
        return [hinge.HingeAngle, hinge.BallSocket];
    }

    private protected override void OnForgotten() => hinge = null;
}
