namespace Korvex.Game;

/// <summary>The chase camera: trails its target at a damped yaw, height and distance, and widens or pulls in as the track and a crash ask.</summary>
public sealed class SmoothFollowCs : Component
{
    private const float StartAngle = 20;
    private const float LongAngle = 10;
    private const float CrashAngle = 40;
    private const float FarFactor = 2.5f;
    private const float WiderFactor = 1.5f;
    private const float CrashDistance = 1;
    private const float CrashFarDistance = 2;
    private const float CrashPull = 15;
    private const float SlowSwing = 0.5f;

    public static SmoothFollowCs? mee;

    /// <summary>The yaw offset added to the target's yaw, in degrees; it outlives the scene.</summary>
    public static float angle = StartAngle;

    public SceneObject? player;
    public SceneObject? playerhead;
    public float distance = 1;
    public float height = 2;
    public float heightDamping = 2;
    public float rotationDamping = 3;
    public float Fardistance;
    public float Normaldistance;
    public bool Islongview;
    public bool Islongview2;
    public bool Islongview3;

    protected override void OnCreated() => mee = this;

    protected override void OnStart()
    {
        GameController.isLevelCompleted = false;
        string scene = Scenes.Active.Name;
        if (scene is not (SceneNames.LevelEditor or SceneNames.Tutorial)) SettleIntro();

        Fardistance = distance * FarFactor;
        Normaldistance = distance;
    }

    protected override void OnLateFrame()
    {
        float dt = GameTime.Delta;
        // A campaign bike lets the camera go after its crash; in the scenes of the other bikes it always follows.
        bool released = RBike.obj.Alive is { holded: 2 };
        if (player.Alive is { } target && !released) Follow(target, dt);
        ChangeView(dt);
    }

    /// <summary>Follows a point a little ahead of the target, turned with it.</summary>
    public void AssignNewTargObject()
    {
        if (player.Alive is not { } target) return;

        SceneObject lead = target.AddChild("CameraTarget");
        lead.Position = target.Position + new Vector3(1.5f, 0, 0);
        lead.LocalAngles = new Vector3(10, 15, 0);
        player = lead;
    }

    // A start with a 3D checkpoint kept and no fresh start asked for skips the 3D scenes' intro.
    private static void SettleIntro()
    {
        if (triggercheck.savepos == Vector3.Zero || Leveltarget.isreset)
        {
            Leveltarget.isreset = false;
            Introcam.isskiped = false;
        }
        else
        {
            Introcam.isskiped = true;
        }
    }

    private void Follow(SceneObject target, float dt)
    {
        float wantedYaw = target.Angles.Y + angle;
        float wantedHeight = target.Position.Y + height;
        float yaw = Maths.LerpAngle(Owner.Angles.Y, wantedYaw, rotationDamping * dt);
        float y = Maths.Lerp(Owner.Position.Y, wantedHeight, heightDamping * dt);

        Vector3 behind = Vector3.UnitZ.Turned(Rotations.Euler(0, yaw, 0)) * distance;
        Owner.Position = (target.Position - behind) with { Y = y };
        Owner.LookAt(target.Position);
    }

    private void ChangeView(float dt)
    {
        if (Islongview) Approach(Fardistance, dt, LongAngle, dt);
        else if (Islongview2) Approach(Fardistance * WiderFactor, dt, LongAngle, dt);
        else if (Islongview3) Approach(Fardistance * WiderFactor, dt * SlowSwing, CrashAngle, dt * SlowSwing);
        else if (Menu_Korvex.goingtoFail)
        {
            Approach(CrashDistance, dt * CrashPull, CrashAngle, dt * SlowSwing);
            Fardistance = CrashFarDistance;
        }
        else Approach(Normaldistance, dt, StartAngle, dt);
    }

    private void Approach(float toDistance, float distanceRate, float toAngle, float angleRate)
    {
        distance = Maths.Lerp(distance, toDistance, distanceRate);
        angle = Maths.Lerp(angle, toAngle, angleRate);
    }
}
