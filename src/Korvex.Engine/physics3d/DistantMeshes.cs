using Jitter2.LinearMath;

namespace Korvex.Engine;

/// <summary>
/// Solid mesh colliders of no body that nothing moving has come near yet. A track's meshes hold tens of thousands of
/// triangles, too many to put into the library's world in one step: they go in a share a step, nearest first, and at
/// once when something that moves, or a ray, comes near one of them.
/// </summary>
internal sealed class DistantMeshes
{
    /// <summary>Much farther than anything travels in a step.</summary>
    private const float Reach = 12;

    /// <summary>Triangles a step on top of those wanted at once, so that a long track is whole within its first second.</summary>
    private const int TrianglesPerStep = 1000;

    private readonly List<MeshCollider3D> waiting = [];
    private readonly HashSet<Collider3D> held = [];
    private readonly List<(float Distance, MeshCollider3D Collider)> ranked = [];
    private readonly List<JBoundingBox> movers = [];

    /// <summary>Whether a collider is to wait: a solid mesh that belongs to no body, held back until something comes near.</summary>
    public bool Waits(Collider3D collider)
    {
        if (collider is not MeshCollider3D { IsTrigger: false, Mesh: not null } mesh || collider.FindBody() is not null)
        {
            Forget(collider);
            return false;
        }

        if (held.Add(mesh)) waiting.Add(mesh);
        return true;
    }

    public void Forget(Collider3D collider)
    {
        if (held.Remove(collider)) waiting.Remove((MeshCollider3D)collider);
    }

    /// <summary>Those near something that moves, and a share of the rest, nearest first.</summary>
    public void Release(IReadOnlyList<BodyHost3D> hosts, List<Collider3D> due)
    {
        if (waiting.Count == 0) return;

        movers.Clear();
        foreach (BodyHost3D host in hosts)
        {
            if (host.Body is not null || !host.IsStatic || host.Owner.PoseVersion != host.SeenVersion) movers.Add(ReachOf(host));
        }

        ranked.Clear();
        foreach (MeshCollider3D collider in waiting) ranked.Add((DistanceToMovers(collider), collider));
        ranked.Sort((a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Serial.CompareTo(b.Collider.Serial));

        int share = TrianglesPerStep;
        waiting.Clear();
        foreach ((float distance, MeshCollider3D collider) in ranked)
        {
            if (distance < Reach || share > 0) Let(collider, due, ref share);
            else waiting.Add(collider);
        }
    }

    /// <summary>Those that a ray on the mask may meet.</summary>
    public void ReleaseAlong(Ray ray, float maxDistance, int layerMask, List<Collider3D> due)
    {
        int share = 0;
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            MeshCollider3D collider = waiting[i];
            if ((layerMask & 1 << collider.Owner.Layer) == 0) continue;

            (Vector3 centre, float radius) = SphereOf(collider);
            float along = Math.Clamp(Vector3.Dot(centre - ray.Origin, ray.Direction), 0, maxDistance);
            if (Vector3.Distance(ray.At(along), centre) > radius) continue;

            waiting.RemoveAt(i);
            Let(collider, due, ref share);
        }
    }

    private void Let(MeshCollider3D collider, List<Collider3D> due, ref int share)
    {
        held.Remove(collider);
        due.Add(collider);
        share -= (collider.Mesh?.Indices.Length ?? 0) / 3;
    }

    private float DistanceToMovers(MeshCollider3D collider)
    {
        (Vector3 centre, float radius) = SphereOf(collider);
        float nearest = float.MaxValue;
        foreach (JBoundingBox box in movers)
        {
            Vector3 inside = Vector3.Clamp(centre, box.Min.ToEngine(), box.Max.ToEngine());
            nearest = MathF.Min(nearest, Vector3.Distance(centre, inside) - radius);
        }

        return nearest;
    }

    /// <summary>A ball around the mesh where its object stands now.</summary>
    private static (Vector3 Centre, float Radius) SphereOf(MeshCollider3D collider)
    {
        Bounds bounds = collider.Mesh?.Bounds ?? default;
        SceneObject owner = collider.Owner;
        Vector3 scale = Vector3.Abs(owner.Scale);
        return (owner.Position + (bounds.Centre * scale).Turned(owner.Rotation), (bounds.Extents * scale).Length());
    }

    /// <summary>The box around a moving host's shapes, also where its object has just been put if it was teleported.</summary>
    private static JBoundingBox ReachOf(BodyHost3D host)
    {
        JVector at = host.Owner.Position.ToJitter();
        JVector shift = at - host.Rigid.Position;
        var box = new JBoundingBox(at, at);
        foreach (var shape in host.Rigid.Shapes)
        {
            JBoundingBox own = shape.WorldBoundingBox;
            box = new JBoundingBox(JVector.Min(box.Min, JVector.Min(own.Min, own.Min + shift)), JVector.Max(box.Max, JVector.Max(own.Max, own.Max + shift)));
        }

        return box;
    }
}
