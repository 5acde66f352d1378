/*
 * Keeps the pairs touching in this tick and in the one before, and reports the difference between
 * them. Check must run after the physics steps, since it measures each host's travel from the
 * StepStart set before them; Deliver follows and compares the two sets. Each generation is held as
 * a list, which gives events a steady order, and as a set for quick lookups.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Korvex.Engine;

/// <summary>
/// Finds what passed through each trigger during the tick by sweeping both shapes from where they stood to where
/// they stand, so that a fast body does not jump over a thin gate; reports the pairs that began or ended touching.
/// </summary>
internal sealed class TriggerWatch(World3D world)
{
    private readonly List<IDynamicTreeProxy> nearby = [];
    /// <summary>
    /// The longest distance that a host which is not static moved in this tick; it widens the
    /// search around each trigger.
    /// </summary>
    private float farthest;
    private List<ColliderPair> touching = [];
    private List<ColliderPair> touched = [];
    private HashSet<ColliderPair> touchingSet = [];
    private HashSet<ColliderPair> touchedSet = [];

    public void Check()
    {
        farthest = 0;
        foreach (BodyHost3D host in world.Hosts)
        {
            if (!host.IsStatic) farthest = MathF.Max(farthest, (host.Rigid.Position - host.StepStart).Length());
        }

        (touched, touching, touchedSet, touchingSet) = (touching, touched, touchingSet, touchedSet);
        // After the swap these hold the pairs of two ticks ago, so they are emptied and reused.
        touching.Clear();
        touchingSet.Clear();
        foreach (Collider3D trigger in world.Colliders)
        {
            if (trigger is { IsTrigger: true, BodyHost3D: { } host }) Sweep(trigger, host);
        }
    }

    public void Deliver()
    {
        foreach (ColliderPair pair in touching)
        {
            if (!touchedSet.Contains(pair)) Tell(pair, enters: true);
        }

        foreach (ColliderPair pair in touched)
        {
            if (!touchingSet.Contains(pair)) Tell(pair, enters: false);
        }
    }

    /// <summary>
    /// Only the current pairs are purged. The next Check turns them into the previous ones, so a
    /// collider that has left the world causes no exit event there.
    /// </summary>
    public void Forget(Collider3D collider)
    {
        touching.RemoveAll(pair => pair.Holds(collider));
        touchingSet.RemoveWhere(pair => pair.Holds(collider));
    }

    private static void Tell(ColliderPair pair, bool enters)
    {
        if (!pair.BothRunning) return;

        Events3D.Trigger(pair.First, pair.Second, enters);
        Events3D.Trigger(pair.Second, pair.First, enters);
    }

    private void Sweep(Collider3D trigger, BodyHost3D host)
    {
        JVector travel = host.Rigid.Position - host.StepStart;
        foreach (RigidBodyShape shape in trigger.Shapes)
        {
            // Whatever moved this tick may have come from as far as the farthest mover went.
            JBoundingBox box = shape.WorldBoundingBox;
            var margin = new JVector(farthest);
            // With a box from 4 to 5 on one axis, a travel of 2 and a farthest of 3, the search
            // runs from -1 to 8.
            var reach = new JBoundingBox(JVector.Min(box.Min, box.Min - travel) - margin, JVector.Max(box.Max, box.Max - travel) + margin);
            nearby.Clear();
            world.World.DynamicTree.Query(nearby, reach);
            foreach (IDynamicTreeProxy proxy in nearby)
            {
                if (proxy is RigidBodyShape other && Meets(trigger, host, shape, other, travel)) Add(ColliderPair.Of(trigger, world.ColliderOf(other)!));
            }
        }
    }

    private bool Meets(Collider3D trigger, BodyHost3D host, RigidBodyShape shape, RigidBodyShape other, JVector travel)
    {
        // Shapes on the trigger's own body are passed over, as are those whose collider has no
        // host.
        if (other.RigidBody == host.Rigid || world.ColliderOf(other) is not { BodyHost3D: { } otherHost } collider) return false;
        if (host.IsStatic && otherHost.IsStatic) return false;
        if (Physics3D.AreIgnored(trigger.Owner.Layer, collider.Owner.Layer)) return false;
        // A pair already found through another shape needs no second sweep.
        if (touchingSet.Contains(ColliderPair.Of(trigger, collider))) return false;

        // Each shape is swept along its own travel but keeps its orientation from the end of the
        // tick, so turning during the tick is not followed.
        JVector otherTravel = otherHost.Rigid.Position - otherHost.StepStart;
        JVector start = host.StepStart;
        JVector otherStart = otherHost.StepStart;
        bool hit = NarrowPhase.Sweep(
            shape, other, host.Rigid.Orientation, otherHost.Rigid.Orientation, start, otherStart, travel, otherTravel,
            out _, out _, out _, out float time);
        // Time is a share of the tick's travel: shapes 3 apart that close by 2 would meet at 1.5,
        // which is beyond this tick.
        return hit && time <= 1;
    }

    private void Add(ColliderPair pair)
    {
        // The set guards the list against duplicates, so a pair is told of once.
        if (touchingSet.Add(pair)) touching.Add(pair);
    }
}
