/*
 * Has LookShot draw the stage, writes the PNG it returns to the given path and prints its timings
 * in whole or tenth milliseconds on one line.
 */
using System.CommandLine;

namespace Korvex.Workbench;

/// <summary>A picture of the look stage, with the time that drawing took.</summary>
internal static class LookCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("file") { Description = "Where to write the PNG." };
        var look = new Command("look", "Takes a picture of the look stage and says how long drawing took.") { file };
        look.SetAction(parsed =>
        {
            LookShot.Result shot = LookShot.Take();
            // Replaces a file already at that path; the folder must exist, since nothing here
            // creates it.
            File.WriteAllBytes(parsed.GetValue(file)!.FullName, shot.Png);
            Console.WriteLine($"window open {shot.Opened.TotalMilliseconds:F0} ms, first picture {shot.FirstPicture.TotalMilliseconds:F0} ms, "
                + $"median draw {shot.MedianDraw.TotalMilliseconds:F1} ms, {shot.Triangles} triangles");
        });
        return look;
    }
}
