using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Korvex.Engine;

/// <summary>
/// A shape on an object. It belongs to the nearest <see cref="Body3D"/> on its object or above it; with none it is
/// static, and a script may still move it. A trigger takes part in no contact and reports what passes through it.
/// </summary>
public abstract class Collider3D : Component
{
    private static int made;

    public bool IsTrigger { get; set; }

    /// <summary>Shared by the colliders of one body: the last one built sets it.</summary>
    public float Friction { get; set; } = 0.6f;

    public float Bounciness { get; set; }

    /// <summary>The body that carries this collider, once the physics has taken it in; null while it stands alone.</summary>
    public Body3D? Body => BodyHost3D?.Body;

    /// <summary>Orders the two colliders of a touch the same way every run.</summary>
    internal int Serial { get; } = ++made;

    internal BodyHost3D? BodyHost3D { get; private set; }

    internal RigidBodyShape[] Shapes { get; private set; } = [];

    /// <summary>The object's scale when the shapes were made.</summary>
    internal Vector3 BuiltScale { get; private set; }

    /// <summary>Half the size, in world units, of the box along the world's axes that holds the collider as its object stands now.</summary>
    public Vector3 Extents
    {
        get
        {
            (Vector3 low, Vector3 high) = (new(float.MaxValue), new(float.MinValue));
            foreach (RigidBodyShape shape in MakeShapes(Vector3.Abs(Owner.Scale), Vector3.Zero, Quaternion.Identity))
            {
                // From the shape's outline alone: the library's own boxes keep a margin round triangles.
                ShapeHelper.CalculateBoundingBox(shape, Owner.Rotation.ToJitter(), Owner.Position.ToJitter(), out JBoundingBox box);
                (low, high) = (Vector3.Min(low, box.Min.ToEngine()), Vector3.Max(high, box.Max.ToEngine()));
            }

            return low.X > high.X ? Vector3.Zero : (high - low) / 2;
        }
    }

    internal Body3D? FindBody() => Body3D.Above(Owner);

    internal RigidBodyShape[] Build(BodyHost3D host)
    {
        (BodyHost3D, BuiltScale) = (host, Owner.Scale);
        Quaternion back = Quaternion.Conjugate(host.Owner.Rotation);
        Vector3 offset = (Owner.Position - host.Owner.Position).Turned(back);
        Quaternion turn = Quaternion.Normalize(back * Owner.Rotation);
        Shapes = [.. MakeShapes(Vector3.Abs(BuiltScale), offset, turn)];

        RigidBody rigid = host.Rigid;
        rigid.AddShapes(Shapes, MassInertiaUpdateMode.Preserve);
        (rigid.Friction, rigid.Restitution) = (Friction, Bounciness);
        return Shapes;
    }

    internal Collider3D Forget()
    {
        (BodyHost3D, Shapes) = (null, []);
        return this;
    }

    protected internal override void OnEnabled() => Physics3D.World.Join(this);

    protected internal override void OnDisabled() => Physics3D.World.Leave(this);

    /// <summary>The shapes in the body's space, where the object stands at an offset and a turn.</summary>
    private protected abstract IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale, Vector3 offset, Quaternion turn);

    /// <summary>Moves a shape that is centred on its object to the object's place on the body.</summary>
    private protected static RigidBodyShape Placed(RigidBodyShape shape, Vector3 centre, Vector3 offset, Quaternion turn)
    {
        Vector3 at = offset + centre.Turned(turn);
        if (at == Vector3.Zero && turn == Quaternion.Identity) return shape;

        return new TransformedShape(shape, at.ToJitter(), JMatrix.CreateFromQuaternion(turn.ToJitter()));
    }
}
