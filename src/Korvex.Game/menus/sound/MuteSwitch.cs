namespace Korvex.Game;

/// <summary>What the music and the sound switches share: tell the sound object, if there is one, and show the state.</summary>
public static class MuteSwitch
{
    public static void Show(bool isMute, Action<SoundManager> mute, Action<SoundManager> unMute, Button? button, Picture? muteTex, Picture? unMuteTex)
    {
        if (SoundManager.obj.Alive is { } sound) (isMute ? mute : unMute)(sound);
        button?.Picture = isMute ? muteTex : unMuteTex;
    }
}
