namespace Korvex.Game;

/// <summary>Keeps a fast body from passing through a thin collider between two physics steps.</summary>
public sealed class DontGoThroughThings1 : Component
{
    public TunnelGuard Guard { get; } = new();

    protected override void OnCreated() => Guard.Measure(Owner);

    protected override void OnPhysicsStep() => Guard.Step();
}
