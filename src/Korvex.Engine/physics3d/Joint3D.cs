using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Korvex.Engine;

/// <summary>
/// Ties the nearest body on or above its object to another body, or to the world. It holds while it runs:
/// switching its object off lets go.
/// </summary>
public abstract class Joint3D : Component
{
    private readonly List<Constraint> constraints = [];
    private BodyHost3D? body;
    private BodyHost3D? connected;

    /// <summary>Null ties the body to the world.</summary>
    public Body3D? ConnectedBody { get; set; }

    /// <summary>Where the bodies are tied, on this object, in its own units.</summary>
    public Vector3 Anchor { get; set; }

    private protected bool IsBuilt => constraints.Count > 0;

    protected internal override void OnEnabled() => Physics3D.World.Join(this);

    protected internal override void OnDisabled() => Physics3D.World.Leave(this);

    internal void Build(World world)
    {
        if (IsBuilt || Body3D.Above(Owner)?.BodyHost3D is not { } own) return;

        BodyHost3D? other = ConnectedBody?.BodyHost3D;
        if (ConnectedBody is not null && (other is null || !ConnectedBody.IsRunning)) return;

        (body, connected) = (own, other);
        constraints.AddRange(Make(world, own.Rigid, other?.Rigid ?? world.NullBody, Owner.ToWorld(Anchor)));
    }

    /// <summary>The library removed the constraints with a body that left.</summary>
    internal void LetGoOf(BodyHost3D host)
    {
        if (host == body || host == connected) Forget();
    }

    internal void Remove(World world)
    {
        Wake();
        foreach (Constraint constraint in constraints)
        {
            if (constraint.IsValid) world.Remove(constraint);
        }

        Forget();
    }

    internal Joint3D Forget()
    {
        constraints.Clear();
        (body, connected) = (null, null);
        OnForgotten();
        return this;
    }

    /// <summary>A changed or dropped joint must move bodies that had fallen asleep on it.</summary>
    private protected void Wake()
    {
        body?.Rigid.SetActivationState(true);
        connected?.Rigid.SetActivationState(true);
    }

    /// <summary>This object's direction in the world.</summary>
    private protected Vector3 WorldAxis(Vector3 localAxis) => localAxis.Turned(Owner.Rotation).Unit;

    private protected abstract IEnumerable<Constraint> Make(World world, RigidBody own, RigidBody other, Vector3 anchor);

    private protected abstract void OnForgotten();
}
