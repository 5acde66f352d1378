namespace Korvex.Tests.Content.Pieces.Objects;

/// <summary>
/// The real campaign bike ridden at full throttle at each piece that must move into line before it arrives: at top speed
/// on the flat, and on a deck raised by a climb that ends close before the piece, as the levels place them.
/// </summary>
public sealed class SpanRideTests
{
    private const float RaisedDeck = 12;
    private const float TopSpeedRun = 50;
    private const float Beyond = 20;
    private const float KeptSpeed = 0.8f;

    private static readonly string[] Names = ["Drawbridge", "GlidingSpan", "SwingingSpan", "GapFiller", "GapFillerRow", "PathMover"];

    public static TheoryData<string, bool> Pieces()
    {
        var cases = new TheoryData<string, bool>();
        foreach (string name in Names)
        {
            cases.Add(name, false);
            cases.Add(name, true);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_bike_at_full_throttle_rides_over_the_piece_without_losing_speed(string piece, bool raised)
    {
        TrackLayout Approach(TrackLayout track) => raised ? track.Flat(20).Climb(degrees: 15, length: 12).Flat(RaisedDeck) : track.Flat(TopSpeedRun);
        using var run = GameRun.Start(game: ObstaclesStage.Row(track => Place(Approach(track.Start()), piece).Flat(30), new ThrottleRider()));
        Body2D frame = RBike.obj!.body;
        float at = SceneObject.Find(piece)!.Position.X, arrival = 0, slowest = float.MaxValue;

        Assert.True(run.WaitUntil(() =>
        {
            if (frame.Position.X < at) arrival = frame.Velocity.X;
            else slowest = MathF.Min(slowest, frame.Velocity.X);
            return frame.Position.X > at + Beyond || RBike.obj.holded != 0;
        }, 20), $"stopped at {frame.Position.X:F1}, {frame.Position.Y:F1}");

        Assert.Equal(0, RBike.obj.holded);
        Assert.True(slowest > arrival * KeptSpeed, $"arrived at {arrival:F1}, slowed to {slowest:F1}");
    }

    private static TrackLayout Place(TrackLayout track, string piece) => piece switch
    {
        "Drawbridge" => track.Drawbridge(),
        "GlidingSpan" => track.GlidingSpan(),
        "SwingingSpan" => track.SwingingSpan(),
        "GapFiller" => track.GapFiller(),
        "GapFillerRow" => track.GapFillerRow(),
        _ => track.PathMover(),
    };
}
