namespace Korvex.Game;

/// <summary>A promotion pop-up: one picture that fades in, and a close button that pops in late.</summary>
public sealed class MenuAdPage : Component
{
    public static MenuAdPage? instance;

    public Image? MenuAdImg;
    public SceneObject? CloseBtn;

    public void showMenuAd()
    {
        Owner.SwitchOn();
        MenuAdImg?.Owner.Play(Tween.FadeTo(1).Over(1).InRealTime());
        if (CloseBtn is null) return;

        CloseBtn.LocalScale = Vector3.One;
        CloseBtn.Play(Tween.ScaleFrom(0, 0).Over(0.4f).After(2.5f).Eased(Ease.spring));
    }

    public void Close() => Owner.SwitchOff();

    public void MenuAdClick() => Close();

    public void Open() { }

    public void SetMenuAdTexture() { }

    protected override void OnCreated()
    {
        instance = this;
        Owner.SwitchOff();
    }
}
