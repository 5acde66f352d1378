namespace Korvex.Game;

/// <summary>The pause menu's sound button: a press turns the game's sound off or on, heard once the ride goes on.</summary>
public sealed class PauseSoundSwitch : Component
{
    public GuiTexture? icon;
    public Picture? onIcon;
    public Picture? offIcon;

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        if (!Input.MouseDown(Input.PrimaryButton) || Owner.Get<GuiTexture>() is not { IsRunning: true } plate || !plate.Contains(Input.PointerPosition)) return;

        MuteMusic.IsMute = !MuteMusic.IsMute;
        Show();
    }

    private void Show() => icon?.Picture = MuteMusic.IsMute ? offIcon : onIcon;
}
