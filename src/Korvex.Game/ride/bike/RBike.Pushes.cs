namespace Korvex.Game;

// The timed pushes that track pieces start: the booster and the bounce pad.
public sealed partial class RBike
{
    /// <summary>Starts the booster push unless one is already pushing.</summary>
    public void SetBoosterForce()
    {
        if (!Isbooster && ride is not null) Begin(ride.Boost(() => BoostSpeed, boosting => Isbooster = boosting));
    }

    /// <summary>The bounce pad's push, run as a routine of the pad so that the pad's end ends it. Time runs on as it was.</summary>
    public IEnumerable<Wait> Addangularforce() => ride?.Bounce() ?? [];
}
