/*
 * Ends a ride when an object tagged as the front wheel enters the trigger before a crash. Two
 * timed paths then run side by side: lvlcomplete, after 3 seconds, serves the editor and user
 * levels through the BodyTriggerCs sensor, while Fireworks loads the next scene for other levels.
 */
namespace Korvex.Game;

/// <summary>
/// The finish of the 3D levels: when the front wheel crosses it the buttons go, the finish music plays, two volleys of
/// fireworks go up, and the scene's completion follows.
/// </summary>
public sealed class Finishblast : Component
{
    public const string FireworksEffect = "FireworksEffect";
    private const float CompleteDelay = 3;
    private const float FireworkSeconds = 2;

    public static bool isfinished;

    public SceneObject? blastobj;
    public SceneObject? blastobj2;
    public SceneObject? Targetobject;

    /// <summary>
    /// Loads the game-won scene after the last level and the level-complete scene after any other.
    /// </summary>
    public static void checklevelcomplete() =>
        Scenes.Load(LegacyChoice.Levelnumber == LegacyChoice.LastLevel ? SceneNames.GameWon : SceneNames.LevelComplete3D);

    public void lvlcomplete()
    {
        Log.Info(LegacyChoice.Isdialymode + " finish blast is dailymode");
        // Without a live sensor nothing completes here; scenes other than the editor and user
        // levels also fall through untouched.
        if (BodyTriggerCs.mee.Alive is not { } sensor) return;

        if (Scenes.Active.Name == SceneNames.LevelEditor) sensor.Levelcomplete();
        else if (Scenes.Active.Name == SceneNames.UserLevel)
        {
            if (LegacyChoice.Isdialymode) sensor.Dailymodecompleted();
            else sensor.Downloadedlevel();
        }
    }

    protected override void OnStart()
    {
        Targetobject = SceneObject.Find(Scene3DNames.LevelTarget);
        // The flag is static and would otherwise carry over from the ride before.
        isfinished = false;
    }

    protected override void OnTriggerEnter(Collider3D other)
    {
        if (other.Tag != Tags.FrontWheel || Motorcycle_Controller.HasCrashed) return;

        Log.Info("TriggerChecking");
        isfinished = true;
        SceneObject.Find(Motorcycle_Controller.ControlsName)?.LocalPosition = Leveltarget.ControlsAway;
        Begin(Fireworks());
        Targetobject?.Send(nameof(Leveltarget.Changeclip));
        After(CompleteDelay, lvlcomplete);
    }

    private IEnumerable<Wait> Fireworks()
    {
        yield return Wait.For(0.5f);
        Volley(blastobj);
        yield return Wait.For(0.75f);
        Volley(blastobj2);
        yield return Wait.For(3);
        // Reached 4.25 seconds after the crossing (0.5 + 0.75 + 3), so lvlcomplete has had its
        // turn at 3.
        if (Scenes.Active.Name is not (SceneNames.UserLevel or SceneNames.LevelEditor)) checklevelcomplete();
    }

    private static void Volley(SceneObject? spots)
    {
        if (spots is null || Resources.Find<Template>(FireworksEffect) is not { } effect) return;

        foreach (SceneObject spot in spots.Children) effect.Spawn(spot.Position, spot.Rotation).Destroy(FireworkSeconds);
    }
}
