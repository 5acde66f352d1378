namespace Korvex.Game;

/// <summary>
/// The physics step that the campaign bike and the opponent share: the rider's pose and posture, the ground under
/// each wheel, the drive, the lean and the suspension visuals. Each bike reads its own inputs and hands them in.
/// </summary>
public sealed class BikeRideStep(SceneObject frame, Body2D body, Body2D front, Body2D rear, float wheelRadius)
{
    public const int NormalForce = 1500;

    private const float LeanRate = -80;
    private const float TopSpeed = 17;
    private const float SlowestDrive = -15;
    private const float FastestDrive = 18;
    private const float NoLongViewBelow = 2;
    private const float StillBelow = 0.2f;
    private const float FrontWheelTorque = -500;
    private const float AirWheelTorque = -100;
    private const float GroundReach = 0.01f;
    private const int ThrottleLean = 200;
    private const int BoosterSteps = 200;
    private const int BounceSteps = 100;
    private const float PushWait = 0.01f;
    private const float BounceLift = 12000;
    private const float BounceDrive = 2000;

    private static readonly Vector3 ThrottleLift = new(0, 400, 0);
    private static readonly Vector3 CoastPush = new(10, 50, 0);

    public SceneObject? Fork { get; init; }

    public SceneObject? SwingArm { get; init; }

    public RayHit2D FrontGround { get; private set; }

    public RayHit2D RearGround { get; private set; }

    /// <summary>From the rear hub to the front one.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>The spin that the lean asks for, in degrees a second.</summary>
    public float AngularRate { get; private set; }

    /// <summary>How hard the throttle posture last pulled the hips back.</summary>
    public int PosturePull { get; private set; }

    /// <summary>Everything up to the suspension visuals; the speed cap comes after, with <see cref="CapSpeed"/>.</summary>
    public void Run(float horizontal, float vertical, int force, Body3D? hips)
    {
        ChoosePose(horizontal);
        HoldPosture(horizontal, vertical, hips);
        Vector2 down = -body.ToWorldVector(Vector2.UnitY);
        (FrontGround, RearGround) = (GroundUnder(front, down), GroundUnder(rear, down));

        Direction = (front.Position - rear.Position).Unit;
        AngularRate = horizontal * LeanRate;
        DriveAndLean(vertical, force);
        if (!RearGround.Hit) rear.AddTorque(vertical * AirWheelTorque);
        PlaceSuspension();
    }

    public void CapSpeed()
    {
        if (body.Velocity.X >= TopSpeed) body.Velocity = new(TopSpeed, body.Velocity.Y);
    }

    /// <summary>The drive force along the bike, only while the bike is not already too fast either way.</summary>
    public void Drive(float vertical, int force)
    {
        float speed = body.Velocity.X;
        if (speed >= SlowestDrive && speed <= FastestDrive) body.AddForce(vertical * force * Direction);
    }

    /// <summary>The booster's push along the bike while the rear wheel is down; <paramref name="boosting"/> hears when it pushes and ends.</summary>
    public IEnumerable<Wait> Boost(Func<float> force, Action<bool> boosting)
    {
        for (int step = 0; step < BoosterSteps; step++)
        {
            if (RearGround.Hit)
            {
                body.AddForce(Direction * force());
                boosting(true);
            }

            yield return Wait.For(PushWait);
        }

        boosting(false);
    }

    /// <summary>The bounce pad's push up out of the bike's floor and along it, while the rear wheel is down.</summary>
    public IEnumerable<Wait> Bounce()
    {
        for (int step = 0; step < BounceSteps; step++)
        {
            if (RearGround.Hit)
            {
                body.AddForce(body.ToWorldVector(Vector2.UnitY) * BounceLift);
                body.AddForce(Direction * BounceDrive);
            }

            yield return Wait.For(PushWait);
        }
    }

    /// <summary>The ride step of a frame whose wheels are both wired, else none; the wheel radius is the front tyre's.</summary>
    public static BikeRideStep? Mount(SceneObject frame, Body2D body, Body2D? front, Body2D? rear, SceneObject? fork, SceneObject? swingArm, out float wheelRadius)
    {
        wheelRadius = front?.Owner.Get<CircleCollider2D>()?.Radius ?? 0;
        if (front is null || rear is null) return null;

        return new BikeRideStep(frame, body, front, rear, wheelRadius) { Fork = fork, SwingArm = swingArm };
    }

    /// <summary>Both bikes start from the level's last save point, if it has one, with the engine's loop from idle.</summary>
    public static void StartAtSavePoint(SceneObject frame)
    {
        if (GameController.savepoint != GameController.NoSavePoint && frame.Parent is { } rig) rig.Position = GameController.savepoint;
        if (SoundManager.obj.Alive is not { } sound) return;

        sound.stopBikeSound();
        sound.playBikeSound(SoundIndex.Engine, 0, true);
    }

    /// <summary>The frame and both wheels stop where they are as kinematic bodies and the bike's 3D body falls instead.</summary>
    public static void LetFall(Body2D body, Body2D? front, Body2D? rear, SceneObject? bike3D)
    {
        body.Kind = BodyKind.Kinematic;
        body.Velocity = Vector2.Zero;
        bike3D?.Get<Body3D>()?.IsKinematic = false;
        rear?.Kind = BodyKind.Kinematic;
        front?.Kind = BodyKind.Kinematic;
    }

    public static void ShortenView()
    {
        if (SmoothFollowCs.mee.Alive is not { } camera) return;

        (camera.Islongview, camera.Islongview2, camera.Islongview3) = (false, false, false);
    }

    private void ChoosePose(float horizontal)
    {
        if (CharController.obj.Alive is not { } rider) return;

        float z = frame.LocalAngles.Z;
        if (horizontal > 0) rider.LeanForward();
        else if (horizontal < 0) rider.LeanBackWard();
        else if (z is > 45 and < 90) rider.LeanForward();
        else if (z is > 270 and < 315) rider.LeanBackWard();
        else if (z is > 10 and < 45 or > 355 and <= 360) rider.RidePose();
        else rider.LeanNormal();
    }

    private void HoldPosture(float horizontal, float vertical, Body3D? hips)
    {
        if (vertical > 0 && horizontal == 0)
        {
            CharController.obj.Alive?.RidePose();
            PosturePull = ThrottleLean;
            hips?.AddForce(new Vector3(-PosturePull, 0, 0) + ThrottleLift);
        }
        else if (vertical == 0)
        {
            hips?.AddForce(CoastPush);
            ShortenView();
        }
        else if (vertical < 0)
        {
            ShortenView();
        }

        if (body.Velocity.X <= NoLongViewBelow) ShortenView();
    }

    // The ray runs from the hub to a hair below the tyre: one that starts at the tyre's edge starts under the track.
    private RayHit2D GroundUnder(Body2D wheel, Vector2 down)
    {
        float reach = wheelRadius + GroundReach;
        return Physics2D.RayCast(wheel.Position, down, 2 * reach, ~(1 << Layers.Motorcycle | 1 << Layers.Ragdoll));
    }

    private void DriveAndLean(float vertical, int force)
    {
        bool rearOnGround = RearGround.Hit;
        if (rearOnGround && AngularRate >= 0) Drive(vertical, force);

        if (AngularRate > 0)
        {
            body.AngularVelocity = AngularRate;
        }
        else if (AngularRate < 0)
        {
            if (!FrontGround.Hit) body.AngularVelocity = AngularRate;
            if (rearOnGround)
            {
                Drive(vertical, NormalForce);
                if (body.Velocity.X <= StillBelow) body.AngularVelocity = AngularRate;
                front.AddTorque(vertical * FrontWheelTorque);
            }
            else if (body.Velocity.X <= StillBelow)
            {
                body.AngularVelocity = AngularRate;
            }
        }
    }

    private void PlaceSuspension()
    {
        if (Fork is not null) Fork.Position = front.Position.AtDepth(Fork.Position.Z);
        if (SwingArm is null) return;

        Vector2 toWheel = rear.Position - SwingArm.Position.XY;
        SwingArm.Angles = SwingArm.Angles with { Z = float.RadiansToDegrees(MathF.Atan2(toWheel.Y, toWheel.X)) };
    }
}
