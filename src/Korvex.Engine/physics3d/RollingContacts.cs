/*
 * Runs for each contact the library proposes, and either keeps it, rewrites it or drops it by
 * returning false. For a sphere against a mesh triangle, Filter discards the proposed points and
 * works out its own from the triangle's nearest point, found by Nearest in the mesh's space.
 * NeighbourIsNearer then settles which triangle may speak for a shared edge or corner, and the
 * result is turned back into world space.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Korvex.Engine;

/// <summary>
/// Gives a ball one exact contact with a mesh, so that it rolls over flat ground without hopping, and drops the
/// contacts that a neighbouring triangle hides. Other pairs get the library's own seam filter.
/// </summary>
internal sealed class RollingContacts : INarrowPhaseFilter
{
    private readonly TriangleEdgeCollisionFilter seams = new();

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if ((shapeA as TriangleShape ?? shapeB as TriangleShape) is not { } triangle
            || (shapeA as SphereShape ?? shapeB as SphereShape) is not { } ball)
        {
            return seams.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
        }

        var ground = triangle.RigidBody;
        // The body's position serves as the ball's centre, moved into the mesh's space because the
        // vertices and face normals are stored there.
        Vector3 centre = JVector.ConjugatedTransform(ball.RigidBody.Position - ground.Position, ground.Orientation).ToEngine();
        TriangleMesh.Triangle face = triangle.Mesh.Indices[triangle.Index];
        Vector3 faceNormal = face.Normal.ToEngine();
        Vector3 nearest = Nearest(triangle.Mesh, triangle.Index, centre);
        Vector3 apart = centre - nearest;
        float distance = apart.Length();
        float height = Vector3.Dot(apart, faceNormal);
        // A centre on or behind the face's plane gets no contact, so a triangle holds a ball up
        // from its front only.
        if (height <= 0) return false;

        // Touching an edge or a corner: the neighbour that lies nearer will make the contact.
        if (height < distance * 0.999999f && NeighbourIsNearer(triangle.Mesh, face, centre, distance)) return false;

        // The direction comes from dividing by the distance, so a centre almost on the surface
        // takes the face normal instead.
        Vector3 localUp = distance > 1e-6f ? apart / distance : faceNormal;
        Vector3 up = JVector.Transform(localUp.ToJitter(), ground.Orientation).ToEngine();
        Vector3 middle = ball.RigidBody.Position.ToEngine();
        // Both points lie on the line through the ball's centre, and the normal runs from shape A
        // towards shape B whichever of them is the mesh.
        JVector onBall = (middle - up * ball.Radius).ToJitter();
        JVector onMesh = (middle - up * distance).ToJitter();
        (pointA, pointB, normal) = shapeA == triangle ? (onMesh, onBall, up.ToJitter()) : (onBall, onMesh, (-up).ToJitter());
        // A radius of 0.5 at distance 0.48 gives a depth of 0.02; the depth is negative while the
        // ball is still clear.
        penetration = ball.Radius - distance;
        return true;
    }

    private static bool NeighbourIsNearer(TriangleMesh mesh, TriangleMesh.Triangle face, Vector3 centre, float distance)
    {
        foreach (int neighbour in (ReadOnlySpan<int>)[face.NeighborA, face.NeighborB, face.NeighborC])
        {
            // A negative index means no neighbour on that edge. The small margin lets equally near
            // triangles both keep their contact, where a plain comparison could lose both to
            // rounding.
            if (neighbour >= 0 && (centre - Nearest(mesh, neighbour, centre)).Length() < distance - 1e-6f) return true;
        }

        return false;
    }

    /// <summary>The point of a triangle nearest to a point, in the mesh's space.</summary>
    private static Vector3 Nearest(TriangleMesh mesh, int index, Vector3 point)
    {
        TriangleMesh.Triangle face = mesh.Indices[index];
        Vector3 a = mesh.Vertices[face.IndexA].ToEngine();
        Vector3 b = mesh.Vertices[face.IndexB].ToEngine();
        Vector3 c = mesh.Vertices[face.IndexC].ToEngine();
        Vector3 n = face.Normal.ToEngine();
        // The point lies over the face when it is on the inner side of all three edges, which
        // relies on the corners winding around the normal.
        bool inside = Vector3.Dot(Vector3.Cross(b - a, point - a), n) >= 0
            && Vector3.Dot(Vector3.Cross(c - b, point - b), n) >= 0
            && Vector3.Dot(Vector3.Cross(a - c, point - c), n) >= 0;
        if (inside) return point - n * Vector3.Dot(point - a, n);

        return Nearer(point, Nearer(point, OnEdge(point, a, b), OnEdge(point, b, c)), OnEdge(point, c, a));
    }

    private static Vector3 OnEdge(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 edge = to - from;
        // The clamp holds the result between the ends: on an edge of length 4, a point 6 along it
        // gives 1.5, cut to 1.
        return from + edge * Math.Clamp(Vector3.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
    }

    private static Vector3 Nearer(Vector3 point, Vector3 first, Vector3 second) =>
        Vector3.DistanceSquared(first, point) <= Vector3.DistanceSquared(second, point) ? first : second;
}
