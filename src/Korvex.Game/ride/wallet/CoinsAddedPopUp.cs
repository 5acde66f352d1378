namespace Korvex.Game;

/// <summary>A small pop-up that hides itself until a scene binding opens it.</summary>
public sealed class CoinsAddedPopUp : Component
{
    public static CoinsAddedPopUp? instance;

    public SceneObject? PopUp;
    public SceneObject? CloseBtn;
    public Label? Desc;
    public Label? RewardDesc;

    public void Close() => Owner.SwitchOff();

    public void WatchVideoClick()
    {
    }

    protected override void OnCreated()
    {
        instance = this;
        Owner.SwitchOff();
    }
}
