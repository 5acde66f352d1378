/*
 * Checks delayed calls, repeating calls and routines against scaled game time. A small counting
 * component is put into a stage, calls are booked on it, and run.Wait lets time pass. Wait goes by
 * unscaled time, so the tests can slow or stop the game and still move on.
 */
namespace Korvex.Tests.Engine.Timing;

public sealed class DelayedCallTests
{
    [Fact]
    public void Delays_run_in_game_time_and_stretch_under_slow_motion()
    {
        var clock = new Stopwatchless();
        using var run = Stage.Run(scene => scene.Add("timer").Add(clock));
        clock.After(1, clock.Ring);

        GameTime.Scale = 0.5f;
        // At half speed 1.9 seconds are only 0.95 of game time, short of the delay of 1; the next
        // 0.2 bring it to 1.05.
        run.Wait(1.9f);
        Assert.Equal(0, clock.Rings);
        run.Wait(0.2f);
        Assert.Equal(1, clock.Rings);
    }

    [Fact]
    public void A_paused_game_runs_no_delayed_call_and_a_cancelled_one_never_runs()
    {
        var clock = new Stopwatchless();
        using var run = Stage.Run(scene => scene.Add("timer").Add(clock));
        clock.After(0.5f, clock.Ring);
        clock.After(0.5f, clock.Ring);
        clock.Every(0.25f, clock.Tock, firstAfter: 0.25f);

        GameTime.Scale = 0;
        run.Wait(2);
        Assert.Equal((0, 0), (clock.Rings, clock.Tocks));

        // One Cancel removes both bookings of Ring.
        clock.Cancel(clock.Ring);
        GameTime.Scale = 1;
        run.Wait(1.01f);
        Assert.Equal(0, clock.Rings);
        // The pause used up none of the delay, so the calls fall at 0.25, 0.5, 0.75 and 1.0. The
        // extra 0.01 in the wait leaves room for rounding at the last.
        Assert.Equal(4, clock.Tocks);
    }

    [Fact]
    public void Routines_end_with_their_component()
    {
        var clock = new Stopwatchless();
        using var run = Stage.Run(scene => scene.Add("timer").Add(clock));
        clock.Begin(clock.Ticking());
        run.Wait(0.5f);
        int before = clock.Tocks;

        clock.Enabled = false;
        run.Wait(0.5f);

        Assert.True(before > 0);
        Assert.Equal(before, clock.Tocks);
    }

    private sealed class Stopwatchless : Component
    {
        public int Rings { get; private set; }

        public int Tocks { get; private set; }

        public void Ring() => Rings++;

        public void Tock() => Tocks++;

        public IEnumerable<Wait> Ticking()
        {
            // Never ends by itself, so only disabling the component can stop the count.
            while (true)
            {
                Tock();
                yield return Wait.For(0.1f);
            }
        }
    }
}
