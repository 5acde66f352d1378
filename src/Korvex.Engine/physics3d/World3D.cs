using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Korvex.Engine;

/// <summary>
/// The physics of one scene. Components join and leave it as they are enabled and disabled; the library's bodies
/// are made for them lazily, before a step or a query, so that the order in which components wake never matters.
/// </summary>
internal sealed partial class World3D : IDisposable, IBroadPhaseFilter
{
    private readonly List<BodyHost3D> hosts = [];
    private readonly List<Body3D> bodies = [];
    private readonly List<Collider3D> colliders = [];
    private readonly List<Joint3D> joints = [];
    private readonly Dictionary<ulong, Collider3D> byShape = [];
    private readonly DistantMeshes distant = new();
    private readonly List<Collider3D> due = [];
    private readonly ContactWatch contacts;
    private readonly TriggerWatch triggers;
    private bool unsettled;
    private bool retiring;

    private World3D(Scene scene)
    {
        Scene = scene;
        World = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 2,
            SolverIterations = (8, 2),
            Gravity = Jitter2.LinearMath.JVector.Zero,
            AllowDeactivation = true,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = new RollingContacts(),
        };
        World.PreSubStep += step => IntegrateForces(step.SubstepDt);
        contacts = new ContactWatch(this);
        triggers = new TriggerWatch(this);
    }

    public Scene Scene { get; }

    public World World { get; }

    public IReadOnlyList<BodyHost3D> Hosts => hosts;

    public IReadOnlyList<Collider3D> Colliders => colliders;

    /// <summary>The scene is ending: what leaves now leaves only the lists, for the library's world goes with it.</summary>
    public void Retire() => retiring = true;

    /// <summary>A world for a new scene, into which the bodies of objects that outlived the old one move.</summary>
    public static World3D Replace(World3D? old, Scene scene)
    {
        var fresh = new World3D(scene);
        if (old is null) return fresh;

        foreach (Body3D body in old.bodies) fresh.Join(body.Forget());
        foreach (Collider3D collider in old.colliders) fresh.Join(collider.Forget());
        foreach (Joint3D joint in old.joints) fresh.Join(joint.Forget());
        old.Dispose();
        return fresh;
    }

    public Collider3D? ColliderOf(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape shape && byShape.TryGetValue(shape.ShapeId, out Collider3D? found) ? found : null;

    public Collider3D? ColliderOf(ulong shapeId) => byShape.GetValueOrDefault(shapeId);

    public void Join(Body3D body)
    {
        bodies.Add(body);
        unsettled = true;

        // Colliders below it that stood on their own now belong to it.
        foreach (Collider3D collider in colliders.ToArray())
        {
            if (collider.BodyHost3D is { Body: null } && collider.FindBody() == body) Detach(collider);
        }
    }

    public void Leave(Body3D body)
    {
        bodies.Remove(body);
        if (body.BodyHost3D is not { } host) return;

        foreach (Collider3D collider in host.Colliders)
        {
            Forget(collider);
            collider.Forget();
        }

        host.Colliders.Clear();
        foreach (Joint3D joint in joints) joint.LetGoOf(host);
        body.Forget();
        RemoveHost(host);
        unsettled = true;
    }

    public void Join(Collider3D collider)
    {
        colliders.Add(collider);
        unsettled = true;
    }

    public void Leave(Collider3D collider)
    {
        colliders.Remove(collider);
        distant.Forget(collider);
        if (collider.BodyHost3D is not null) Detach(collider);
    }

    public void Join(Joint3D joint)
    {
        joints.Add(joint);
        unsettled = true;
    }

    public void Leave(Joint3D joint)
    {
        joints.Remove(joint);
        if (!retiring) joint.Remove(World);
    }

    public void Dispose()
    {
        if (!World.IsDisposed) World.Dispose();
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (!World.DefaultDynamicTreeFilter(proxyA, proxyB)) return false;
        if (ColliderOf(proxyA) is not { } first || ColliderOf(proxyB) is not { } second) return true;

        return !first.IsTrigger && !second.IsTrigger && !Physics3D.AreIgnored(first.Owner.Layer, second.Owner.Layer);
    }

    /// <summary>Makes the library's bodies, shapes and constraints for whatever joined since the last time.</summary>
    public void Settle()
    {
        RefreshScaledColliders();
        if (!unsettled) return;

        unsettled = false;
        foreach (Body3D body in bodies)
        {
            if (body.BodyHost3D is null) hosts.Add(body.Build(this));
        }

        foreach (Collider3D collider in colliders)
        {
            if (collider.BodyHost3D is null && !distant.Waits(collider)) Attach(collider);
        }

        foreach (Body3D body in bodies) body.Weigh();
        foreach (Joint3D joint in joints) joint.Build(World);
    }

    /// <summary>Builds the meshes that something moving has come near, and a share of the others.</summary>
    public void SettleDistant()
    {
        distant.Release(hosts, due);
        AttachDue();
    }

    /// <summary>Builds the meshes that a ray may meet.</summary>
    public void SettleAlong(Ray ray, float maxDistance, int layerMask)
    {
        distant.ReleaseAlong(ray, maxDistance, layerMask, due);
        AttachDue();
    }

    public void DropIgnoredContacts() => contacts.DropIgnored();

    private void AttachDue()
    {
        foreach (Collider3D collider in due) Attach(collider);
        due.Clear();
    }

    private void Attach(Collider3D collider)
    {
        BodyHost3D host = collider.FindBody()?.BodyHost3D ?? AddLoneHost(collider);
        foreach (RigidBodyShape shape in collider.Build(host))
        {
            byShape[shape.ShapeId] = collider;
        }

        host.Colliders.Add(collider);
        host.Body?.NeedsWeighing();
        if (host.IsStatic) World.ForceSleepIsland(host.Rigid.Island);
    }

    private BodyHost3D AddLoneHost(Collider3D collider)
    {
        var host = new BodyHost3D(this, collider.Owner, body: null);
        hosts.Add(host);
        contacts.Watch(host);
        return host;
    }

    public void Watch(BodyHost3D host) => contacts.Watch(host);

    private void Detach(Collider3D collider)
    {
        BodyHost3D host = collider.BodyHost3D!;
        host.Colliders.Remove(collider);
        if (host.Body is null) RemoveHost(host);
        else if (!retiring)
        {
            host.Rigid.RemoveShapes(collider.Shapes, Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
            host.Body.NeedsWeighing();
        }

        Forget(collider);
        collider.Forget();
        unsettled = true;
    }

    private void Forget(Collider3D collider)
    {
        foreach (RigidBodyShape shape in collider.Shapes) byShape.Remove(shape.ShapeId);
        if (retiring) return;

        contacts.Forget(collider);
        triggers.Forget(collider);
    }

    private void RemoveHost(BodyHost3D host)
    {
        hosts.Remove(host);
        if (!retiring) World.Remove(host.Rigid);
    }

    /// <summary>A collider's size follows its object's scale, which pages tween from zero.</summary>
    private void RefreshScaledColliders()
    {
        foreach (Collider3D collider in colliders)
        {
            if (collider.BodyHost3D is not null && collider.Owner.Scale != collider.BuiltScale) Detach(collider);
        }
    }
}
