namespace Korvex.Game;

/// <summary>The exit pop-up, which owns the back key: each press opens it or, when it is open, closes it.</summary>
public sealed class ExitPopUp : Component
{
    private const float DropHeight = 1000;

    public static ExitPopUp? instance;

    /// <summary>The pop-up's root, shown and hidden.</summary>
    public SceneObject? ExitInNoNet;

    /// <summary>The panel that drops in.</summary>
    public SceneObject? PopUp;
    public SceneObject? YesBtn;
    public SceneObject? NoBtn;
    public bool isNativeExtiOpened;

    public void NoClick()
    {
        ExitInNoNet?.SwitchOff();
        isNativeExtiOpened = false;
    }

    public void YesClick() => Application.Quit();

    protected override void OnCreated()
    {
        instance = this;
        ExitInNoNet?.SwitchOff();
    }

    protected override void OnFrame()
    {
        if (!Input.BackDown) return;

        if (isNativeExtiOpened) NoClick();
        else Show();
    }

    private void Show()
    {
        ExitInNoNet?.SwitchOn();
        if (PopUp is { } panel)
        {
            panel.StopTweens();
            panel.Play(Tween.MoveFromOffset(y: DropHeight).Over(0.4f).Eased(Ease.spring));
        }

        float delay = 0.4f;
        foreach (SceneObject? button in new[] { YesBtn, NoBtn })
        {
            if (button is null) continue;

            button.StopTweens();
            button.LocalScale = Vector3.One;
            button.Play(Tween.ScaleFrom(0, 0).Over(0.5f).After(delay).Eased(Ease.spring));
            delay += 0.1f;
        }

        isNativeExtiOpened = true;
    }
}
