namespace Korvex.Game;

/// <summary>
/// The campaign bike: each physics step it reads the fingers on the on-screen controls, picks the rider's pose,
/// tests both wheels for ground and drives, leans and brakes the frame. It sits on the frame of its rig.
/// </summary>
public sealed partial class RBike : Component
{
    public const string ControlsResource = "UICamera(Controls)";
    public const int NormalForce = 1500;

    private const float InputStep = 0.1f;
    private const float LeanRate = -80;
    private const float TopSpeed = 17;
    private const float SlowestDrive = -15;
    private const float FastestDrive = 18;
    private const float NoLongViewBelow = 2;
    private const float StillBelow = 0.2f;
    private const float FrontWheelTorque = -500;
    private const float AirWheelTorque = -100;
    private const float GroundReach = 0.01f;

    private static readonly Vector3 ThrottleLift = new(0, 400, 0);
    private static readonly Vector3 CoastPush = new(10, 50, 0);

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

        wheelradius = frontwheel?.Owner.Get<CircleCollider2D>()?.Radius ?? 0;
        holded = 0;
        if (GameController.savepoint != GameController.NoSavePoint && Owner.Parent is { } rig) rig.Position = GameController.savepoint;

        if (SoundManager.obj.Alive is { } sound)
        {
            sound.stopBikeSound();
            sound.playBikeSound(1, 0, true);
        }

        if (Menu_Korvex.IsMultiPlayer) Every(0.1f, ValuesUpdate, firstAfter: 0);
    }

    protected override void OnPhysicsStep()
    {
        if (BikeUpgrade.IsGamePaused || holded == 1) return;
        if (frontwheel is null || backwheel is null) return;

        ReadTouches();
        ChoosePose();
        HoldPosture();
        TestGround();

        BikeDirection = (frontwheel.Position - backwheel.Position).Unit;
        angvel = _horizontal * LeanRate;
        DriveAndLean();
        if (!rayHit_back.Hit) backwheel.AddTorque(_vertical * AirWheelTorque);

        PlaceSuspension();
        if (body.Velocity.X >= TopSpeed) body.Velocity = new(TopSpeed, body.Velocity.Y);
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

    private void ChoosePose()
    {
        if (CharController.obj.Alive is not { } rider) return;

        float z = Owner.LocalAngles.Z;
        if (_horizontal > 0) rider.LeanForward();
        else if (_horizontal < 0) rider.LeanBackWard();
        else if (z is > 45 and < 90) rider.LeanForward();
        else if (z is > 270 and < 315) rider.LeanBackWard();
        else if (z is > 10 and < 45 or > 355 and <= 360) rider.RidePose();
        else rider.LeanNormal();
    }

    private void HoldPosture()
    {
        Body3D? hips = Hipp.Alive?.Get<Body3D>();
        if (_vertical > 0 && _horizontal == 0)
        {
            CharController.obj.Alive?.RidePose();
            aa = 200;
            hips?.AddForce(new Vector3(-aa, 0, 0) + ThrottleLift);
        }
        else if (_vertical == 0)
        {
            hips?.AddForce(CoastPush);
            ShortenView();
        }
        else if (_vertical < 0)
        {
            ShortenView();
        }

        if (body.Velocity.X <= NoLongViewBelow) ShortenView();
    }

    private void TestGround()
    {
        Vector2 down = -body.ToWorldVector(Vector2.UnitY);
        rayHit_front = GroundUnder(frontwheel!, down);
        rayHit_back = GroundUnder(backwheel!, down);
    }

    // The ray runs from the hub to a hair below the tyre: one that starts at the tyre's edge starts under the track.
    private RayHit2D GroundUnder(Body2D wheel, Vector2 down)
    {
        float reach = wheelradius + GroundReach;
        return Physics2D.RayCast(wheel.Position, down, 2 * reach, ~(1 << Layers.Motorcycle | 1 << Layers.Ragdoll));
    }

    private void DriveAndLean()
    {
        bool rearOnGround = rayHit_back.Hit;
        if (rearOnGround && angvel >= 0) ApplyTorqueBike(movingforce);

        if (angvel > 0)
        {
            body.AngularVelocity = angvel;
        }
        else if (angvel < 0)
        {
            if (!rayHit_front.Hit) body.AngularVelocity = angvel;
            if (rearOnGround)
            {
                ApplyTorqueBike(NormalForce);
                if (body.Velocity.X <= StillBelow) body.AngularVelocity = angvel;
                frontwheel!.AddTorque(_vertical * FrontWheelTorque);
            }
            else if (body.Velocity.X <= StillBelow)
            {
                body.AngularVelocity = angvel;
            }
        }
    }

    private void PlaceSuspension()
    {
        if (FSuspension is not null) FSuspension.Position = frontwheel!.Position.AtDepth(FSuspension.Position.Z);
        if (BWheelRod is null) return;

        Vector2 toWheel = backwheel!.Position - BWheelRod.Position.XY;
        Vector3 angles = BWheelRod.Angles;
        BWheelRod.Angles = angles with { Z = float.RadiansToDegrees(MathF.Atan2(toWheel.Y, toWheel.X)) };
    }

    /// <summary>The drive force along the bike, only while the bike is not already too fast either way.</summary>
    public void ApplyTorqueBike(int force)
    {
        float speed = body.Velocity.X;
        if (speed >= SlowestDrive && speed <= FastestDrive) body.AddForce(_vertical * force * BikeDirection);
    }

    public void AddExtraForce(int totalforce, float delay)
    {
        movingforce = totalforce;
        After(delay, ResetForce);
    }

    private void ResetForce() => movingforce = NormalForce;

    // The multiplayer heartbeat: it has nothing to send.
    private void ValuesUpdate() { }
}
