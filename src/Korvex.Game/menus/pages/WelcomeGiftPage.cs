namespace Korvex.Game;

/// <summary>The welcome-gift pop-up: drops in from above; its claim button can be pressed once. It pays nothing.</summary>
public sealed class WelcomeGiftPage : Component
{
    public static WelcomeGiftPage? instance;

    public SceneObject? PopUp;
    public Button? ClaimBtn;
    public Label? Desc;

    public void Open()
    {
        Owner.SwitchOn();
        if (PopUp is not { } panel) return;

        panel.StopTweens();
        panel.Play(Tween.MoveFromOffset(y: 1000).Over(0.4f).Eased(Ease.spring));
    }

    public void Close() => Owner.SwitchOff();

    public void claimBtnClick()
    {
        ClaimBtn?.Interactable = false;
        Close();
    }

    protected override void OnCreated()
    {
        instance = this;
        Owner.SwitchOff();
    }
}
