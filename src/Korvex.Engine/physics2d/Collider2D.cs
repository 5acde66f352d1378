using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Korvex.Engine;

/// <summary>
/// A shape that collides. It belongs to the nearest running <see cref="Body2D"/> on its object or above it; without one it
/// stands still, and when a script moves its object it carries what rests on it. Measures are in world units, whatever
/// the object's scale, and the shape keeps the place on its body that it had when it was switched on.
/// </summary>
public abstract class Collider2D : Component
{
    private static int lastId;

    private readonly List<Fixture> fixtures = [];
    private BodyHost? host;
    private int layer;

    /// <summary>Where the shape sits in its object's own plane.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    public float Friction
    {
        get;
        set
        {
            field = value;
            foreach (Fixture fixture in fixtures) fixture.Friction = value;
        }
    } = 1;

    /// <summary>0 keeps nothing of the speed of an impact; 1 keeps it all.</summary>
    public float Bounciness
    {
        get;
        set
        {
            field = value;
            foreach (Fixture fixture in fixtures) fixture.Restitution = value;
        }
    }

    /// <summary>A trigger reports what enters it and stops nothing. It needs a dynamic body on one side to notice.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            foreach (Fixture fixture in fixtures) fixture.IsSensor = value;
        }
    }

    /// <summary>Mass per unit of area, for a body that takes its mass from its colliders.</summary>
    public float Density
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    } = 1;

    /// <summary>The body that this collider moves with; null when it has none.</summary>
    public Body2D? Body => host?.Body;

    // Scenes are built on worker threads too.
    internal int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>Counts the times the collider was attached; events from an earlier attachment are stale.</summary>
    internal int Stint2D { get; private set; }

    /// <summary>The shapes in the body's plane, for the given placement of this collider's object on the body.</summary>
    private protected abstract IEnumerable<Shape> MakeShapes(Pose2D placement);

    protected internal override void OnEnabled() => Attach();

    protected internal override void OnDisabled() => Detach();

    /// <summary>Remakes the shape when a measure changes.</summary>
    private protected void Rebuild()
    {
        if (host is null) return;

        Detach();
        Attach();
    }

    /// <summary>Moves over to the nearest running body, or to a standing body of its own.</summary>
    internal void Attach()
    {
        Body2D? body = FindBody();
        host = body?.Host ?? new BodyHost(Owner, body: null, BodyType.Static);
        host.Join(this);
        Stint2D++;
        layer = Owner.Layer;

        // The shapes are placed in the body's plane: the collider may sit on a child of the body's object.
        Pose2D bodyPose = Pose2D.Of(host.Owner);
        Pose2D own = Pose2D.Of(Owner);
        var placement = new Pose2D(bodyPose.ToLocal(own.ToWorld(Offset)), own.Angle - bodyPose.Angle);
        foreach (Shape shape in MakeShapes(placement)) fixtures.Add(Fit(host.Native.CreateFixture(shape)));

        World2D.Colliders.Add(this);
        body?.ApplyMass();
    }

    internal void Detach()
    {
        if (host is null) return;

        World2D.Colliders.Remove(this);
        if (!host.IsRemoved)
        {
            foreach (Fixture fixture in fixtures) host.Native.Remove(fixture);
        }

        fixtures.Clear();
        host.Leave(this);
        if (host.Body is null) host.Remove();
        else host.Body.ApplyMass();
        host = null;
    }

    /// <summary>Attaches again when a body above has come or gone.</summary>
    internal void Reattach()
    {
        if (host is null || host.Body == FindBody()) return;

        Detach();
        Attach();
    }

    internal bool IsAttached => host is not null;

    /// <summary>Follows a change of the object's layer, which the scene may make at any time.</summary>
    internal void FollowLayer()
    {
        if (Owner.Layer != layer) Refilter();
    }

    internal void Refilter()
    {
        layer = Owner.Layer;
        foreach (Fixture fixture in fixtures) Filter(fixture);
    }

    private Body2D? FindBody()
    {
        for (SceneObject? holder = Owner; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<Body2D>() is { IsRunning: true, Host: not null } body) return body;
        }

        return null;
    }

    private Fixture Fit(Fixture fixture)
    {
        fixture.Tag = this;
        fixture.Friction = Friction;
        fixture.Restitution = Bounciness;
        fixture.IsSensor = IsTrigger;
        Filter(fixture);
        return fixture;
    }

    private void Filter(Fixture fixture)
    {
        fixture.CollisionCategories = (Category)(1 << layer);
        fixture.CollidesWith = (Category)Layers2D.MaskOf(layer);
    }
}
