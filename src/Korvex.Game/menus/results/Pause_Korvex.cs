namespace Korvex.Game;

/// <summary>The pause page: game time stops, music and engine fall silent, and its own furniture moves in real time.</summary>
public sealed class Pause_Korvex : Component
{
    private const int EngineClip = 1;

    public List<SceneObject> objectsType1 = [];
    public List<SceneObject> objectsType2 = [];
    public float val = 100;

    public void Open()
    {
        ADManager.Instance.ShowPause();
        Owner.SwitchOn();
        SoundManager.obj.Alive?.StopBgM();
        SoundManager.obj.Alive?.stopBikeSound();
    }

    /// <summary>Continue.</summary>
    public void Close()
    {
        Owner.SwitchOff();
        GameTime.Scale = 1;
        if (SoundManager.obj.Alive is not { } sound) return;

        if (!SoundManager.ismutemusic) sound.EnableMusic();
        if (!SoundManager.ismutesound) sound.EnableSounds();
        sound.playBikeSound(EngineClip, 0, true);
    }

    public void Replay()
    {
        Close();
        Scenes.Reload();
    }

    /// <summary>Keeps the fail count, unlike the other ways home.</summary>
    public void goHome()
    {
        ADManager.Instance.ShowYS();
        Close();
        loading.LoadTheLevel(SceneNames.MainMenu);
    }

    protected override void OnEnabled()
    {
        GameTime.Scale = 0;
        PageEntry.SlideIn(objectsType1, val, time: 0.5f, inRealTime: true);
        PageEntry.FadeIn(objectsType2, time: 0.5f, inRealTime: true);
    }
}
