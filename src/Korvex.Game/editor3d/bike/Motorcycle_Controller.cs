/*
 * Holds the bike's state and its per-frame work, while the other half of the class applies the
 * physics. OnStart looks up the buttons and resets the static crash state, which other components
 * read and change. Each frame then turns touches into button flags, watches the frame's angle for
 * a flip, and carries out a crash once the crash flag is up. Crash frees the rider, takes control
 * away and starts Fail, which waits before it shows the panel and pauses the level.
 */
namespace Korvex.Game;

/// <summary>
/// The 3D rigid-body bike: frame, two forks and two wheels carrying a ragdoll rider held on by hands and feet. Reads
/// its four on-screen buttons, pushes the bike and the rider's hips each step, shows a flip, and lets the rider go on a crash.
/// </summary>
public sealed partial class Motorcycle_Controller : Component
{
    public const string Accel = "Accel";
    public const string BrakeButton = "Brake";
    public const string LeftButton = "Left";
    public const string RightButton = "Right";
    public const string ControlsName = "Controls";
    public const string ParticlePoint = "Particlepoint";
    public const string FlipEffect = "FlipEffect";
    private const float FailWait = 0.4f;
    private const float FlipEffectSeconds = 1.5f;
    private static readonly Vector3 FlipEffectSpot = new(3.7f, 0.4f, 9.6f);

    /// <summary>
    /// The request, while crashed marks that Crash has run. OnFrame needs the first set and the
    /// second clear, so a crash is carried out once until OnStart clears both.
    /// </summary>
    public static bool crash;
    public static bool crashed;
    public static bool isControllable = true;
    public static bool onGround;

    /// <summary>A crash is raised or carried out; the crash set-up clears the request once it shows the fail panel.</summary>
    public static bool HasCrashed => crash || crashed;

    public Body3D? body;
    public SceneObject? frontFork;
    public SceneObject? frontWheel;
    public SceneObject? rearFork;
    public SceneObject? rearWheel;
    public SceneObject? hips;
    public SceneObject? leftHand;
    public SceneObject? rightHand;
    public SceneObject? leftFoot;
    public SceneObject? rightFoot;
    public ParticleSystem? dirt;

    /// <summary>The seated rider's look, which the ragdoll's skin replaces on a crash.</summary>
    public SceneObject? rider;
    /// <summary>
    /// The rear wheel's top angular speed, as frontTireSpeed is the front's. OnStart hands both to
    /// the bodies, so a later change here does not reach the wheels.
    /// </summary>
    public float speed = 160;
    public int frontTireSpeed;
    public bool stuntmode;
    public bool is2D;
    public float ongroundRotationSpeed = 1.1f;
    public float righttiltvalue = -4.5f;
    /// <summary>
    /// The forward lean's spin, which ReadButtons puts back to 1 each frame and LeanForward
    /// changes.
    /// </summary>
    public float valuee = 1;

    public bool accelerate;
    public bool brake;
    public bool left;
    public bool right;
    public bool inAir;
    public bool flip;
    public RayHit3D? hit;

    /// <summary>
    /// A texture not found in OnStart stays null, and its button then never counts as pressed.
    /// </summary>
    private GuiTexture? throttleTexture;
    private GuiTexture? brakeTexture;
    private GuiTexture? leftTexture;
    private GuiTexture? rightTexture;

    /// <summary>Points the chase camera at the frame.</summary>
    public void Lookcam() => SmoothFollowCs.mee.Alive?.player = body?.Owner;

    /// <summary>
    /// Runs the same delayed fail sequence as a crash but leaves the rider seated and the controls
    /// on; it loads no scene itself.
    /// </summary>
    public void Reloadlevel() => Begin(Fail(FailWait));

    protected override void OnStart()
    {
        throttleTexture = SceneObject.Find(Accel)?.Get<GuiTexture>();
        brakeTexture = SceneObject.Find(BrakeButton)?.Get<GuiTexture>();
        leftTexture = SceneObject.Find(LeftButton)?.Get<GuiTexture>();
        rightTexture = SceneObject.Find(RightButton)?.Get<GuiTexture>();
        (crash, crashed, isControllable) = (false, false, true);
        if (!BodyTriggerCs.EditorlevelComplete) Lookcam();
        // Colliders on the bike's layer pass through one another, so parts that overlap do not
        // push each other apart.
        Physics3D.IgnoreLayers(Layers.Motorcycle, Layers.Motorcycle);
        frontWheel?.Get<Body3D>()?.MaxAngularSpeed = frontTireSpeed;
        rearWheel?.Get<Body3D>()?.MaxAngularSpeed = speed;
    }

    protected override void OnFrame()
    {
        if (isControllable)
        {
            ReadButtons();
            DetectFlip();
        }

        // Stands outside the control check, so a crash raised while the controls are off is still
        // carried out.
        if (crash && !crashed) Crash();
    }

    private void ReadButtons()
    {
        (accelerate, brake, left, right, valuee) = (false, false, false, false, 1);
        foreach (Touch touch in Input.Touches)
        {
            // A lifted touch must not count, or its button would stay pressed for one more frame.
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) continue;

            if (throttleTexture?.Contains(touch.Position) == true) Press(ref accelerate, from: 0);
            if (brakeTexture?.Contains(touch.Position) == true) Press(ref brake, from: 1);
            if (leftTexture?.Contains(touch.Position) == true) Press(ref left, from: 3);
            if (rightTexture?.Contains(touch.Position) == true) Press(ref right, from: 2);
        }
    }

    // The help arrows go throttle, brake, lean forward, lean back: each button moves them on from its own step.
    private static void Press(ref bool button, int from)
    {
        button = true;
        // The exact match moves the help on once per step: the throttle turns 0 into 1, and
        // holding it changes nothing more.
        if (Leveltarget.count == from) Leveltarget.count = from + 1;
    }

    private void DetectFlip()
    {
        if (body is null) return;

        float angle = body.Owner.Angles.Z;
        // Passing upside down arms the flip, and coming near upright completes it: 215 arms, 300
        // does nothing, 325 shows the effect and disarms. Either direction of turn counts.
        if (angle is > 210 and < 220) flip = true;
        else if (flip && (angle > 320 || angle < 30))
        {
            flip = false;
            ShowFlip();
        }
    }

    private static void ShowFlip()
    {
        if (SceneObject.Find(ParticlePoint) is not { } point || Resources.Find<Template>(FlipEffect) is not { } effect) return;

        // The point is moved first, because the effect spawns at its world position and then
        // becomes its child.
        point.LocalPosition = FlipEffectSpot;
        SceneObject shown = effect.Spawn(point.Position, point.Rotation);
        shown.Reparent(point);
        shown.Destroy(FlipEffectSeconds);
    }

    private void Crash()
    {
        if (!BodyTriggerCs.EditorlevelComplete) SmoothFollowCs.mee.Alive?.player = hips;
        foreach (SceneObject? limb in (SceneObject?[])[rightFoot, leftFoot, rightHand, leftHand])
        {
            // These hinges hold the rider to the bike, so they go before the ragdoll is told to
            // let go.
            if (limb?.Get<HingeJoint3D>() is { } joint) joint.Destroy();
        }

        hips?.Parent?.Send(RiderMessages.Release);
        rider?.SwitchOff();
        // From here the loose rider can collide with the bike; parts of the bike still ignore one
        // another.
        Physics3D.IgnoreLayers(Layers.Motorcycle, Layers.Ragdoll, ignore: false);
        if (!is2D)
        {
            // A bike that is not 2D loses its axis locks, so the wreck can tumble freely.
            foreach (SceneObject? part in (SceneObject?[])[hips, body?.Owner, frontFork, frontWheel, rearFork, rearWheel])
            {
                part?.Get<Body3D>()?.Frozen = Frozen.None;
            }
        }

        (isControllable, crashed) = (false, true);
        Begin(Fail(FailWait));
    }

    private IEnumerable<Wait> Fail(float seconds)
    {
        yield return Wait.For(seconds);
        // Checked after the wait, so the scene active by then decides.
        if (Scenes.Active.Name is SceneNames.LevelEditor or SceneNames.Tutorial or SceneNames.UserLevel) yield break;

        if (Leveltarget.Levelfailobj?.Get<Levelfail>() is { } panel) panel.Enabled = true;
        SceneObject.Find(ControlsName)?.LocalPosition = Leveltarget.ControlsAway;
        Leveltarget.ispaused = true;
    }
}
