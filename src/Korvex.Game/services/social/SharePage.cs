namespace Korvex.Game;

/// <summary>The share pop-up. Sharing only records that the player agreed; nothing is posted anywhere.</summary>
public sealed class SharePage : Component
{
    public const string SharedKey = "IsFBShared";

    public static SharePage? instance;

    public SceneObject? PopUp;
    public SceneObject? CloseBtn;

    /// <summary>A scene value that nothing writes.</summary>
    public Label? Desc;

    public void Open()
    {
        Owner.SwitchOn();
        if (PopUp is not null)
        {
            PopUp.LocalPosition = Vector3.Zero;
            PopUp.Play(Tween.MoveFrom(y: 1000).Local().Over(0.4f).Eased(Ease.spring));
        }

        CloseBtn?.Play(Tween.ScaleFrom(0, 0).Over(0.5f).After(2.5f).Eased(Ease.spring));
    }

    public void ShareClick()
    {
        PlayerPrefManager.setStrVal(SharedKey, "true");
        Close();
    }

    public void Close() => Owner.SwitchOff();

    protected override void OnCreated()
    {
        instance = this;
        Owner.SwitchOff();
    }
}
