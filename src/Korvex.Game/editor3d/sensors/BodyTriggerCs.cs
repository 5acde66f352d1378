/*
 * Turns what the rider's body touches into shared static state and into the steps that end a
 * level. OnTriggerEnter lets ReachEnd handle the end line first, then decides between taking
 * control away at a finish and reporting a crash to Motorcycle_Controller and Leveltarget.
 * ReachEnd schedules one of three completions, chosen by the active scene and
 * LegacyChoice.Isdialymode. OnFrame is a separate path that acts in the tutorial scene alone,
 * where a press on the create-level button leaves for the editor.
 */
namespace Korvex.Game;

/// <summary>
/// The 3D bike's body sensor at the rider: whatever it meets that is not the rider's own limb, a coin, a piece or a
/// save point is a crash; the level's end line completes the level, and the tutorial's last button leads on to the editor.
/// </summary>
public sealed class BodyTriggerCs : Component
{
    public const string TutorCompleteImage = "tutorcompleteimage";
    public const string CreateLevelYes = "createlvlyes";
    public const string CreateAlpha = "createAlpha";
    private const float CompleteDelay = 3;

    /// <summary>
    /// Compared with the other object's name, while HarmlessTags is compared with its tag; a save
    /// point is let through by either.
    /// </summary>
    private static readonly HashSet<string> OwnParts = ["Head001", "Spine003", "LeftArm001", "RightArm001", Scene3DNames.SavePointTag];
    private static readonly HashSet<string> HarmlessTags = [Scene3DNames.CoinTag, Scene3DNames.InventoryTag, Scene3DNames.SavePointTag];

    /// <summary>
    /// Holds off the crash test while true; being static it outlasts the scene, and OnStart leaves
    /// it as it is.
    /// </summary>
    public static bool EditorlevelComplete;
    public static bool Islevelcompleted;
    public static BodyTriggerCs? mee;

    public void Levelcomplete()
    {
        if (TutorialCheck.inTutorialMoode)
        {
            SceneObject.Find(TutorCompleteImage)?.Play(Tween.MoveTo(y: 0.352613f).Over(1).After(0.5f));
            SceneObject.Find(CreateLevelYes)?.Play(Tween.MoveTo(y: 0.26f).Over(1).After(0.5f));
            SceneObject.Find(CreateAlpha)?.Play(Tween.FadeTo(0.3f).Over(1).After(0.5f));
        }
        else Leveltarget.ShowControls(false);
    }

    public void Dailymodecompleted() => Scenes.Load(SceneNames.UserLevelComplete);

    public void Downloadedlevel()
    {
        Log.Info("BodyTrigger Downloadedlevel existing complete");
        Crashsetup.mee.Alive?.NewlevelCompletesetup?.SwitchOn();
        // Following is switched off before the move, so that the camera can stay at the origin.
        if (SceneObject.Find(Scene3DNames.MainCamera) is { } eye)
        {
            eye.Get<SmoothFollowCs>()?.Enabled = false;
            eye.Position = Vector3.Zero;
        }

        Leveltarget.ShowControls(false);
    }

    protected override void OnStart()
    {
        Islevelcompleted = false;
        mee = this;
    }

    protected override void OnTriggerEnter(Collider3D other)
    {
        // Comes before the crash test: outside the user level scene ReachEnd sets
        // EditorlevelComplete, which keeps this same contact from counting as a crash.
        if (other.Name is Scene3DNames.LevelEnd or Scene3DNames.LevelEnd1) ReachEnd();

        // After a crash, a finish contact falls through to the second test, which fails on the
        // same flag, so nothing changes.
        if (other.Tag == Tags.Finish && !Motorcycle_Controller.HasCrashed) Motorcycle_Controller.isControllable = false;
        else if (!Motorcycle_Controller.HasCrashed && !EditorlevelComplete && !OwnParts.Contains(other.Name) && !HarmlessTags.Contains(other.Tag))
        {
            Motorcycle_Controller.crash = true;
            Leveltarget.count++;
            Log.Info("Now Crash :: " + other.Name);
        }
    }

    protected override void OnFrame()
    {
        if (!Input.MouseDown(Input.PrimaryButton) || Scenes.Active.Name != SceneNames.Tutorial) return;
        if (SceneObject.Find(CreateLevelYes)?.Get<GuiTexture>() is not { } button || !button.Contains(Input.PointerPosition)) return;

        TutorialCheck.inTutorialMoode = false;
        EditorlevelComplete = false;
        loading.levelname = SceneNames.LevelEditor;
        Scenes.Load(SceneNames.Loading);
    }

    private void ReachEnd()
    {
        Log.Info("lvl complete??");
        Islevelcompleted = true;
        if (Scenes.Active.Name != SceneNames.UserLevel)
        {
            Log.Info("LevelCompleted");
            EditorlevelComplete = true;
            After(CompleteDelay, Levelcomplete);
            return;
        }

        Log.Info(LegacyChoice.Isdialymode + " is dailymode");
        After(CompleteDelay, LegacyChoice.Isdialymode ? Dailymodecompleted : Downloadedlevel);
    }
}
