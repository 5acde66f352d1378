namespace Korvex.Game;

/// <summary>Switches an object on once some frame time has gone by, and keeps it on.</summary>
public sealed class activateWithDelay : Component
{
    public SceneObject? activateThis;
    public float delay = 2;
    private float delayTime;

    protected override void OnFrame()
    {
        delayTime += GameTime.Delta;
        if (delayTime > delay) activateThis?.SwitchOn();
    }
}
