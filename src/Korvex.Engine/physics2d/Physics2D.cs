using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Korvex.Engine;

/// <summary>Questions to the running scene's 2D physics, and which layers pass through each other.</summary>
public static class Physics2D
{
    /// <summary>Every layer.</summary>
    public const int AllLayers = ~0;

    // Rays of no given length stop here, far beyond any track.
    private const float FarthestRay = 100_000;

    private static readonly RayCastReportFixtureDelegate OnRayHit = NoteRayHit;
    private static int rayMask;
    private static bool rayMeetsTriggers;
    private static float rayLength;
    private static RayHit2D nearest;

    /// <summary>Makes the colliders of two layers pass through each other, or collide again.</summary>
    public static void IgnoreLayers(int first, int second, bool ignored = true) => Layers2D.SetIgnored(first, second, ignored);

    /// <summary>
    /// The nearest collider that a ray meets. A ray that starts inside a shape, or under a track's surface, does not
    /// see that shape: cast from a point that is surely outside, such as a wheel's hub, to the same end.
    /// </summary>
    public static RayHit2D RayCast(
        Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers, bool meetsTriggers = false)
    {
        Vector2 unit = direction.Unit;
        float length = MathF.Min(distance, FarthestRay);
        if (unit == Vector2.Zero || !(length > 0)) return default;

        (rayMask, rayMeetsTriggers, rayLength, nearest) = (layerMask, meetsTriggers, length, default);
        World2D.Native.RayCast(OnRayHit, origin.ToNative(), (origin + unit * length).ToNative());
        return nearest;
    }

    private static float NoteRayHit(Fixture fixture, AetherVector point, AetherVector normal, float fraction)
    {
        var collider = (Collider2D)fixture.Tag;
        if (fixture.IsSensor && !rayMeetsTriggers) return -1;
        if ((rayMask & 1 << collider.Owner.Layer) == 0) return -1;

        nearest = new(collider, point.ToVector(), normal.ToVector(), fraction * rayLength, fraction);

        // Shortens the ray to this hit, so that only nearer ones are reported after it.
        return fraction;
    }
}
