/*
 * Guards the time and memory that one physics tick of the bike costs on a long track of many short
 * edges. The bike rides at full throttle through a warm-up, then a fixed number of ticks is timed
 * and its allocations counted, and the averages are held against generous limits.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Korvex.Tests.Content.Rigs;

public sealed class BikeRig2DCostTests(ITestOutputHelper output)
{
    /// <summary>
    /// 2000 edges of 0.25 make a track 500 units long, which leaves room beyond the 300 units that
    /// the bike must cover.
    /// </summary>
    private const int Edges = 2000;
    private const float EdgeLength = 0.25f;
    private const int MeasuredTicks = 600;

    [Fact]
    public void A_tick_of_the_bike_on_a_track_of_two_thousand_edges_is_cheap_and_allocates_little()
    {
        var track = new TestTrack();
        for (int edge = 0; edge < Edges; edge++) track.Line(EdgeLength);
        using var ride = new BikeRide(track);
        ride.Driver.Throttle = 1;

        // Long enough for the runtime to compile the hot paths fully.
        ride.Wait(10);
        // Counts this thread's allocations only, so work done on another thread would not show up
        // in the figure.
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        ride.Tick(MeasuredTicks);
        clock.Stop();
        // Whole-number division drops the remainder: fewer than 600 bytes over the whole run show
        // as 0 a tick.
        long bytesPerTick = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / MeasuredTicks;

        double microseconds = clock.Elapsed.TotalMicroseconds / MeasuredTicks;
        output.WriteLine($"{track.Edges} edges: {microseconds:F1} µs and {bytesPerTick} bytes a tick");
        // Makes sure that the ticks measured a bike that was really riding, since one stuck near
        // the start would give figures for a different load.
        Assert.True(ride.Frame.Position.X > 300, $"the bike stopped at {ride.Frame.Position.X}");

        // Far above what was measured, so that only a real regression trips them.
        Assert.InRange(microseconds, 0, 2000);
        Assert.InRange(bytesPerTick, 0, 4096);
    }
}
