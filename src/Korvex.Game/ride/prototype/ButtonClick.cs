namespace Korvex.Game;

/// <summary>A test button: the helmet's trigger opens the bike test, and the object "resetbtn" reloads the scene when pressed.</summary>
public sealed class ButtonClick : Component
{
    public const string HelmetName = "helmet";
    public const string ResetName = "resetbtn";

    public void MoveForword() => Log.Info("on button Press...");

    protected override void OnTriggerEnter(Collider3D other)
    {
        if (Name == HelmetName) Scenes.Load(SceneNames.BikeTesting);
    }

    protected override void OnPointerDown()
    {
        if (Name == ResetName) Scenes.Reload();
    }
}
