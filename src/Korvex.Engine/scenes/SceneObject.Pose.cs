namespace Korvex.Engine;

// Where an object stands. The local pose is the truth; the world pose is worked out when someone asks for it.
public sealed partial class SceneObject
{
    private bool poseIsStale = true;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the local scales from the top level down.</summary>
    public Vector3 Scale
    {
        get => Posed().scale;
        private set => LocalScale = Parent is null ? value : value / Parent.UsableScale;
    }

    public Vector3 Angles
    {
        get => Rotations.AnglesOf(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => Rotations.AnglesOf(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>From the object's own space to the world.</summary>
    public Matrix4x4 Matrix => Posed().matrix;

    public Vector3 Right => Vector3.UnitX.Turned(Rotation);

    public Vector3 Up => Vector3.UnitY.Turned(Rotation);


    /// <summary>Differs from its last reading when this object or an ancestor has been moved since.</summary>
    public int PoseVersion => Posed().poseVersion;

    // Pages grow from scale zero, and their children must still be placeable.
    private Vector3 UsableScale => Vector3.ConditionalSelect(Vector3.Equals(Scale, Vector3.Zero), Vector3.One, Scale);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) => ToLocalOffset(worldPoint - Position);

    public Vector3 ToLocalOffset(Vector3 worldOffset) => worldOffset.Turned(Quaternion.Conjugate(Rotation)) / UsableScale;

    public void Place(Vector3 position, Quaternion turn) => (Position, Rotation) = (position, turn);

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void Move(Vector3 offset) => Position += offset.Turned(Rotation);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(angles));

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position, Vector3.UnitY);

    private SceneObject Posed()
    {
        if (!poseIsStale) return this;

        Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        (matrix, rotation, scale) = Parent?.Posed() is { } parent
            ? (local * parent.matrix, parent.rotation * LocalRotation, parent.scale * LocalScale)
            : (local, LocalRotation, LocalScale);
        poseIsStale = false;
        poseVersion++;
        return this;
    }

    private void InvalidatePose()
    {
        if (poseIsStale) return;

        poseIsStale = true;
        foreach (SceneObject child in children) child.InvalidatePose();
    }
}
