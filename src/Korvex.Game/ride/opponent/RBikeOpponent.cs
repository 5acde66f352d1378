namespace Korvex.Game;

/// <summary>
/// The multiplayer race's second bike: the campaign bike's ride step, driven by values handed to it instead of fingers,
/// and with no rider of its own to let go. Nothing in the game starts a race, so it stands switched off.
/// </summary>
public sealed partial class RBikeOpponent : Component
{
    private const float RespawnWait = 1;

    private static readonly Vector3 RespawnLift = new(0, 2, 0);

    public static Vector3 PositionUpdated;

    private static RBikeOpponent? _instance;

    public Body2D body = null!;
    public Body2D? frontwheel;
    public Body2D? backwheel;
    public SceneObject? FSuspension;
    public SceneObject? BWheelRod;
    public SceneObject? COM;
    public float _horizontal;
    public float _vertical;
    public Vector2 BikeDirection;
    public float angvel;
    public SceneObject? AnChar;
    public SceneObject? PhChar;
    public SceneObject? bike3d_col;
    public SceneObject? fullset;
    public float wheelradius;
    public int movingforce = BikeRideStep.NormalForce;
    public int holded;
    public SceneObject? LeanJoyStick;
    public RayHit2D rayHit_front;
    public RayHit2D rayHit_back;
    public SceneObject? Hipp;
    public SceneObject? BikeParent;
    public bool isRegenerating;
    public bool Isbooster;
    public float BoostSpeed = BikeRideStep.NormalForce;
    public int aa;
    public Renderer? oppPic;
    public Label? Speed_txt;
    public SkinnedMeshRenderer? anim_helmet;
    public SkinnedMeshRenderer? anim_jacket;
    public SkinnedMeshRenderer? anim_pant;

    private BikeRideStep? ride;

    /// <summary>The first opponent of the running scene, kept once found.</summary>
    public static RBikeOpponent? Instance => _instance ??= Scenes.Active.Roots.SelectMany(root => root.AllBelow<RBikeOpponent>()).FirstOrDefault();

    /// <summary>The only way in for its inputs: lean and throttle, each −1 to 1.</summary>
    public void PassJoyStickValues(float _horiz, float _vert) => (_horizontal, _vertical) = (_horiz, _vert);

    public void ApplyTorqueBike(int force) => ride?.Drive(_vertical, force);

    public void AddExtraForce(int totalforce, float delay)
    {
        movingforce = totalforce;
        After(delay, ResetForce);
    }

    public void SetBoosterForce()
    {
        if (!Isbooster && ride is not null) Begin(ride.Boost(() => BoostSpeed, boosting => Isbooster = boosting));
    }

    public IEnumerable<Wait> Addangularforce() => ride?.Bounce() ?? [];

    protected override void OnCreated()
    {
        PositionUpdated = Owner.Position;
        oppPic?.Owner.SwitchOff();
    }

    protected override void OnStart()
    {
        LeanJoyStick = SceneObject.Find(ControlNames.LeanJoyStick);
        body = Owner.Need<Body2D>();
        if (COM is not null) body.CentreOfMass = COM.LocalPosition.XY;
        PhChar?.SwitchOff();
        PhChar?.SwitchOn();

        ride = BikeRideStep.Mount(Owner, body, frontwheel, backwheel, FSuspension, BWheelRod, out wheelradius);
        holded = 0;
        BikeRideStep.StartAtSavePoint(Owner);
    }

    // It rides whatever the pause or the crash state says, on the inputs last handed to it.
    protected override void OnPhysicsStep()
    {
        if (ride is null) return;

        ride.Run(_horizontal, _vertical, movingforce, Hipp.Alive?.Get<Body3D>());
        (rayHit_front, rayHit_back, BikeDirection, angvel) = (ride.FrontGround, ride.RearGround, ride.Direction, ride.AngularRate);
        if (ride.PosturePull != 0) aa = ride.PosturePull;
        Speed_txt?.Text = "Speed : " + body.Velocity.X.ToString(System.Globalization.CultureInfo.InvariantCulture) + " : "
            + _horizontal.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ride.CapSpeed();
    }

    private void ResetForce() => movingforce = BikeRideStep.NormalForce;
}
