/*
 * Rides the bike over the chain bridge from several run-ups and checks that it keeps its speed and
 * breaks no link. Each case starts a game on a row of track with a ThrottleRider, then samples the
 * frame's speed on every check of the wait until the bike is well past the bridge or holded leaves
 * zero.
 */
namespace Korvex.Tests.Content.Pieces.Objects;

/// <summary>The real campaign bike ridden over the snapping chain bridge at full throttle from different run-ups.</summary>
public sealed class ChainBridgeRideTests
{
    private const float Beyond = 20;
    private const float KeptSpeed = 0.7f;

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(36)]
    public void The_bridge_carries_a_bike_at_full_throttle_whole_to_the_far_bank(float runUp)
    {
        using var run = GameRun.Start(game: ObstaclesStage.Row(track => track.Start().Flat(runUp).ChainBridge().Flat(30), new ThrottleRider()));
        Body2D frame = RBike.obj!.body;
        SceneObject chain = SceneObject.Find(ObjectNames.Chain)!;
        float bridge = chain.Position.X, arrival = 0, slowest = float.MaxValue;

        Assert.True(run.WaitUntil(() =>
        {
            // Arrival is overwritten until the bike reaches the bridge, so it keeps the last speed
            // before it; from there on only the lowest speed is kept.
            if (frame.Position.X < bridge) arrival = frame.Velocity.X;
            else slowest = MathF.Min(slowest, frame.Velocity.X);
            return frame.Position.X > bridge + Beyond || RBike.obj.holded != 0;
        }, 20), $"stopped at {frame.Position.X:F1}");

        Assert.Equal(0, RBike.obj.holded);
        // Arriving at 20, the bike must stay above 14 all the way to 20 units past the bridge's
        // position.
        Assert.True(slowest > arrival * KeptSpeed, $"arrived at {arrival:F1}, slowed to {slowest:F1}");
        Assert.All(chain.Children, link => Assert.False(link.Get<Breakable>()!.IsBroken, $"{link.Name} snapped"));
    }
}
