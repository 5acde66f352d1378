namespace Korvex.Engine;

/// <summary>Game time, which follows the time scale, and the wall clock. One tick is one frame and one physics step.</summary>
public static class GameTime
{
    public const int TicksPerSecond = 60;

    // Sixty sums of 1/60 must reach one second.
    private const double Tolerance = 1e-5;

    private static double now;
    private static TimeProvider clock = TimeProvider.System;

    /// <summary>1 is normal speed and 0 a pause. A change takes effect with the next tick.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The seconds of game time that this tick covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>The length of a tick whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    public static long Tick { get; private set; }

    /// <summary>Seconds of game time since the run began.</summary>
    public static float Now => (float)now;

    /// <summary>Seconds since the run began, whatever the scale.</summary>
    public static float RealNow => Tick * RealDelta;

    /// <summary>The device's local date and time.</summary>
    public static DateTime LocalDate => clock.GetLocalNow().DateTime;

    public static DateTime UniversalDate => clock.GetUtcNow().UtcDateTime;

    internal static double After(float seconds) => now + seconds;

    internal static bool HasReached(double moment) => now >= moment - Tolerance;

    internal static void Restart(TimeProvider wallClock, float tickLength) =>
        (clock, RealDelta, Delta, Scale, Tick, now) = (wallClock, tickLength, tickLength, 1, 0, 0);

    internal static void Advance()
    {
        Tick++;
        Delta = RealDelta * Scale;
        now += Delta;
    }
}
