using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Korvex.Engine;

/// <summary>One rigid body of the library: that of a <see cref="Body3D"/>, or of a collider on its own.</summary>
internal sealed class BodyHost3D
{
    public BodyHost3D(World3D world, SceneObject owner, Body3D? body)
    {
        (Owner, Body) = (owner, body);
        Rigid = world.World.CreateRigidBody();
        Rigid.Tag = this;
        Rigid.Damping = (0, 0);
        Rigid.AffectedByGravity = false;
        Rigid.MotionType = body is null ? MotionType.Static : MotionType.Dynamic;
        Teleport();
    }

    public RigidBody Rigid { get; }

    public SceneObject Owner { get; }

    /// <summary>Null for a collider that has no body.</summary>
    public Body3D? Body { get; }

    public List<Collider3D> Colliders { get; } = [];

    /// <summary>Where the body stood when the tick's step began.</summary>
    public JVector StepStart { get; set; }

    /// <summary>The object's pose version that the body last agreed with.</summary>
    public int SeenVersion { get; set; }

    public bool IsStatic => Rigid.MotionType == MotionType.Static;

    public void Teleport()
    {
        Rigid.Position = Owner.Position.ToJitter();
        Rigid.Orientation = Owner.Rotation.ToJitter();
        SeenVersion = Owner.PoseVersion;
    }

    /// <summary>Sets the velocities that bring the body to its object's pose by the end of a step.</summary>
    public void DriveTowardsOwner(float seconds)
    {
        Vector3 velocity = (Owner.Position - Rigid.Position.ToEngine()) / seconds;
        Quaternion turn = Owner.Rotation * Quaternion.Conjugate(Rigid.Orientation.ToEngine());
        if (turn.W < 0) turn = -turn;
        float sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
        float angle = 2 * MathF.Atan2(sine, turn.W);
        Vector3 spin = sine < 1e-9f ? Vector3.Zero : new Vector3(turn.X, turn.Y, turn.Z) / sine * (angle / seconds);

        Rigid.Velocity = velocity.ToJitter();
        Rigid.AngularVelocity = spin.ToJitter();
        if (velocity != Vector3.Zero || spin != Vector3.Zero) WakeWithConnections();
        SeenVersion = Owner.PoseVersion;
    }

    /// <summary>Bodies tied to a moving kinematic one stand on an island of their own, which may have fallen asleep.</summary>
    private void WakeWithConnections()
    {
        Rigid.SetActivationState(true);
        foreach (RigidBody connected in Rigid.Connections)
        {
            if (!connected.IsActive) connected.SetActivationState(true);
        }
    }

    public void WriteBack()
    {
        Owner.Place(Rigid.Position.ToEngine(), Rigid.Orientation.ToEngine());
        SeenVersion = Owner.PoseVersion;
    }
}
