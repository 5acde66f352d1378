using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Korvex.Engine;

// The tick's step, and the ray casts that may come between two steps.
internal sealed partial class World3D
{
    private const int StepsPerTick = 2;

    private static readonly DynamicTree.RayCastFilterPre ShapesOnMask = OnMask;
    private static World3D? casting;
    private static int castMask;

    public void Step(float seconds)
    {
        Settle();
        SettleDistant();
        foreach (BodyHost3D host in hosts) Prepare(host, seconds);

        for (int i = 0; i < StepsPerTick; i++)
        {
            World.Step(seconds / StepsPerTick, false);
            contacts.PlaceNewContacts();
        }

        foreach (Body3D body in bodies) body.EndStep();
        triggers.Check();
        contacts.Deliver();
        triggers.Deliver();
    }

    public RayHit3D? RayCast(Ray ray, float maxDistance, int layerMask)
    {
        Settle();
        SettleAlong(ray, maxDistance, layerMask);
        foreach (BodyHost3D host in hosts)
        {
            if (host.Owner.PoseVersion != host.SeenVersion) host.Teleport();
        }

        (casting, castMask) = (this, layerMask);
        float reach = float.IsFinite(maxDistance) ? maxDistance : float.MaxValue;
        bool hit = World.DynamicTree.RayCast(
            ray.Origin.ToJitter(), ray.Direction.ToJitter(), reach, ShapesOnMask, null, out IDynamicTreeProxy? proxy, out JVector normal, out float distance);
        casting = null;
        if (!hit || ColliderOf(proxy!) is not { } collider) return null;

        return new RayHit3D(collider, ray.At(distance), normal.ToEngine(), distance);
    }

    private static bool OnMask(IDynamicTreeProxy proxy) =>
        casting!.ColliderOf(proxy) is { } collider && (castMask & 1 << collider.Owner.Layer) != 0;

    /// <summary>Teleports what a script placed and steers what follows its object, before the library steps.</summary>
    private static void Prepare(BodyHost3D host, float seconds)
    {
        bool moved = host.Owner.PoseVersion != host.SeenVersion;
        MotionType motion = host.Rigid.MotionType;

        // A collider on its own that a script moves carries what rests on it, and is static again once it stops.
        if (host.Body is null && moved != (motion == MotionType.Kinematic))
        {
            if (!moved) (host.Rigid.Velocity, host.Rigid.AngularVelocity) = (JVector.Zero, JVector.Zero);
            host.Rigid.MotionType = motion = moved ? MotionType.Kinematic : MotionType.Static;
        }

        if (motion == MotionType.Kinematic) host.DriveTowardsOwner(seconds);
        else if (moved) host.Teleport();
        host.StepStart = host.Rigid.Position;
    }

    /// <summary>Forces, gravity, drag and the spin cap, applied here since the library's own act a step late.</summary>
    private void IntegrateForces(float seconds)
    {
        foreach (Body3D body in bodies) body.Integrate(seconds);
    }
}
