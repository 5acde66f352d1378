namespace Korvex.Workbench;

/// <summary>
/// Seats a bench rider on the stage's bike: each physics step he looks at the screen and presses the four keys, which
/// the next tick reads, as a player's fingers would.
/// </summary>
internal sealed class ObstacleRider : Component
{
    private readonly RiderView view = new();

    public BenchRider Rider { get; init; } = new ExpertRider();

    protected override void OnPhysicsStep() => Rider.Ride(view);
}
