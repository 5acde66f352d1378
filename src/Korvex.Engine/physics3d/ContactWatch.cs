/*
 * Counts live shape contacts for each collider pair, so that a touch begins with the pair's first
 * contact and ends with its last. Watch hooks a body's events to Began and Ended, which keep live
 * and shapePairs in step and queue a touch when a pair's count leaves or reaches zero.
 * PlaceNewContacts has to run before Deliver, which uses the points it finds and then empties the
 * queue.
 */
using Jitter2.Dynamics;

namespace Korvex.Engine;

/// <summary>
/// Turns the library's contacts, one for each pair of shapes and so for each triangle of a mesh, into one touch for
/// each pair of colliders, queued while the world steps and delivered after it.
/// </summary>
internal sealed class ContactWatch(World3D world)
{
    private readonly Dictionary<ArbiterKey, ColliderPair> live = [];
    /// <summary>
    /// How many keys in live share the pair; at zero the entry is removed, so a listed pair is
    /// touching.
    /// </summary>
    private readonly Dictionary<ColliderPair, int> shapePairs = [];
    private readonly List<Touch> queue = [];
    private readonly List<ArbiterKey> doomed = [];
    private readonly List<ColliderPair> staying = [];

    public void Watch(BodyHost3D host)
    {
        host.Rigid.BeginCollide += Began;
        host.Rigid.EndCollide += Ended;
    }

    /// <summary>Finds where the touches that began in the last step meet, now that the library has placed them.</summary>
    public void PlaceNewContacts()
    {
        for (int i = 0; i < queue.Count; i++)
        {
            Touch touch = queue[i];
            if (touch.IsPlaced || !world.World.GetArbiter(touch.Key.Key1, touch.Key.Key2, out Arbiter? arbiter)) continue;

            ref ContactData data = ref arbiter.Handle.Data;
            // With no contact in use the touch stays unplaced, and Deliver falls back to the
            // midpoint between the two objects.
            if ((data.UsageMask & ContactData.MaskContactAll) == 0) continue;

            ContactData.Contact first = (data.UsageMask & ContactData.MaskContact0) != 0 ? data.Contact0
                : (data.UsageMask & ContactData.MaskContact1) != 0 ? data.Contact1
                : (data.UsageMask & ContactData.MaskContact2) != 0 ? data.Contact2 : data.Contact3;
            // The contact is stored relative to the first body, so its position is added. Touch is
            // a value, so the changed copy must go back into the list.
            queue[i] = touch with { Point = (arbiter.Body1.Position + first.RelativePosition1).ToEngine(), IsPlaced = true };
        }
    }

    public void Deliver()
    {
        foreach (Touch touch in queue)
        {
            if (!touch.Pair.BothRunning) continue;

            (Collider3D first, Collider3D second) = (touch.Pair.First, touch.Pair.Second);
            Vector3 point = touch.IsPlaced ? touch.Point : (first.Owner.Position + second.Owner.Position) / 2;
            Events3D.Collision(first, new Collision3D(second, point, touch.Velocity), touch.Begins);
            Events3D.Collision(second, new Collision3D(first, point, -touch.Velocity), touch.Begins);
        }

        // Pairs that touched before this step and still do; a callback may end a touch, so they are listed first.
        foreach (ColliderPair pair in shapePairs.Keys)
        {
            // A pair that began in this step gets its enter only; its stays start with a later
            // delivery.
            if (!BeganNow(pair)) staying.Add(pair);
        }

        // Cleared no earlier, because BeganNow reads the queue.
        queue.Clear();
        foreach (ColliderPair pair in staying)
        {
            // Checked again, since a callback may have stopped a collider or made Forget drop the
            // pair.
            if (!pair.BothRunning || !shapePairs.ContainsKey(pair)) continue;

            Vector3 point = (pair.First.Owner.Position + pair.Second.Owner.Position) / 2, velocity = RelativeVelocity(pair);
            Events3D.Stay(pair.First, new Collision3D(pair.Second, point, velocity));
            Events3D.Stay(pair.Second, new Collision3D(pair.First, point, -velocity));
        }

        staying.Clear();
    }

    public void Forget(Collider3D collider)
    {
        foreach ((ArbiterKey key, ColliderPair pair) in live)
        {
            if (pair.Holds(collider)) doomed.Add(key);
        }

        // Looks the pairs up in live, so it must come before the keys go. A doomed pair loses all
        // its keys here, so its whole count can be dropped; no end is queued.
        foreach (ArbiterKey key in doomed) shapePairs.Remove(live[key]);
        foreach (ArbiterKey key in doomed) live.Remove(key);
        doomed.Clear();
    }

    /// <summary>Ends the resting contacts between layers that no longer meet, which the library would keep.</summary>
    public void DropIgnored()
    {
        foreach ((ArbiterKey key, ColliderPair pair) in live)
        {
            if (Physics3D.AreIgnored(pair.First.Owner.Layer, pair.Second.Owner.Layer)) doomed.Add(key);
        }

        foreach (ArbiterKey key in doomed)
        {
            if (world.World.GetArbiter(key.Key1, key.Key2, out Arbiter? arbiter)) world.World.Remove(arbiter);
            // Does nothing if removing the arbiter has already ended this key.
            End(key);
        }

        doomed.Clear();
    }

    private void Began(Arbiter arbiter)
    {
        ArbiterKey key = arbiter.Handle.Data.Key;
        // Skipping a live key counts a contact once even if both of its bodies report it.
        if (live.ContainsKey(key) || world.ColliderOf(key.Key1) is not { } one || world.ColliderOf(key.Key2) is not { } other) return;

        var pair = ColliderPair.Of(one, other);
        live[key] = pair;
        // A box landing on two triangles of one mesh takes the count to 1, which queues the
        // beginning, then to 2, which queues nothing. End goes back to 1 silently and queues the
        // end at 0.
        int count = shapePairs.GetValueOrDefault(pair) + 1;
        shapePairs[pair] = count;
        if (count == 1) queue.Add(new Touch(pair, key, Begins: true, RelativeVelocity(pair)));
    }

    private void Ended(Arbiter arbiter) => End(arbiter.Handle.Data.Key);

    private void End(ArbiterKey key)
    {
        if (!live.Remove(key, out ColliderPair pair)) return;

        int count = shapePairs[pair] - 1;
        if (count > 0)
        {
            shapePairs[pair] = count;
            return;
        }

        shapePairs.Remove(pair);
        queue.Add(new Touch(pair, key, Begins: false, RelativeVelocity(pair)));
    }

    private bool BeganNow(ColliderPair pair)
    {
        foreach (Touch touch in queue)
        {
            if (touch.Begins && touch.Pair.Equals(pair)) return true;
        }

        return false;
    }

    private static Vector3 RelativeVelocity(ColliderPair pair) => VelocityOf(pair.First) - VelocityOf(pair.Second);

    /// <summary>
    /// The body's linear velocity alone, without what its spin adds at the contact; zero for a
    /// collider with no host.
    /// </summary>
    private static Vector3 VelocityOf(Collider3D collider) => collider.BodyHost3D?.Rigid.Velocity.ToEngine() ?? Vector3.Zero;

    private readonly record struct Touch(ColliderPair Pair, ArbiterKey Key, bool Begins, Vector3 Velocity)
    {
        public Vector3 Point { get; init; }

        public bool IsPlaced { get; init; }
    }
}
