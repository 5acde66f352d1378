using Xunit.Abstractions;

namespace Korvex.Tests.Content.Pieces.Objects;

/// <summary>The real campaign bike ridden by keys along the whole obstacles stage.</summary>
public sealed class ObstaclesRideTests(ITestOutputHelper output)
{
    [Fact]
    public void The_bike_rides_every_piece_to_the_finish_without_a_crash()
    {
        using var run = GameRun.Start(game: ObstaclesStage.Data());
        Body2D frame = RBike.obj!.body;
        foreach (SceneObject piece in SceneObject.Find("Level")!.Children) output.WriteLine($"{piece.Name} at {piece.Position.X:F1}");
        bool finished = false;
        for (int tenth = 0; tenth < 1200 && !finished; tenth++)
        {
            run.Tick(6);
            output.WriteLine($"{(tenth + 1) / 10f:F1} s: x {frame.Position.X:F1} y {frame.Position.Y:F1} speed {frame.Velocity.X:F1} holded {RBike.obj.holded}");
            foreach (LogLine line in run.TakeLog()) if (frame.Position.X > 440) output.WriteLine(line.Text);
            Assert.Equal(0, RBike.obj.holded);
            finished = frame.Position.X > ObstaclesStage.FinishX - 20;
        }

        Assert.True(finished, $"stopped at {frame.Position.X:F1} of {ObstaclesStage.FinishX:F1}");
    }
}
