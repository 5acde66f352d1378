using nkast.Aether.Physics2D.Dynamics;

namespace Korvex.Engine;

/// <summary>
/// The library's body behind a <see cref="Body2D"/>, or behind a collider that has none. It keeps the body and the
/// object's pose in step: physics writes moving bodies back, and a script that moves the object moves the body.
/// </summary>
internal sealed class BodyHost
{
    // A script move longer than this in one tick is a jump to a new place, not a motion that carries riders.
    private const float LongestCarry = 1;
    private const float WidestCarryTurn = MathF.PI / 4;
    private const float Unmoved = 1e-5f;

    private readonly List<Collider2D> colliders = [];
    private int poseVersion;
    private Quaternion tilt;
    private bool isCarrying;
    private Vector2 scriptVelocity;
    private float scriptSpin;

    public BodyHost(SceneObject owner, Body2D? body, BodyType type)
    {
        (Owner, Body) = (owner, body);
        Pose2D pose = Pose2D.Of(owner);
        Native = World2D.Native.CreateBody(pose.Position.ToNative(), pose.Angle, type);
        Native.Tag = this;
        Remember(pose);
        World2D.Hosts.Add(this);
    }

    public Body Native { get; }

    public SceneObject Owner { get; }

    /// <summary>Null for the hidden body of a collider that has no body of its own.</summary>
    public Body2D? Body { get; }

    public IReadOnlyList<Collider2D> Colliders => colliders;

    /// <summary>How many ancestors the object has; parents are written before their children.</summary>
    public int Depth { get; private set; }

    public bool IsRemoved => Native.World is null;

    public void Join(Collider2D collider) => colliders.Add(collider);

    public void Leave(Collider2D collider) => colliders.Remove(collider);

    public void Remove()
    {
        World2D.Hosts.Remove(this);
        if (!IsRemoved) World2D.Native.Remove(Native);
    }

    /// <summary>Takes over a move that a script made: a dynamic body jumps there, any other body is carried there in this step.</summary>
    public void BeforeStep(float delta)
    {
        Depth = CountAncestors();
        Body?.PullPartly();
        if (Owner.PoseVersion == poseVersion) return;

        Pose2D target = Pose2D.Of(Owner);
        Vector2 shift = target.Position - Native.Position.ToVector();
        float turn = Pose2D.ShortTurn(target.Angle - Native.Rotation);
        Remember(target);
        if (shift.LengthSquared() < Unmoved * Unmoved && MathF.Abs(turn) < Unmoved) return;

        if (Native.BodyType == BodyType.Dynamic || shift.Length() > LongestCarry || MathF.Abs(turn) > WidestCarryTurn)
        {
            Native.SetTransform(target.Position.ToNative(), Native.Rotation + turn);
            Native.Awake = true;
            return;
        }

        // Moved static colliders crush what rests on them; a kinematic motion carries it instead.
        if (Native.BodyType == BodyType.Static) Native.BodyType = BodyType.Kinematic;
        (scriptVelocity, scriptSpin) = (Native.LinearVelocity.ToVector(), Native.AngularVelocity);
        Native.LinearVelocity = (shift / delta).ToNative();
        Native.AngularVelocity = turn / delta;
        isCarrying = true;
    }

    public void AfterStep()
    {
        if (isCarrying)
        {
            // The object already stands where the script put it.
            Native.LinearVelocity = scriptVelocity.ToNative();
            Native.AngularVelocity = scriptSpin;
            isCarrying = false;
            return;
        }

        if (Native.BodyType == BodyType.Static || !Native.Awake) return;

        Vector3 position = Owner.Position;
        Owner.Position = new(Native.Position.X, Native.Position.Y, position.Z);
        Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Native.Rotation) * tilt;
    }

    /// <summary>Notes the pose that physics wrote, so that only a script's move counts as one.</summary>
    public void Settle() => poseVersion = Owner.PoseVersion;

    private void Remember(Pose2D pose)
    {
        poseVersion = Owner.PoseVersion;
        tilt = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -pose.Angle) * Owner.Rotation);
    }

    private int CountAncestors()
    {
        int depth = 0;
        for (SceneObject? above = Owner.Parent; above is not null; above = above.Parent) depth++;
        return depth;
    }
}
