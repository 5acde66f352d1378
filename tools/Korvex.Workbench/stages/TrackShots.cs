/*
 * Opens TrackStage in a hidden window and repeats one cycle: ride on, time three single steps,
 * save a picture and print the bike's place. The draw times of all cycles are gathered in one list
 * and summed up at the end.
 */
using System.Diagnostics;
using Korvex.Desktop;

namespace Korvex.Workbench;

/// <summary>Rides a level in a hidden window and keeps a picture every so often, saying where the bike was and what drawing cost.</summary>
public static class TrackShots
{
    public static void Take(int world, int level, DirectoryInfo folder, float everySeconds, float seconds, float fromX = 0)
    {
        folder.Create();
        using GameWindow window = GameWindow.Open(TrackStage.For(world, level, fromX), new RuntimeSetup(), TrackStage.Name, visible: false);
        int ticksBetween = (int)(everySeconds * GameTime.TicksPerSecond);
        var draws = new List<double>();
        for (int shot = 0; shot * everySeconds <= seconds; shot++)
        {
            // The first picture comes near the start, after 1 + 3 ticks. Later ones are
            // ticksBetween + 3 ticks apart, as the timed steps below also move the ride on.
            window.Step(shot == 0 ? 1 : ticksBetween);
            for (int i = 0; i < 3; i++)
            {
                window.Step(1);
                draws.Add(window.LastDrawTime.TotalMilliseconds);
            }

            Vector3 bike = SceneObject.Find(BikeRig2D.FrameName)?.Position ?? default;
            string file = Path.Combine(folder.FullName, $"w{world}l{level}_{shot:D2}.png");
            File.WriteAllBytes(file, window.CapturePng());
            Console.WriteLine($"{file}: bike at ({bike.X:F1}, {bike.Y:F1}), {window.LastTriangles} triangles, {window.LastDrawTime.TotalMilliseconds:F1} ms");
        }

        draws.Sort();
        // Sorting makes the middle entry the median and the last the slowest. With an even count
        // this takes the upper of the middle two: entry 24 of 48.
        Console.WriteLine($"median draw {draws[draws.Count / 2]:F1} ms, slowest {draws[^1]:F1} ms");
    }
}
