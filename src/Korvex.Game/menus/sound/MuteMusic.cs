namespace Korvex.Game;

/// <summary>The music switch. Each refresh, also when its page opens, tells the sound object; without one only the look changes.</summary>
public sealed class MuteMusic : Component
{
    public static bool IsMute;

    public Button? thisImage;
    public Picture? muteTex;
    public Picture? unMuteTex;

    public void OnClick()
    {
        IsMute = !IsMute;
        updateMusicStatus();
    }

    public void updateMusicStatus() =>
        MuteSwitch.Show(IsMute, static sound => sound.DisableMusic(), static sound => sound.EnableMusic(), thisImage, muteTex, unMuteTex);

    protected override void OnEnabled()
    {
        thisImage = Owner.Get<Button>();
        updateMusicStatus();
    }
}
