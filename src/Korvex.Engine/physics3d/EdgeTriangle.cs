using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Korvex.Engine;

/// <summary>A triangle of a mesh collider whose ray test also takes rays that land exactly on an edge.</summary>
internal sealed class EdgeTriangle(TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    private const float Slack = 1e-5f;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        TriangleMesh.Triangle triangle = Mesh.Indices[Index];
        (normal, lambda) = (triangle.Normal, 0);
        Vector3 a = Mesh.Vertices[triangle.IndexA].ToEngine();
        Vector3 alongB = Mesh.Vertices[triangle.IndexB].ToEngine() - a;
        Vector3 alongC = Mesh.Vertices[triangle.IndexC].ToEngine() - a;
        Vector3 way = direction.ToEngine();

        Vector3 across = Vector3.Cross(way, alongC);
        float determinant = Vector3.Dot(alongB, across);

        // Positive only for a ray that meets the front.
        if (determinant < 1e-9f) return false;

        Vector3 fromA = origin.ToEngine() - a;
        Vector3 turned = Vector3.Cross(fromA, alongB);
        float u = Vector3.Dot(fromA, across) / determinant;
        float v = Vector3.Dot(way, turned) / determinant;
        lambda = Vector3.Dot(alongC, turned) / determinant;
        return u >= -Slack && v >= -Slack && u + v <= 1 + Slack && lambda >= 0;
    }
}
