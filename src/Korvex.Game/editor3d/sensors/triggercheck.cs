namespace Korvex.Game;

/// <summary>The 3D bike's sensor for the track's own triggers: time-scale resets, finish, save point, help finish and boost hint.</summary>
public sealed class triggercheck : Component
{
    public const string AlphaName = "Alpha";
    private const float TriggerReset = 2;
    private const float FinishReset = 5;
    private const float HelpFinishDelay = 1;

    /// <summary>The checkpoint of the 3D levels; zero means none.</summary>
    public static Vector3 savepos;

    public static readonly string[] HelpArrows = ["Accelhelp", "Brakehelp", "Lefthelp", "Righthelp"];

    public void Gotolevel1()
    {
        Cancel(Gotolevel1);
        Scenes.Load(SceneNames.FirstLevel3D);
    }

    protected override void OnStart() => GameTime.Scale = 1;

    protected override void OnTriggerEnter(Collider3D other)
    {
        if (other.Tag == Scene3DNames.TriggerTag) ResetTime(TriggerReset);

        if (other.Tag == Tags.Finish && !Motorcycle_Controller.HasCrashed)
        {
            SceneObject.Find(Scene3DNames.BodyTrigger)?.Get<BoxCollider3D>()?.Enabled = false;
            ResetTime(FinishReset);
        }

        if (other.Tag == Scene3DNames.SavePointTag) savepos = other.Owner.Position;

        if (other.Tag == Scene3DNames.HelpFinishTag)
        {
            After(HelpFinishDelay, Gotolevel1);
            Leveltarget.isreset = true;
            SceneObject.Find(AlphaName)?.Play(Tween.FadeTo(1).Over(0.5f).After(0.01f).Eased(Ease.easeInExpo));
            SceneObject.Find(Motorcycle_Controller.ControlsName)?.LocalPosition = Leveltarget.ControlsAway;
        }

        if (other.Name == Scene3DNames.Boost)
        {
            Leveltarget.isboost = true;
            foreach (string arrow in HelpArrows) SceneObject.Find(arrow)?.Play(Tween.MoveTo(y: Leveltarget.OffScreen).Over(0.5f).After(0.5f).Eased(Ease.easeInExpo));
        }
    }

    // Normal time at once, except on a user track, and again a while later in every scene.
    private void ResetTime(float again)
    {
        if (Scenes.Active.Name != SceneNames.UserLevel) GameTime.Scale = 1;
        After(again, RestoreTime);
    }

    private static void RestoreTime() => GameTime.Scale = 1;
}
