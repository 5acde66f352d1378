using System.Diagnostics;
using Korvex.Desktop;

namespace Korvex.Workbench;

/// <summary>
/// Plays the way into a level in the hidden window, paced at 60 ticks a second as the real window is and with scenes
/// built in the background: from the first scene to the menu, and from pressing play in the garage to the first picture
/// after the level's first tick, with the longest pause between two pictures on that way.
/// </summary>
public static class PlayBench
{
    private const int MostTicks = 20 * GameTime.TicksPerSecond;
    private const int MenuSettles = GameTime.TicksPerSecond;
    private const int MostTicksPerPicture = 5;
    private static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / GameTime.TicksPerSecond);

    public static PlayFigures Measure(int world, int level)
    {
        GameState.Restart();
        var setup = new RuntimeSetup { WaitsForLoads = false, LogReader = _ => { } };
        using GameWindow window = GameWindow.Open(Workbench.Game, setup, firstScene: null, visible: false);

        // As the shown window does: art still being drawn is left out rather than waited for.
        window.WaitsForPictures = false;
        var paced = new PacedWindow(window);
        paced.Until(() => Scenes.Active.Name == SceneNames.MainMenu);
        double menu = paced.Seconds;
        for (int tick = 0; tick < MenuSettles; tick++) paced.Next();

        RideRun.Choose(world, level, from: null);
        paced.Restart();
        loading.LoadTheLevel(SceneNames.Ride);

        // The level is riding once a picture follows its first tick, which builds its physics.
        paced.Until(() => Scenes.Active.Name == SceneNames.Ride && paced.TicksInScene > 0);
        return new PlayFigures(Math.Round(menu, 3), Math.Round(paced.Seconds * 1000, 1), Math.Round(paced.LongestPause * 1000, 1));
    }

    // Ticks when they are due and draws after them, like the window's own loop, so that a load takes its real time.
    private sealed class PacedWindow(GameWindow window)
    {
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private TimeSpan due, lastPicture;
        private int ticks;

        public double Seconds => lastPicture.TotalSeconds;

        public double LongestPause { get; private set; }

        /// <summary>How many ticks the running scene has had.</summary>
        public int TicksInScene { get; private set; }

        public void Restart()
        {
            clock.Restart();
            (due, lastPicture, ticks, LongestPause) = (TimeSpan.Zero, TimeSpan.Zero, 0, 0);
        }

        public void Until(Func<bool> reached)
        {
            while (!reached())
            {
                if (ticks > MostTicks) throw new TimeoutException("The scene did not come.");
                Next();
            }
        }

        public void Next()
        {
            TimeSpan wait = due + TickLength - clock.Elapsed;
            if (wait > TimeSpan.Zero) Thread.Sleep(wait);

            // The window's own catching up: every tick that fell due while the last picture was drawn runs now.
            TimeSpan now = clock.Elapsed;
            int dueTicks = 0;
            while (due + TickLength <= now && dueTicks < MostTicksPerPicture) (due, dueTicks) = (due + TickLength, dueTicks + 1);
            if (dueTicks == MostTicksPerPicture) due = TimeSpan.FromTicks(Math.Max(due.Ticks, now.Ticks - TickLength.Ticks));
            if (dueTicks == 0) return;

            for (int tick = 1; tick < dueTicks; tick++) Counted(window.Runtime.Tick);
            Counted(() => window.Step(1));
            ticks += dueTicks;
            TimeSpan drawn = clock.Elapsed;
            LongestPause = Math.Max(LongestPause, (drawn - lastPicture).TotalSeconds);
            lastPicture = drawn;
        }

        private void Counted(Action tick)
        {
            Scene before = Scenes.Active;
            tick();
            TicksInScene = Scenes.Active == before ? TicksInScene + 1 : 0;
        }
    }
}

/// <summary>Seconds to the menu in the hidden window, and milliseconds from play to the riding level's first picture.</summary>
public sealed record PlayFigures(double MenuS, double PlayToLevelMs, double LongestPauseMs);
