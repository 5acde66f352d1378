/*
 * Rides the bike into the loose crates from several run-ups, since the speed at impact depends on
 * the run-up. The wait ends when the bike is 25 units past the crates' position or when holded
 * leaves zero, and the last assert tells the two apart.
 */
namespace Korvex.Tests.Content.Pieces.Objects;

/// <summary>The real bike ridden at full throttle through the loose crates and drums from different run-ups.</summary>
public sealed class LooseCratesRideTests
{
    private const float Beyond = 25;

    [Theory]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(50)]
    public void A_bike_at_full_throttle_ploughs_through_the_crates_without_a_crash(float runUp)
    {
        using var run = GameRun.Start(game: ObstaclesStage.Row(track => track.Start().Flat(runUp).LooseCrates().Flat(40), new ThrottleRider()));
        Body2D frame = RBike.obj!.body;
        float crates = SceneObject.Find("LooseCrates")!.Position.X;

        // A crash ends the wait as well, so this assert fails only for a bike that got stuck; the
        // crash is reported separately with its place.
        Assert.True(run.WaitUntil(() => frame.Position.X > crates + Beyond || RBike.obj.holded != 0, 15), $"stopped at {frame.Position.X:F1}");
        Assert.True(RBike.obj.holded == 0, $"crashed at {frame.Position.X - crates:F1} into the crates");
    }
}
