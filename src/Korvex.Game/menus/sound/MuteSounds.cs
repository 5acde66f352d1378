namespace Korvex.Game;

/// <summary>The sound effects switch. Each refresh, also when its page opens, tells the sound object; without one only the look changes.</summary>
public sealed class MuteSounds : Component
{
    public static bool IsMute;

    public Button? thisImage;
    public Picture? muteTex;
    public Picture? unMuteTex;

    public void OnClick()
    {
        IsMute = !IsMute;
        updateSoundsStatus();
    }

    public void updateSoundsStatus() =>
        MuteSwitch.Show(IsMute, static sound => sound.DisableSounds(), static sound => sound.EnableSounds(), thisImage, muteTex, unMuteTex);

    protected override void OnEnabled()
    {
        thisImage = Owner.Get<Button>();
        updateSoundsStatus();
    }
}
