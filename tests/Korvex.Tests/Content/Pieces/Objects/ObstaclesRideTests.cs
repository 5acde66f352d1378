namespace Korvex.Tests.Content.Pieces.Objects;

/// <summary>The real campaign bike ridden by the expert, by the keys alone, along the whole obstacles stage.</summary>
public sealed class ObstaclesRideTests
{
    [Fact]
    public void The_bike_rides_every_piece_to_the_finish_without_a_crash()
    {
        using var run = GameRun.Start(game: ObstaclesStage.Data());
        Body2D frame = RBike.obj!.body;
        bool WentBy(string piece) => frame.Position.X > SceneObject.Find(piece)!.Position.X;

        Assert.True(run.WaitUntil(() => RBike.obj.holded != 0 || frame.Position.X > ObstaclesStage.FinishX - 20, 90), $"stopped at {frame.Position.X:F1}");
        Assert.Equal(0, RBike.obj.holded);

        // What gives way gave way behind the bike.
        Assert.True(WentBy(ObjectNames.Chain));
        Assert.All(SceneObject.Find("DroppingBlocks")!.Children, block => Assert.True(block.Position.Y < -5, $"{block.Name} at {block.Position.Y:F1}"));
        Assert.All(SceneObject.Find(ObjectNames.Planks)!.Children, plank => Assert.True(plank.Position.Y < -5, $"{plank.Name} at {plank.Position.Y:F1}"));
    }
}
