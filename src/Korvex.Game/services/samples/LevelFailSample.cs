/*
 * Registers itself and hides on creation, so that InGameSample can slide it in later; a retry
 * reloads the scene with CurrentLvl unchanged.
 */
namespace Korvex.Game;

/// <summary>The service sample's level-failed panel.</summary>
public sealed class LevelFailSample : Component
{
    public static LevelFailSample? instance;

    public SceneObject? PopUp;

    public void Open() => SamplePanel.SlideIn(Owner, PopUp);

    public void Close() => Scenes.Load(SampleScenes.Menu);

    public void RetryBtnClick() => Scenes.Reload();

    protected override void OnCreated()
    {
        instance = this;
        Owner.SwitchOff();
    }
}
