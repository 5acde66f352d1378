namespace Korvex.Game;

/// <summary>Scales the on-screen buttons under "Controls" to the screen when the scene starts.</summary>
public sealed class Scalecontrols : Component
{
    protected override void OnStart() => Guitexscale.ScaleChildren(SceneObject.Find(Motorcycle_Controller.ControlsName));
}
