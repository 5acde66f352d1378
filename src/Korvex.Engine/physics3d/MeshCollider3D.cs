/*
 * Bakes scale, turn and offset into a mesh's corners, drops triangles with almost no area, and
 * makes one EdgeTriangle for each that is left. A missing mesh, or one with no usable triangle,
 * gives no shapes.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Korvex.Engine;

/// <summary>The triangles of a mesh, solid from their front only. Slivers with no area are left out.</summary>
public sealed class MeshCollider3D : Collider3D
{
    public Mesh? Mesh { get; set; }

    private protected override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale, Vector3 offset, Quaternion turn)
    {
        if (Mesh is null) return [];

        var corners = new JVector[Mesh.Vertices.Length];
        // Scale comes before the turn, as it applies along the object's own axes.
        for (int i = 0; i < corners.Length; i++) corners[i] = (offset + (Mesh.Vertices[i].Position * scale).Turned(turn)).ToJitter();

        int[] kept = UsableTriangles(corners, Mesh.Indices);
        if (kept.Length == 0) return [];

        var triangles = new TriangleMesh(corners, kept, ignoreDegenerated: true);
        var shapes = new RigidBodyShape[triangles.Indices.Length];
        for (int i = 0; i < shapes.Length; i++) shapes[i] = new EdgeTriangle(triangles, i);
        return shapes;
    }

    /// <summary>The indices of the triangles with some area.</summary>
    private static int[] UsableTriangles(JVector[] corners, int[] indices)
    {
        var kept = new List<int>(indices.Length);
        // An incomplete triple at the end is ignored: 7 indices give two triangles.
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector3 a = corners[indices[i]].ToEngine();
            Vector3 facing = Vector3.Cross(corners[indices[i + 1]].ToEngine() - a, corners[indices[i + 2]].ToEngine() - a);
            // The cross product is twice the area long, so this keeps areas above about 5e-7,
            // measured after scaling.
            if (facing.LengthSquared() > 1e-12f) kept.AddRange(indices.AsSpan(i, 3));
        }

        return [.. kept];
    }
}
