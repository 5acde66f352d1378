/*
 * Measures how steadily a moving plate carries the standing bike. The bike first settles on a
 * still plate, which gives the rest offset; then a mover is added, and after a settling time each
 * tick compares the bike's offset from the plate with the rest offset and with that of the tick
 * before. The worst values are checked against limits at the end.
 */
using Korvex.Tests.Game.Ride;
using Xunit.Abstractions;

namespace Korvex.Tests.Content.Pieces.Objects;

/// <summary>The real bike standing on a steel plate that a mover lifts and lowers.</summary>
public sealed class CarryTests(ITestOutputHelper output)
{
    private const float PlateStart = -4;
    private const float PlateLength = 8;
    private const float Settling = 2;
    private const float Watched = 5;

    // The suspension gives where the plate turns hard from falling to rising; a bike pressed through the plate would sink
    // by more than a wheel's radius.
    private const float Give = 0.25f;
    private const float Shake = 0.05f;

    /// <summary>
    /// Only the names travel as theory data; the test looks up the mover's factory and drift limit
    /// in Cases by that name, and the factory makes a new component for each run.
    /// </summary>
    public static TheoryData<string> Movers => [.. Cases.Keys];

    private static readonly Dictionary<string, (Func<Component> Make, float Drift)> Cases = new()
    {
        ["a bob of a unit and a half up and down"] = (() => new Ping { Axisname = "y", Value = 1.5f, Timetofinish = 1 }, 0.05f),
        ["a smooth lift of two units"] = (() => new AnimObject { _animationType = AnimObject.AnimType.movement, direction = AnimObject.Direction.y, Value = 2, _time = 1.5f, _easeType = AnimObject.easeType.easeInOutSine }, 0.05f),
    };

    [Theory]
    [MemberData(nameof(Movers))]
    public void The_plate_carries_the_bike_without_jitter_and_never_sinks_it(string mover)
    {
        (Func<Component> make, float drift) = Cases[mover];
        SceneObject plate = null!;
        using var ride = new RideStage(scene => plate = scene.Add(ObjectKit.Plate("Plate", PlateLength, new Vector3(PlateStart, 0, 0))));
        ride.Wait(1);
        // All offsets are relative to the plate, so the plate's own travel drops out and only the
        // bike's movement against it remains.
        Vector2 rest = ride.Frame.Position - plate.Position.XY;
        plate.Add(make());
        ride.Wait(Settling);
        Vector2 previous = ride.Frame.Position - plate.Position.XY;
        float sunk = 0, shake = 0, slid = 0;
        for (int tick = 0; tick < Watched * GameTime.TicksPerSecond; tick++)
        {
            ride.Tick();
            Vector2 offset = ride.Frame.Position - plate.Position.XY;
            // Sinking is measured from the rest offset, so a slow creep adds up, while slide and
            // shake compare neighbouring ticks and catch sudden jumps. A bike that rises above its
            // rest offset does not count as sunk.
            sunk = MathF.Max(sunk, rest.Y - offset.Y);
            slid = MathF.Max(slid, MathF.Abs(offset.X - previous.X));
            shake = MathF.Max(shake, MathF.Abs(offset.Y - previous.Y));
            previous = offset;
        }

        output.WriteLine($"sunk {sunk:F3}, shook {shake:F3} and slid {slid:F3} in a tick");
        Assert.True(sunk < Give, $"sunk {sunk:F3} into the plate");
        Assert.True(shake < Shake, $"shook {shake:F3} in a tick");
        Assert.True(slid < drift, $"slid {slid:F3} along the plate in a tick");
        Assert.Equal(0, ride.Bike.holded);
    }
}
