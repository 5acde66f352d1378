namespace Korvex.Game;

/// <summary>
/// The track editor's play-test display: a pause button shown on a timer while nothing stops the ride, a pause panel,
/// the way home through the loader, and the panel that offers another go once the track is ridden to its end.
/// </summary>
public sealed class Editortarget : Component
{
    private const float ButtonTick = 0.4f;
    private const float FirstButton = 1;
    private const float ButtonRise = 10;
    private const float ButtonMove = 0.5f;

    public static bool ispaused;

    public SceneObject? pauseBtn;
    public SceneObject? PauseObject;

    /// <summary>Shown once the track has been ridden to its end line: ride again or go home.</summary>
    public SceneObject? finishedPanel;

    public Vector3 pauseOrgPos;

    // The piece strip and the HUD buttons are drawn over every page, so they step aside while a panel is up.
    private readonly HiddenControls hiddenUnderPanel = new();
    private SceneObject? strip;
    private Levelfail? failPanel;

    public void ShowPauseButton()
    {
        bool riding = !ispaused && !BodyTriggerCs.Islevelcompleted && !Motorcycle_Controller.HasCrashed && !Finishblast.isfinished;
        pauseBtn?.Switch(riding);
        if (BodyTriggerCs.Islevelcompleted) finishedPanel?.SwitchOn();
    }

    public void PauseGame()
    {
        ADManager.Instance.ShowPause();
        PauseObject?.SwitchOn();
        ispaused = true;
        Pause();
    }

    public void continueGame()
    {
        ispaused = false;
        GameTime.Scale = 1;
        PauseObject?.SwitchOff();
        if (!MuteMusic.IsMute) Sound.ListenerVolume = 1;
    }

    public void GoHome()
    {
        continueGame();
        loading.LoadTheLevel(SceneNames.MainMenu);
    }

    /// <summary>Rides the arranged track again from its start.</summary>
    public void RideAgain()
    {
        continueGame();
        BodyTriggerCs.EditorlevelComplete = false;
        Scenes.Load(SceneNames.LevelEditor);
    }

    public void Pause()
    {
        Sound.ListenerVolume = 0;
        GameTime.Scale = 0;
    }

    public void MovePauseBtnDown() => pauseBtn?.Play(Tween.MoveTo(pauseBtn.LocalPosition + Vector3.UnitY * ButtonRise).Over(ButtonMove));

    public void BackToPlace() => pauseBtn?.Play(Tween.MoveTo(pauseOrgPos).Over(ButtonMove));

    public void Changeclip()
    {
        SceneObject.FindTagged(Camera.MainTag)?.Get<AudioSource>()?.Enabled = false;
        if (Owner.Get<AudioSource>() is not { } own) return;

        own.Enabled = true;
        own.Play();
    }

    protected override void OnStart()
    {
        triggercheck.savepos = SceneObject.Find(Scene3DNames.PlayerPos)?.Position ?? Vector3.Zero;
        ispaused = false;
        pauseOrgPos = pauseBtn?.Position ?? Vector3.Zero;
        Every(ButtonTick, ShowPauseButton, firstAfter: FirstButton);
        strip = SceneObject.Find(TestInventory.DisplayName);
        failPanel = SceneObject.Find(Scene3DNames.Levelfail)?.Get<Levelfail>();
    }

    protected override void OnLateFrame()
    {
        bool covered = PauseObject?.IsActive == true || finishedPanel?.IsActive == true || failPanel?.IsRunning == true;
        if (strip is not null && strip.IsOn == covered) strip.Switch(!covered);
        hiddenUnderPanel.Follow(covered);
    }

    protected override void OnMessage(string message, string argument)
    {
        if (message == nameof(Changeclip)) Changeclip();
    }
}
