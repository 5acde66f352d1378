namespace Korvex.Game;

/// <summary>On the prototype rider's head: a knock stops the bike and shows the reset button.</summary>
public sealed class PlayerTrigger : Component
{
    public SceneObject? resetButton;
    public SceneObject? BikeRef;
    public Pro_Bike? probikeRef;

    protected override void OnCollisionEnter(Collision3D collision)
    {
        Log.Info("head hitted" + collision.Other.Name);
        resetButton?.SwitchOn();
        BikeRef?.Get<Pro_Bike>()?.Enabled = false;
    }
}
