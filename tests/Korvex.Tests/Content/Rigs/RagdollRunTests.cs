/*
 * Checks that the 3D rider on his bike simulates the same way twice and allocates little per tick,
 * both seated and after a crash. Both tests move the kinematic bike by hand over a gentle slope
 * and then call Crash, after which physics alone carries bike and rider. One test compares poses
 * as bit patterns; the other sends its ticks through Measure and asserts on bytes only, while the
 * times are just printed.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Korvex.Tests.Content.Rigs;

public sealed class RagdollRunTests(ITestOutputHelper output)
{
    /// <summary>
    /// Flat up to x = 0, then rising 0.02 per unit: at x = 100 the ground is 2 high.
    /// </summary>
    private static float Slope(float x) => 0.2f * x * (x > 0 ? 1 : 0) * 0.1f;

    [Fact]
    public void A_ride_and_a_crash_run_bit_identical_twice()
    {
        Assert.Equal(RideAndCrash(), RideAndCrash());
    }

    [Fact]
    public void A_seated_tick_and_a_crash_tick_allocate_little()
    {
        // The first ride lets the runtime compile the hot paths at full speed.
        (double, double, double, double) last = default;
        // Only the second round's figures survive in last.
        for (int round = 0; round < 2; round++)
        {
            using var ride = new RagdollRide(new(0, 1, 0), Slope);
            ride.Tick(30);
            (double seated, double seatedAllocations) = Measure(ride, 900, tick => ride.Bike.Position = AlongTheGround(tick));
            ride.Crash(new(20, 2, 0), new(30, 2, 0));
            (double crash, double crashAllocations) = Measure(ride, 600, _ => { });
            last = (seated, seatedAllocations, crash, crashAllocations);
        }

        (double seatedMicroseconds, double seatedBytes, double crashMicroseconds, double crashBytes) = last;

        output.WriteLine($"seated {seatedMicroseconds:F0} µs {seatedBytes:F0} B a tick; crash {crashMicroseconds:F0} µs {crashBytes:F0} B a tick");
        Assert.True(seatedBytes < 4096 && crashBytes < 4096, $"seated {seatedBytes:F0} B, crash {crashBytes:F0} B a tick");
    }

    /// <summary>Rides at 10 a second, bobbing over the slope.</summary>
    private static Vector3 AlongTheGround(int tick)
    {
        // The division is by a float, so no step is lost: tick 30 gives x = 5, and the last seated
        // tick, 899, gives about 149.8, still over the ground strip that ends at 240.
        float x = tick * 10 / 60f;
        return new(x, Slope(x) + 1.1f + 0.3f * MathF.Sin(tick * 0.1f), 0);
    }

    private static (double Microseconds, double Bytes) Measure(RagdollRide ride, int ticks, Action<int> before)
    {
        long bytes = 0;
        var times = new List<double>(ticks);
        for (int tick = 0; tick < ticks; tick++)
        {
            // Moving the bike happens before the counters are read, so its cost is not charged to
            // the tick.
            before(tick);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            ride.Tick();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        times.Sort();
        // The time is the median, which a stray pause hardly moves, while the bytes are the mean
        // over the ticks.
        return (times[ticks / 2], bytes / (double)ticks);
    }

    private static List<string> RideAndCrash()
    {
        var poses = new List<string>();
        using var ride = new RagdollRide(new(0, 1, 0), Slope);
        for (int tick = 0; tick < 420; tick++)
        {
            // Moves 0.2 along per tick, so the crash at tick 120 starts near x = 24.
            if (tick < 120) ride.Bike.Position += new Vector3(12, 0.5f * MathF.Sin(tick * 0.2f), 0) / 60;
            if (tick == 120) ride.Crash(new(24, 3, 0), new(36, 3, 0));
            if (tick == 121) ride.Bomb();
            ride.Tick();
            if (tick % 20 == 0) poses.Add(string.Join(";", ride.Bodies.Select(Bits)));
        }

        return poses;
    }

    private static string Bits(SceneObject body) =>
        $"{BitConverter.SingleToInt32Bits(body.Position.X)},{BitConverter.SingleToInt32Bits(body.Position.Y)},"
        + $"{BitConverter.SingleToInt32Bits(body.Position.Z)},{BitConverter.SingleToInt32Bits(body.Rotation.W)}";
}
