using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Korvex.Engine;

/// <summary>Pins the two bodies together at the anchor; they turn about it freely, or within limits.</summary>
public sealed class HingeJoint2D : Joint2D
{
    public bool UsesLimits { get; set; }

    /// <summary>In degrees, of the connected body's turn relative to the own body since the joint was made.</summary>
    public float LowerAngle { get; set; }

    public float UpperAngle { get; set; }

    /// <summary>The connected body's turn relative to the own body since the joint was made, in degrees.</summary>
    public float Angle => Made is RevoluteJoint hinge ? float.RadiansToDegrees(hinge.JointAngle) : 0;

    private protected override Joint Make(Body own, Body other, Vector2 anchor, Vector2 connectedAnchor)
    {
        var hinge = new RevoluteJoint(own, other, anchor.ToNative(), connectedAnchor.ToNative(), useWorldCoordinates: true);
        hinge.SetLimits(float.DegreesToRadians(LowerAngle), float.DegreesToRadians(UpperAngle));
        hinge.LimitEnabled = UsesLimits;
        return hinge;
    }
}
