using Jitter2.Collision.Shapes;

namespace Korvex.Engine;

/// <summary>A cylinder with round ends along the object's y axis.</summary>
public sealed class CapsuleCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From one end to the other, the round ends included.</summary>
    public float Height { get; set; } = 2;

    public Vector3 Centre { get; set; }

    private protected override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale, Vector3 offset, Quaternion turn)
    {
        float radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Z), Sizes.Least);
        float length = MathF.Max(Height * scale.Y - 2 * radius, Sizes.Least);
        yield return Placed(new CapsuleShape(radius, length), Centre * scale, offset, turn);
    }
}
