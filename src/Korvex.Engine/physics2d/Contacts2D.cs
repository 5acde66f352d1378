using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Korvex.Engine;

/// <summary>
/// Turns the library's contacts into the game's events. The library reports each edge of a chain on its own and forbids
/// changes inside its callbacks, so contacts are counted per pair of colliders and their events wait for the step's end.
/// </summary>
internal static class Contacts2D
{
    private static readonly Dictionary<long, Pair> Touching = [];
    private static List<ContactEvent> queued = [];
    private static List<ContactEvent> delivering = [];

    public static void Restart()
    {
        Touching.Clear();
        queued.Clear();
    }

    public static bool Begin(Contact contact)
    {
        (Collider2D first, Collider2D second) = Colliders(contact);
        long key = KeyOf(first, second);
        Touching.TryGetValue(key, out Pair pair);
        if (pair.Count == 0)
        {
            pair.IsTrigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
            contact.GetWorldManifold(out AetherVector normal, out FixedArray2<AetherVector> points);
            System.Numerics.Vector2 point = contact.Manifold.PointCount > 0 ? points[0].ToVector() : default;
            queued.Add(new(first, second, begins: true, pair.IsTrigger, point, normal.ToVector()));
        }

        pair.Count++;
        Touching[key] = pair;
        return true;
    }

    public static void End(Contact contact)
    {
        (Collider2D first, Collider2D second) = Colliders(contact);
        long key = KeyOf(first, second);
        if (!Touching.TryGetValue(key, out Pair pair)) return;

        if (--pair.Count > 0)
        {
            Touching[key] = pair;
            return;
        }

        Touching.Remove(key);
        queued.Add(new(first, second, begins: false, pair.IsTrigger, default, default));
    }

    /// <summary>Hands the step's events to the objects. What the callbacks set off waits for the next delivery.</summary>
    public static void Deliver()
    {
        (delivering, queued) = (queued, delivering);
        foreach (ContactEvent happened in delivering) happened.Deliver();
        delivering.Clear();
    }

    private static (Collider2D First, Collider2D Second) Colliders(Contact contact) =>
        ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);

    private static long KeyOf(Collider2D first, Collider2D second) =>
        first.Id < second.Id ? (long)first.Id << 32 | (uint)second.Id : (long)second.Id << 32 | (uint)first.Id;

    private struct Pair
    {
        public int Count;
        public bool IsTrigger;
    }
}
