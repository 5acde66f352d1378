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
    private static readonly List<long> Fresh = [];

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
            (pair.First, pair.Second, pair.IsNew) = (first, second, true);
            pair.IsTrigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
            contact.GetWorldManifold(out AetherVector normal, out FixedArray2<AetherVector> points);
            System.Numerics.Vector2 point = contact.Manifold.PointCount > 0 ? points[0].ToVector() : default;
            queued.Add(new(first, second, ContactChange.Begins, pair.IsTrigger, point, normal.ToVector()));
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
        queued.Add(new(first, second, ContactChange.Ends, pair.IsTrigger, default, default));
    }

    /// <summary>
    /// Hands the step's events to the objects, then tells the pairs that touched before this step that they still do.
    /// What the callbacks set off waits for the next delivery.
    /// </summary>
    public static void Deliver()
    {
        (delivering, queued) = (queued, delivering);
        Fresh.Clear();
        foreach ((long key, Pair pair) in Touching)
        {
            if (pair.IsNew) Fresh.Add(key);
            else delivering.Add(new(pair.First, pair.Second, ContactChange.Stays, pair.IsTrigger, default, default));
        }

        foreach (long key in Fresh) Touching[key] = Touching[key] with { IsNew = false };
        foreach (ContactEvent happened in delivering) happened.Deliver();
        delivering.Clear();
    }

    private static (Collider2D First, Collider2D Second) Colliders(Contact contact) =>
        ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);

    private static long KeyOf(Collider2D first, Collider2D second) =>
        first.Id < second.Id ? (long)first.Id << 32 | (uint)second.Id : (long)second.Id << 32 | (uint)first.Id;

    private record struct Pair(Collider2D First, Collider2D Second, int Count, bool IsTrigger, bool IsNew);
}
