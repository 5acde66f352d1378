/*
 * Reads the moments and the optional script, passes them with the ride choice to
 * Photographer.Take, and saves each picture as the loop receives it. The path of each saved file
 * is printed on its own line, so a caller can pick the pictures up from stdout.
 */
using System.CommandLine;
using System.Globalization;

namespace Korvex.Workbench;

/// <summary>Pictures of a scene at moments of its run, in a hidden window, optionally with a script of presses.</summary>
internal static class ShotCommand
{
    public static Command Create()
    {
        var scene = new Argument<string>("scene") { Description = "The scene to open." };
        var at = new Option<string>("--at") { Description = "Seconds of the run, comma separated.", Required = true };
        var output = new Option<DirectoryInfo>("--out") { Description = "Where the PNGs go.", Required = true };
        var script = new Option<FileInfo?>("--script") { Description = "Timed taps, drags and keys: one a line." };
        var choice = new RideChoiceOptions();
        var command = new Command("shot", "Take PNG pictures of a scene at given seconds.") { scene, at, output, script };
        choice.AddTo(command);
        command.SetAction(result =>
        {
            // The invariant culture keeps the point as decimal mark on any machine: "0.5,2" gives
            // 0.5 and 2. Text that is no number throws before the folder is made.
            float[] moments = [.. result.GetValue(at)!.Split(',').Select(text => float.Parse(text, CultureInfo.InvariantCulture))];
            DirectoryInfo folder = result.GetValue(output)!;
            folder.Create();
            var steps = result.GetValue(script) is { } file ? Script.Read(File.ReadAllLines(file.FullName)) : [];
            foreach ((float moment, byte[] png) in Photographer.Take(result.GetValue(scene)!, moments, steps, choice.Read(result)))
            {
                // A scene called Menu at 1.5 seconds gives Menu-1.50.png; moments equal to two
                // decimals share a name, and the later picture replaces the earlier.
                string path = Path.Combine(folder.FullName, $"{result.GetValue(scene)}-{moment.ToString("0.00", CultureInfo.InvariantCulture)}.png");
                File.WriteAllBytes(path, png);
                Console.WriteLine(path);
            }

            return 0;
        });
        return command;
    }
}
