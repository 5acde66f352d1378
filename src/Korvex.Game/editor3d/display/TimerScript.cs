namespace Korvex.Game;

/// <summary>Starts the countdown with the scene in the user levels, which have no intro to start it.</summary>
public sealed class TimerScript : Component
{
    protected override void OnStart()
    {
        if (Scenes.Active.Name == SceneNames.UserLevel) Leveltarget.ResetTimer();
    }
}
