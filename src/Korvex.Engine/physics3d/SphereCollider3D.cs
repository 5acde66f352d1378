/*
 * Yields one sphere sized by the largest axis of the scale, since a sphere cannot stretch.
 */
using Jitter2.Collision.Shapes;

namespace Korvex.Engine;

public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    public Vector3 Centre { get; set; }

    private protected override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale, Vector3 offset, Quaternion turn)
    {
        // Radius 0.5 under scale (1, 3, 2) becomes 1.5.
        float radius = MathF.Max(Radius * Sizes.Largest(scale), Sizes.Least);
        yield return Placed(new SphereShape(radius), Centre * scale, offset, turn);
    }
}
