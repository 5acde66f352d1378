using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Korvex.Engine;

/// <summary>Pins the two bodies together at the anchor; they turn about it freely, or within limits.</summary>
public sealed class HingeJoint2D : Joint2D
{
    public bool UsesLimits { get; set; }

    /// <summary>In degrees, of the own body's turn relative to the connected body since the joint was made.</summary>
    public float LowerAngle { get; set; }

    public float UpperAngle { get; set; }

    private protected override Joint Make(Body own, Body other, Vector2 anchor, Vector2 connectedAnchor)
    {
        // The library measures the second body's turn against the first's.
        var hinge = new RevoluteJoint(other, own, connectedAnchor.ToNative(), anchor.ToNative(), useWorldCoordinates: true);
        hinge.SetLimits(float.DegreesToRadians(LowerAngle), float.DegreesToRadians(UpperAngle));
        hinge.LimitEnabled = UsesLimits;
        return hinge;
    }
}
