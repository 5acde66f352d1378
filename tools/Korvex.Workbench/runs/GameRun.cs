using Microsoft.Extensions.Time.Testing;

namespace Korvex.Workbench;

/// <summary>
/// A fresh run of the real game with no window: its own statics, store, clock and seed. Ticks it and reads what a
/// player would see. Any failure inside a callback fails the run.
/// </summary>
public sealed class GameRun : IDisposable
{
    /// <summary>The wall clock of a run unless told otherwise: a quiet morning in summer.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly List<LogLine> faults = [];
    private readonly Runtime runtime;

    private readonly bool failsOnFaults;
    private int logRead;

    private GameRun(GameData game, int seed, FakeTimeProvider clock, bool failOnFaults, (int Width, int Height) screen)
    {
        failsOnFaults = failOnFaults;
        GameState.Restart();
        Clock = clock;
        runtime = new Runtime(game, new RuntimeSetup { Clock = clock, Seed = seed, LogReader = Read, ScreenSize = screen });
    }

    public FakeTimeProvider Clock { get; }

    public List<LogLine> Log { get; } = [];

    public Scene Scene => Scenes.Active;

    /// <summary>Starts the game at its first scene, or at the scene named, after <paramref name="prepare"/> has set the statics.</summary>
    public static GameRun Start(
        string? scene = null, int seed = 0, DateTimeOffset? clock = null, GameData? game = null, bool failOnFaults = true,
        Action? prepare = null, (int Width, int Height)? screen = null)
    {
        game ??= Korvex.Content.KorvexGame.Data;
        var run = new GameRun(game, seed, new FakeTimeProvider(clock ?? DefaultStart), failOnFaults, screen ?? (Screen.StandardWidth, Screen.StandardHeight));
        prepare?.Invoke();
        string? first = scene ?? game.Scenes.FirstOrDefault()?.Name;
        if (first is not null) run.runtime.Open(first);
        run.ThrowFaults();
        return run;
    }

    public void Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
        {
            runtime.Tick();
            Clock.Advance(TimeSpan.FromSeconds(GameTime.RealDelta));
            ThrowFaults();
        }
    }

    /// <summary>Lets some seconds of real time pass, whatever the time scale.</summary>
    public void Wait(float seconds) => Tick((int)MathF.Ceiling(seconds * GameTime.TicksPerSecond - 1e-3f));

    /// <summary>Ticks until the condition holds; false when it did not within the time given.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (int i = 0; i < seconds * GameTime.TicksPerSecond; i++)
        {
            if (condition()) return true;
            Tick();
        }

        return condition();
    }

    /// <summary>The log lines written since the last call.</summary>
    public IReadOnlyList<LogLine> TakeLog()
    {
        List<LogLine> fresh = Log[logRead..];
        logRead = Log.Count;
        return fresh;
    }

    public void Dispose() => runtime.Dispose();

    private void Read(LogLine line)
    {
        Log.Add(line);
        if (line.Failure is not null) faults.Add(line);
    }

    private void ThrowFaults()
    {
        if (faults.Count == 0 || !failsOnFaults) return;

        string report = string.Join(Environment.NewLine, faults.Select(fault => fault.Text));
        faults.Clear();
        throw new GameFaultException(report);
    }
}

/// <summary>A callback of the game threw during a run.</summary>
public sealed class GameFaultException(string report) : Exception(report);
