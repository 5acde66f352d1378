using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Korvex.Engine;

/// <summary>A sprung axle: the connected wheel slides along an axis of the own body and turns freely. It has no motor.</summary>
public sealed class WheelJoint2D : Joint2D
{
    /// <summary>The direction of travel of the suspension, in the own object's plane.</summary>
    public Vector2 Axis { get; set; } = Vector2.UnitY;

    /// <summary>The spring's frequency, in hertz.</summary>
    public float Frequency { get; set; } = 2;

    /// <summary>1 stops the spring without an overshoot.</summary>
    public float DampingRatio { get; set; } = 0.7f;

    private protected override Joint Make(Body own, Body other, Vector2 anchor, Vector2 connectedAnchor)
    {
        // The library takes the axis in world space.
        var axis = own.GetWorldVector(Axis.Unit.ToNative());
        return new WheelJoint(own, other, connectedAnchor.ToNative(), axis, useWorldCoordinates: true)
        {
            LocalAnchorA = own.GetLocalPoint(anchor.ToNative()),
            Frequency = Frequency,
            DampingRatio = DampingRatio,
            MotorEnabled = false,
        };
    }
}
