using Jitter2.Collision.Shapes;

namespace Korvex.Engine;

public sealed class BoxCollider3D : Collider3D
{
    /// <summary>In the object's own units, before its scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 Centre { get; set; }

    private protected override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale, Vector3 offset, Quaternion turn)
    {
        // A page that grows from nothing still needs a shape that the library accepts.
        Vector3 size = Vector3.Max(Size * scale, new Vector3(Sizes.Least));
        yield return Placed(new BoxShape(size.ToJitter()), Centre * scale, offset, turn);
    }
}
