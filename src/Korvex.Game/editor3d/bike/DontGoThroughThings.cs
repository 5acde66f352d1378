namespace Korvex.Game;

/// <summary>The same guard as <see cref="DontGoThroughThings1"/> under its second name, which the bike's wheels carry.</summary>
public sealed class DontGoThroughThings : Component
{
    public TunnelGuard Guard { get; } = new();

    protected override void OnCreated() => Guard.Measure(Owner);

    protected override void OnPhysicsStep() => Guard.Step();
}
