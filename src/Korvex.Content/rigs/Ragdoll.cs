using static Korvex.Content.RagdollBones;

namespace Korvex.Content;

/// <summary>
/// The rider's physical rig: eleven capsule bones on the ragdoll layer, seated on the bike's kinematic 3D body by a
/// soft ball joint at the hips and held by its hands and feet. Until it is released every joint bends at most
/// <see cref="SeatedBend"/> degrees, so that the rider keeps his pose while the bike moves.
/// </summary>
public sealed class Ragdoll : Component
{
    public const float SeatedBend = 10;
    public const float InertiaFactor = 0.04f;
    public const float SpinDrag = 2;
    public const float MaxSpin = 25;
    public const float Friction = 0.8f;
    public const float SeatSoftness = 0.001f;

    private readonly List<(BallJoint3D Joint, float Swing)> balls = [];
    private readonly List<(HingeJoint3D Joint, AngleRange Range)> hinges = [];
    private readonly List<SceneObject> grips = [];
    private readonly List<Body3D> bodies = [];

    public IReadOnlyList<Body3D> Bones => bodies;

    public SceneObject Hips { get; private set; } = null!;

    /// <summary>The soft joint that holds the hips to the bike.</summary>
    public BallJoint3D Seat { get; private set; } = null!;

    public IReadOnlyList<SceneObject> Grips => grips;

    public bool IsReleased { get; private set; }

    /// <summary>Builds the rig under a root placed at the bike's reference point and ties it to the bike's body.</summary>
    public static Ragdoll Build(SceneObject root, Body3D bike, float mass)
    {
        var rig = new Ragdoll();
        SceneObject hips = rig.AddBone(root, RagdollBones.Hips, mass);
        SceneObject chest = rig.AddBone(root, Chest, mass);
        SceneObject head = rig.AddBone(root, Head, mass);
        rig.Tie(chest, hips, Waist, swing: 25, twist: 15);
        rig.Tie(head, chest, Neck, swing: 30, twist: 30);

        foreach (int side in (ReadOnlySpan<int>)[1, -1])
        {
            Side limbs = Limbs(side);
            SceneObject arm = rig.AddBone(root, limbs.Arm, mass);
            SceneObject foreArm = rig.AddBone(root, limbs.ForeArm, mass);
            SceneObject thigh = rig.AddBone(root, limbs.Thigh, mass);
            SceneObject shin = rig.AddBone(root, limbs.Shin, mass);
            rig.Tie(arm, chest, limbs.Arm.From, swing: 80, twist: 40);
            rig.Bend(foreArm, arm, limbs.ForeArm.From, new AngleRange(-90, 30));
            rig.Tie(thigh, hips, limbs.Thigh.From, swing: 60, twist: 20);
            rig.Bend(shin, thigh, limbs.Shin.From, new AngleRange(-80, 45));
            rig.Grip(foreArm, side > 0 ? RagdollNames.RightHandGrip : RagdollNames.LeftHandGrip, limbs.ForeArm.To, bike);
            rig.Grip(shin, side > 0 ? RagdollNames.RightFootGrip : RagdollNames.LeftFootGrip, limbs.Shin.To, bike);
        }

        rig.Hips = hips;
        rig.Seat = hips.Add(new BallJoint3D { ConnectedBody = bike, Softness = SeatSoftness });
        return root.Add(rig);
    }

    /// <summary>Lets the rider go: the joints bend as far as a body does, and hips, hands and feet leave the bike.</summary>
    public void Release()
    {
        if (IsReleased) return;

        IsReleased = true;
        Seat.Enabled = false;
        foreach (SceneObject grip in grips) grip.SwitchOff();
        foreach ((BallJoint3D joint, float swing) in balls) joint.SwingLimit = swing;
        foreach ((HingeJoint3D joint, AngleRange range) in hinges) joint.Limits = range;
    }

    protected override void OnCreated()
    {
        Physics3D.IgnoreLayers(Layers.Ragdoll, Layers.Ragdoll);
        Physics3D.IgnoreLayers(Layers.Ragdoll, Layers.Motorcycle);
    }

    protected override void OnMessage(string message, string argument)
    {
        if (message == RagdollNames.Release) Release();
    }

    private SceneObject AddBone(SceneObject root, Bone bone, float riderMass)
    {
        Vector3 along = bone.To - bone.From;
        SceneObject part = root.AddChild(bone.Name, (bone.From + bone.To) / 2);
        part.LocalRotation = Turning(Vector3.UnitY, along.Unit);
        part.Layer = Layers.Ragdoll;
        float mass = riderMass * bone.Share;
        bodies.Add(part.Add(new Body3D
        {
            Mass = mass,
            InertiaFactor = InertiaFactor,
            AngularDrag = SpinDrag,
            MaxAngularSpeed = MaxSpin,
            IsContinuous = true,
        }));
        part.Add(new CapsuleCollider3D { Radius = bone.Radius, Height = along.Length() + 2 * bone.Radius, Friction = Friction });
        return part;
    }

    /// <summary>A ball joint on the child at a point of the rig, whose axis runs along the child.</summary>
    private void Tie(SceneObject child, SceneObject parent, Vector3 at, float swing, float twist)
    {
        var joint = child.Add(new BallJoint3D
        {
            ConnectedBody = parent.Need<Body3D>(),
            Anchor = InBone(child, at),
            SwingLimit = MathF.Min(swing, SeatedBend),
            TwistLimit = twist,
        });
        balls.Add((joint, swing));
    }

    /// <summary>A hinge about the rig's z axis, like a knee or an elbow.</summary>
    private void Bend(SceneObject child, SceneObject parent, Vector3 at, AngleRange range)
    {
        var joint = child.Add(new HingeJoint3D
        {
            ConnectedBody = parent.Need<Body3D>(),
            Anchor = InBone(child, at),
            Axis = Vector3.UnitZ.Turned(Quaternion.Conjugate(child.LocalRotation)),
            Limits = AngleRange.Within(SeatedBend),
        });
        hinges.Add((joint, range));
    }

    /// <summary>A hand or a foot held to the bike by a stiff hinge on a holder of its own.</summary>
    private void Grip(SceneObject bone, string name, Vector3 at, Body3D bike)
    {
        SceneObject holder = bone.AddChild(name, InBone(bone, at));
        holder.LocalRotation = Quaternion.Conjugate(bone.LocalRotation);
        holder.Add(new HingeJoint3D { ConnectedBody = bike, Axis = Vector3.UnitZ, Limits = AngleRange.Within(SeatedBend) });
        grips.Add(holder);
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    private static Quaternion Turning(Vector3 from, Vector3 to)
    {
        float dot = Vector3.Dot(from, to);
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);

        Vector3 axis = Vector3.Cross(from, to);
        return Quaternion.Normalize(new Quaternion(axis, 1 + dot));
    }

    private static Vector3 InBone(SceneObject bone, Vector3 rigPoint) =>
        (rigPoint - bone.LocalPosition).Turned(Quaternion.Conjugate(bone.LocalRotation));
}
