/*
 * Runs the bike once per physics step, with the partial class's other half supplying the engine,
 * touch input, wheel models and reset. Wheel revolutions set the gear first, then the models are
 * placed and drag is set from the current speed. Touches then fill _vertical and _horizontal,
 * which lean the rider and change the body's velocity directly. BikeSound, SkidMarks and
 * BikeReadout read the resulting speed, gear and brake limit from its public fields.
 */
namespace Korvex.Game;

/// <summary>
/// The prototype bike on wheel colliders: an engine whose revolutions follow the rear wheel through its gears, drag that
/// grows with speed, and throttle and brake as direct changes of velocity while a wheel is on the ground. It faces its
/// body's x axis; the wheel visuals and the forks follow the wheels' rays. The body's centre of mass is its origin, so
/// the object <see cref="CoM"/> only marks it.
/// </summary>
public sealed partial class Pro_Bike : Component
{
    /// <summary>
    /// Velocity added per physics step at full throttle, not scaled by step length, so a different
    /// step rate changes the acceleration. With RollingLoss alone against it, speed settles where
    /// (v + 0.55) * 0.95 = v, about 10.45.
    /// </summary>
    private const float ThrottleKick = 0.55f;
    private const float BrakeKick = 0.1f;
    private const float RollingLoss = 0.05f;
    private const float AirMotorTorque = 500;
    private const float LeanForce = 1500;
    private const float BrakePowerScale = 30;
    private const float DragPerSpeed = 1 / 210f;
    private const float TurnDragPerSpeed = 1 / 20f;
    private const float TurnDragFloor = 7;
    private const float KilometresPerHour = 3.6f;

    public static readonly Colour Idle = Colour.Black;
    public static readonly Colour Throttling = new(0, 1, 0);
    public static readonly Colour Braking = new(1, 0, 0);

    public WheelCollider3D coll_frontWheel = null!;
    public WheelCollider3D coll_rearWheel = null!;
    public SceneObject? meshFrontWheel;
    public SceneObject? meshRearWheel;
    public MeshRenderer? MFWheelRenderer;
    public MeshRenderer? MRWheelRenderer;
    public bool isFrontWheelInAir = true;
    public bool crashed;
    public SceneObject? CoM;
    public float normalCoM;
    public SceneObject? rearPendulumn;
    public SceneObject? suspensionFront_down;
    public float normalFrontSuspSpring;
    public float normalRearSuspSpring;
    public bool forgeBlocked = true;
    public float baseDistance;
    /// <summary>
    /// Falls from 20 at rest to 1 at 100 km/h and beyond; 60 km/h gives 20 - 19 * 0.6 = 8.6.
    /// </summary>
    public SpeedCurve wheelbarRestrictCurve = new((0, 20), (100, 1));
    public float tempMaxWheelAngle;
    public Vector3 wheelCCenter;
    public RayHit3D? hit;
    public float bikeSpeed;
    public float frontBrakePower;
    public float airRes = 1;
    public float MaxEngineRPM = 7000;
    public float EngineRedline = 6800;
    public float MinEngineRPM = 2500;
    public float EngineRPM;
    /// <summary>
    /// RunEngine indexes this with CurrentGear each step, so it needs an entry there before the
    /// first one. Its searches expect ratios in falling order: with 12, 8, 5 and a rear wheel at
    /// 700 rpm, 12 gives 8400, so the first ratio under 7000 is 8, at 5600.
    /// </summary>
    public List<float> GearRatio = [];
    public int CurrentGear;
    public Body3D thisRigidBody = null!;
    public SmoothFollowCs? smoothFollowRef;
    public Body3D? CharBody;
    public float bodyforce;
    public float _horizontal;
    public float _vertical;
    public Camera? UICamera;
    public Quaternion rearPendRotation;
    public Vector3 temPos;
    public Vector3 cOm;
    public bool ForMobile;
    public float touchVal;
    public float AccelateTouch;

    public void RightRotate(float f) => touchVal = Math.Clamp(f, -1, 1);

    public void Accelerate(float val) => AccelateTouch = Math.Clamp(val, 0, 1);

    public void BrakeIt(float val) => AccelateTouch = -1;

    public void ResetScene() => Scenes.Reload();

    protected override void OnCreated()
    {
        thisRigidBody = Owner.Need<Body3D>();
        MFWheelRenderer = meshFrontWheel?.GetBelow<MeshRenderer>();
        MRWheelRenderer = meshRearWheel?.GetBelow<MeshRenderer>();
        smoothFollowRef?.player = Owner;
    }

    protected override void OnStart()
    {
        PaintWheels(Idle, Idle);
        // Scaled in place once, so a set value of 10 becomes 300. BikeSound and SkidMarks treat
        // the front wheel as locked once its brake torque reaches this; at 0, even a released
        // brake would count.
        frontBrakePower *= BrakePowerScale;
        (normalFrontSuspSpring, normalRearSuspSpring) = (coll_frontWheel.Spring, coll_rearWheel.Spring);
        baseDistance = coll_frontWheel.Owner.LocalPosition.X - coll_rearWheel.Owner.LocalPosition.X;
        ForMobile = true;
    }

    protected override void OnPhysicsStep()
    {
        RunEngine();
        ApplyLocalPositionToVisuals(coll_frontWheel);
        ApplyLocalPositionToVisuals(coll_rearWheel);
        PlaceSwingArmAndFork();
        // Clears the last step's colour before Drive runs, so the rear wheel stays green or red
        // only while throttle or brake acts.
        PaintWheels(Idle, Idle);

        float speed = thisRigidBody.Velocity.Length();
        // At speed 21 with airRes 1, drag is 0.1 and angular drag 1.05 + 7 = 8.05. While crashed
        // is set, both keep their last values.
        if (!crashed) (thisRigidBody.Drag, thisRigidBody.AngularDrag) = (speed * DragPerSpeed * airRes, speed * TurnDragPerSpeed + TurnDragFloor);
        // 10 m/s becomes 36.0, rounded to one decimal; the skid checks and the curve below work in
        // km/h.
        bikeSpeed = MathF.Round(speed * KilometresPerHour, 1, MidpointRounding.ToEven);

        ReadInput();
        bodyforce = _horizontal * LeanForce;
        // Leaning pushes the rider's own body, not the bike's, and works in the air and after a
        // crash too.
        CharBody?.AddForce(Forward * bodyforce);
        if (!crashed) Drive();
        DampRolling();

        tempMaxWheelAngle = wheelbarRestrictCurve.At(bikeSpeed);
        // Comes last so that the reset clears velocities and motor torque this step has just set.
        // Holding the key repeats it, lifting the bike 0.1 each step.
        if (Input.KeyHeld(Key.R)) ResetBike();
    }

    /// <summary>The way the bike faces: its body's x axis.</summary>
    private Vector3 Forward => Owner.Right;

    private void Drive()
    {
        if (!coll_frontWheel.IsGrounded && !coll_rearWheel.IsGrounded || _vertical == 0) return;

        float kick = _vertical > 0 ? ThrottleKick : BrakeKick;
        // _vertical is negative when braking, so the same sum takes away up to 0.1 along the
        // facing direction.
        thisRigidBody.Velocity += Forward * (_vertical * kick);
        MRWheelRenderer?.Material.Colour = _vertical > 0 ? Throttling : Braking;
        CoM?.LocalPosition = new Vector3(CoM.LocalPosition.X, normalCoM, 0);
    }

    // Only the x and y parts count: the bike rides in the plane of the track.
    private void DampRolling()
    {
        Vector3 moving = thisRigidBody.Velocity.Unit;
        Vector3 facing = Forward.Unit;
        float along = moving.X * facing.X + moving.Y * facing.Y;
        // Only the sign of along matters: rolling forwards on the rear wheel costs 5% of the whole
        // velocity each step, rolling backwards none.
        if (coll_rearWheel.IsGrounded && along > 0) thisRigidBody.Velocity -= thisRigidBody.Velocity * RollingLoss;
        if (!coll_rearWheel.IsGrounded) coll_rearWheel.MotorTorque = _vertical * AirMotorTorque;
    }

    private void PaintWheels(Colour front, Colour rear)
    {
        MFWheelRenderer?.Material.Colour = front;
        MRWheelRenderer?.Material.Colour = rear;
    }
}
