namespace Korvex.Game;

/// <summary>Switches an object and all that it holds on once some frame time has gone by, and keeps them on.</summary>
public sealed class activateWithDelay : Component
{
    public SceneObject? activateThis;
    public float delay = 2;
    private float delayTime;

    protected override void OnFrame()
    {
        delayTime += GameTime.Delta;
        if (delayTime > delay && activateThis is not null) Subtree.Switch(activateThis, true);
    }
}
