namespace Korvex.Game;

/// <summary>Reloads the scene when its collider is pressed.</summary>
public sealed class PressReloadTest : Component
{
    protected override void OnPointerDown()
    {
        Log.Info("----= " + Name);
        Scenes.Reload();
    }
}
