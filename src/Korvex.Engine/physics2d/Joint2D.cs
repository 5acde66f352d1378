using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Korvex.Engine;

/// <summary>
/// Ties the body of its own object to another body, or to the world when <see cref="ConnectedBody"/> is null. The joint
/// is made at the first step at which both bodies stand, and made afresh when one of them is.
/// </summary>
public abstract class Joint2D : Component
{
    private Body? tiedOwn;
    private Body? tiedOther;

    public Body2D? ConnectedBody { get; set; }

    /// <summary>In the own object's plane.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>In the connected object's plane; null for the point that lies under <see cref="Anchor"/> when the joint is made.</summary>
    public Vector2? ConnectedAnchor { get; set; }

    /// <summary>The library's joint; null while one of the bodies is missing.</summary>
    private protected Joint? Made { get; private set; }

    /// <summary>The joint between the two bodies, with both anchors in world units.</summary>
    private protected abstract Joint Make(Body own, Body other, Vector2 anchor, Vector2 connectedAnchor);

    protected internal override void OnEnabled() => World2D.Joints.Add(this);

    protected internal override void OnDisabled()
    {
        World2D.Joints.Remove(this);
        Unmake();
    }

    /// <summary>Makes the joint when both bodies stand, and again when either has been replaced.</summary>
    internal void Build()
    {
        Body? own = Owner.Get<Body2D>() is { IsRunning: true } body ? body.Host?.Native : null;
        Body? other = ConnectedBody is null ? World2D.Ground : ConnectedBody.IsRunning ? ConnectedBody.Host?.Native : null;
        if (Made is not null && own == tiedOwn && other == tiedOther && Made.World is not null) return;

        Unmake();
        if (own is null || other is null) return;

        Vector2 anchor = own.GetWorldPoint(Anchor.ToNative()).ToVector();
        Vector2 connectedAnchor = ConnectedAnchor is { } local ? other.GetWorldPoint(local.ToNative()).ToVector() : anchor;
        Made = Make(own, other, anchor, connectedAnchor);
        World2D.Native.Add(Made);
        (tiedOwn, tiedOther) = (own, other);
    }

    private void Unmake()
    {
        if (Made?.World is not null) World2D.Native.Remove(Made);
        (Made, tiedOwn, tiedOther) = (null, null, null);
    }
}
