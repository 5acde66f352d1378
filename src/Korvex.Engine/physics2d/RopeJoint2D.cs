using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Korvex.Engine;

/// <summary>Keeps the two anchors at most a length apart, and lets them come as close as they like.</summary>
public sealed class RopeJoint2D : Joint2D
{
    public float MaxLength { get; set; } = 1;

    private protected override Joint Make(Body own, Body other, Vector2 anchor, Vector2 connectedAnchor) =>
        new RopeJoint(own, other, anchor.ToNative(), connectedAnchor.ToNative(), useWorldCoordinates: true) { MaxLength = MaxLength };
}
