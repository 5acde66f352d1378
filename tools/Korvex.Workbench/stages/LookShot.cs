/*
 * Times the opening of the look stage, its first picture and a run of single steps, in one hidden
 * window. Opened and FirstPicture share one clock, so FirstPicture includes the opening.
 */
using System.Diagnostics;
using Korvex.Desktop;

namespace Korvex.Workbench;

/// <summary>Opens the look stage in a hidden window, lets it settle and keeps its picture, with what it cost.</summary>
public static class LookShot
{
    public sealed record Result(byte[] Png, TimeSpan Opened, TimeSpan FirstPicture, TimeSpan MedianDraw, int Triangles);

    private const int SettleTicks = 60, TimedPictures = 15;

    public static Result Take()
    {
        var clock = Stopwatch.StartNew();
        using GameWindow window = GameWindow.Open(LookStage.AddedTo(KorvexGame.Data), new RuntimeSetup(), LookStage.Name, visible: false);
        TimeSpan opened = clock.Elapsed;
        window.Step(0);
        TimeSpan first = clock.Elapsed;
        window.Step(SettleTicks);

        var draws = new List<TimeSpan>();
        for (int i = 0; i < TimedPictures; i++)
        {
            window.Step(1);
            draws.Add(window.LastDrawTime);
        }

        // Once sorted, the middle of the 15 times, index 7, is the median, which one slow draw
        // hardly moves.
        draws.Sort();
        return new(window.CapturePng(), opened, first, draws[draws.Count / 2], window.LastTriangles);
    }
}
