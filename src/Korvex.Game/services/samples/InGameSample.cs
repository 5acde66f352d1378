/*
 * Shows the chosen level and opens the complete or fail panel through that panel's static
 * instance; a click does nothing while there is none.
 */
namespace Korvex.Game;

/// <summary>The service sample's ride: its level number, and result buttons that wake after three seconds.</summary>
public sealed class InGameSample : Component
{
    private const float ButtonsWait = 3;

    /// <summary>
    /// Static, so it outlives a scene reload: LevelSelectionSample sets it and LevelCompleteSample
    /// raises it.
    /// </summary>
    public static int CurrentLvl;

    public Label? LvlNo;
    public SceneObject? LCBtn;
    public SceneObject? LFBtn;

    public void EnableBtns() => SetButtons(true);

    public void LCClick()
    {
        if (LevelCompleteSample.instance is { } page) page.Open();
    }

    public void LFClick()
    {
        if (LevelFailSample.instance is { } page) page.Open();
    }

    /// <summary>
    /// Disables the buttons before OnStart sets the timer that wakes them.
    /// </summary>
    protected override void OnCreated() => SetButtons(false);

    protected override void OnStart()
    {
        LvlNo?.Text = "Level" + CurrentLvl;
        After(ButtonsWait, EnableBtns);
    }

    private void SetButtons(bool interactable)
    {
        LCBtn?.Get<Button>()?.Interactable = interactable;
        LFBtn?.Get<Button>()?.Interactable = interactable;
    }
}
