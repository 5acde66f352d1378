namespace Korvex.Game;

/// <summary>Keeps its object through scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreated() => Owner.Root.KeepAcrossScenes();
}

/// <summary>Keeps its object through scene loads.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnCreated() => Owner.Root.KeepAcrossScenes();
}

/// <summary>A loading wheel that outlives scene loads; scene bindings may hide it.</summary>
public sealed class AsyncLevelLoadingAnim : Component
{
    public SceneObject? wheel;

    public void showme()
    {
    }

    public void hideme() => wheel?.SwitchOff();

    public void hidemeNow() => wheel?.SwitchOff();

    protected override void OnCreated() => Owner.Root.KeepAcrossScenes();
}
