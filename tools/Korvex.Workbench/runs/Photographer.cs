/*
 * Steps a hidden game window to each asked moment and yields its picture there, lazily: nothing
 * runs until the caller enumerates, and the window is disposed when the enumeration ends. In each
 * tick, script and rider act before the window steps.
 */
using Korvex.Desktop;

namespace Korvex.Workbench;

/// <summary>Runs a scene in a hidden window and takes its picture at the moments asked for.</summary>
public static class Photographer
{
    public static IEnumerable<(float Moment, byte[] Png)> Take(string scene, IReadOnlyList<float> moments, IReadOnlyList<ScriptStep> steps,
        RideChoice choice)
    {
        // Restart resets the game's statics, so anything the choice writes there must come after
        // it.
        GameState.Restart();
        choice.Apply();
        using GameWindow window = GameWindow.Open(Workbench.Game, new RuntimeSetup(), scene, visible: false);
        var player = new ScriptPlayer(steps);
        BenchRider? rider = choice.Rider is { } name ? BenchRider.Named(name, seed: 0) : null;
        var view = new RiderView();
        long tick = 0;
        foreach (float moment in moments.Order())
        {
            long due = (long)MathF.Round(moment * GameTime.TicksPerSecond);
            while (tick < due)
            {
                player.Play(tick / (float)GameTime.TicksPerSecond);
                rider?.Ride(view);
                window.Step(1);
                tick++;
            }

            yield return (moment, window.CapturePng());
        }
    }
}
