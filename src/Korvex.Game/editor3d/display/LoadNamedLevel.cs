namespace Korvex.Game;

/// <summary>The waiting scene's one job: after a moment on screen, load the scene that was asked for, or the menu.</summary>
public sealed class LoadNamedLevel : Component
{
    public float delay = 1.5f;

    public void LoadNow() => loading.LoadTheLevel(loading.levelname.Length > 0 ? loading.levelname : SceneNames.MainMenu);

    protected override void OnStart() => After(delay, LoadNow);
}
