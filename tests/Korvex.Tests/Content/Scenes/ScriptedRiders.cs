namespace Korvex.Tests.Content.Scenes;

/// <summary>Holds the throttle and leans back: the bike stands on its tail and goes over onto the rider.</summary>
internal sealed class WheelieRider : BenchRider
{
    protected override Controls Choose(RiderView view) => new(Throttle: true, Brake: false, LeanBack: true, LeanForward: false);
}

/// <summary>Opens the throttle only below a speed: hops no gap and rolls into whatever lies on the deck.</summary>
internal sealed class CrawlRider(float speed) : BenchRider
{
    protected override Controls Choose(RiderView view)
    {
        view.Look(0);
        return new(Throttle: view.Velocity.X < speed, Brake: false, LeanBack: false, LeanForward: false);
    }
}
