namespace Korvex.Game;

/// <summary>Stands on its own at the top of the scene, where it was placed.</summary>
public sealed class TargetPlayerForControls : Component
{
    protected override void OnCreated() => Owner.Reparent(null);
}
