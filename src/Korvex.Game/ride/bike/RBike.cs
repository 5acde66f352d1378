namespace Korvex.Game;

/// <summary>
/// The campaign bike: each physics step it reads the fingers on the on-screen controls, picks the rider's pose,
/// tests both wheels for ground and drives, leans and brakes the frame. It sits on the frame of its rig.
/// </summary>
public sealed partial class RBike : Component
{
    public const string ControlsResource = "UICamera(Controls)";
    public const int NormalForce = BikeRideStep.NormalForce;

    private const float InputStep = 0.1f;

    private BikeRideStep? ride;

    public static RBike? obj;

    public Body2D body = null!;
    public Body2D? frontwheel;
    public Body2D? backwheel;
    public SceneObject? FSuspension;
    public SceneObject? BWheelRod;
    public SceneObject? COM;
    public Camera? UICamera;
    public float _horizontal;
    public float _vertical;
    public Vector2 BikeDirection;
    public RayHit3D? hit;
    public float angvel;
    public SceneObject? AnChar;
    public SceneObject? PhChar;
    public SceneObject? bike3d_col;
    public SceneObject? fullset;
    public float wheelradius;
    public int movingforce = NormalForce;
    public int holded;
    public SceneObject? LeanJoyStick;

    /// <summary>A finger landed on the lean stick since all fingers were last lifted, at this pointer x.</summary>
    public bool onPress;
    public float initXpos;
    public RayHit2D rayHit_front;
    public RayHit2D rayHit_back;
    public SceneObject? Hipp;
    public SceneObject? rightLeg;
    public SceneObject? leftleg;
    public SceneObject? righthand;
    public SceneObject? lefthand;
    public SceneObject? BikeParent;
    public Vector3 SafePointPos_MultiPlayer;
    public bool isRegenerating;
    public bool Isbooster;
    public float BoostSpeed = NormalForce;
    public int aa;
    public SkinnedMeshRenderer? anim_helmet;
    public SkinnedMeshRenderer? ragdoll_helmet;
    public SkinnedMeshRenderer? anim_jacket;
    public SkinnedMeshRenderer? ragdoll_jacket;
    public SkinnedMeshRenderer? anim_pant;
    public SkinnedMeshRenderer? ragdoll_pant;

    protected override void OnStart()
    {
        Menu_Korvex.goingtoFail = false;
        if (Menu_Korvex.IsMultiPlayer) SafePointPos_MultiPlayer = Owner.Position;

        UICamera = Resources.Need<Template>(ControlsResource).Spawn().GetBelow<Camera>();
        LeanJoyStick = SceneObject.Find(ControlNames.LeanJoyStick);
        obj = this;

        body = Owner.Need<Body2D>();
        if (COM is not null) body.CentreOfMass = COM.LocalPosition.XY;

        FollowWithCamera();
        PhChar?.SwitchOff();
        PhChar?.SwitchOn();

        ride = BikeRideStep.Mount(Owner, body, frontwheel, backwheel, FSuspension, BWheelRod, out wheelradius);
        holded = 0;
        BikeRideStep.StartAtSavePoint(Owner);

        if (Menu_Korvex.IsMultiPlayer) Every(0.1f, ValuesUpdate, firstAfter: 0);
    }

    protected override void OnPhysicsStep()
    {
        if (BikeUpgrade.IsGamePaused || holded == 1) return;
        if (ride is null) return;

        ReadTouches();
        // Once the rider has let go the posture forces would throw the ragdoll about, so they hold the seated rider only.
        ride.Run(_horizontal, _vertical, movingforce, holded == 0 ? Hipp.Alive?.Get<Body3D>() : null);
        (rayHit_front, rayHit_back, BikeDirection, angvel) = (ride.FrontGround, ride.RearGround, ride.Direction, ride.AngularRate);
        if (ride.PosturePull != 0) aa = ride.PosturePull;
        ride.CapSpeed();
    }

    private void ReadTouches()
    {
        if (Input.TouchCount == 0)
        {
            (_vertical, _horizontal, onPress) = (0, 0, false);
            return;
        }

        if (UICamera.Alive is not { } camera) return;

        foreach (Touch touch in Input.Touches)
        {
            hit = Physics3D.RayCast(camera.RayThrough(touch.Position));
            if (hit is not { } found) continue;

            switch (found.Object.Name)
            {
                case ControlNames.Forward: _vertical = MathF.Min(_vertical + InputStep, 1); break;
                case ControlNames.Backward: _vertical = MathF.Max(_vertical - InputStep, -1); break;
                case ControlNames.LeftLean: _horizontal = MathF.Max(_horizontal - InputStep, -1); break;
                case ControlNames.RightLean: _horizontal = MathF.Min(_horizontal + InputStep, 1); break;
                case ControlNames.LeanJoyStick:
                    _horizontal = MathF.Min(_horizontal, 1);
                    (onPress, initXpos) = (true, Input.PointerPosition.X);
                    break;
            }
        }
    }

    /// <summary>The drive force along the bike, only while the bike is not already too fast either way.</summary>
    public void ApplyTorqueBike(int force) => ride?.Drive(_vertical, force);

    public void AddExtraForce(int totalforce, float delay)
    {
        movingforce = totalforce;
        After(delay, ResetForce);
    }

    private void ResetForce() => movingforce = NormalForce;

    // The multiplayer heartbeat: it has nothing to send.
    private void ValuesUpdate() { }
}
