/*
 * Starts the built game once for each condition, with a home folder of its own, and leaves three
 * pictures of each run. Create reads the button positions once, then hands each condition to Try,
 * which sizes the window, clicks as far as the level page and returns null or a sentence on what
 * went wrong. One bad condition does not stop the rest; the exit code is 1 if there was any.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Korvex.Workbench;

/// <summary>
/// The built game under other languages and window sizes: it must keep running, and it leaves a picture of the menu
/// and of the level page for each, to be looked at.
/// </summary>
internal static class ConditionsCommand
{
    /// <summary>
    /// Milliseconds for Thread.Sleep, as are the two below: real time, not the game's.
    /// </summary>
    private const int MenuSettles = 9000;
    private const int PageSettles = 2500;
    private const int LaterPicture = 10_000;

    public static Command Create()
    {
        var display = new Option<string>("--display") { Description = "An X display of at least 3840 x 2160.", Required = true };
        var folder = new Option<string>("--folder") { Description = "Where the pictures go.", Required = true };
        var command = new Command("conditions", "Run the built game in German and Chinese and in a tiny, an ultra-wide and a 4K window; take pictures.")
        {
            display, folder,
        };
        command.SetAction(result =>
        {
            // Read from a windowless run before any game starts; the same positions serve every
            // window size.
            Dictionary<string, Vector2> path = ShopPath.Read();
            var xdo = new Xdo(result.GetValue(display)!);
            Directory.CreateDirectory(result.GetValue(folder)!);
            int faults = 0;
            foreach (Condition condition in Condition.All)
            {
                string? fault = Try(condition, xdo, result.GetValue(display)!, path, result.GetValue(folder)!);
                if (fault is not null) faults++;
                Console.WriteLine($"{condition.Name}: {fault ?? "kept running; pictures taken"}");
            }

            return faults == 0 ? 0 : 1;
        });
        return command;
    }

    private static string? Try(Condition condition, Xdo xdo, string display, Dictionary<string, Vector2> path, string folder)
    {
        // A fresh home for each condition, so that no save carries over from the one before.
        string home = Directory.CreateTempSubdirectory("korvex-condition").FullName;
        ProcessStartInfo start = BuiltGame.Setup(home, display);
        start.Environment["LANG"] = condition.Language;
        // LC_ALL outranks LANG and the other LC_ variables, so a locale set on the tester's
        // machine cannot win.
        start.Environment["LC_ALL"] = condition.Language;
        using Process game = BuiltGame.Start(start);
        try
        {
            var clock = Stopwatch.StartNew();
            while (xdo.GameWindow() is null && clock.Elapsed < TimeSpan.FromSeconds(20) && !game.HasExited) Thread.Sleep(100);
            // A game that quits before its window appears ends here too, after at most 20 seconds.
            if (xdo.GameWindow() is not { } window) return "no window";

            xdo.Run($"windowsize {window.Id} {condition.Width} {condition.Height}");
            xdo.Run($"windowmove {window.Id} 0 0");
            Thread.Sleep(MenuSettles);
            // Read again after the resize, because the clicks and the final size check use this
            // record; the earlier one stands in if no window is found.
            window = xdo.GameWindow() ?? window;
            Picture(xdo, window.Id, Path.Combine(folder, $"{condition.Name}-menu.png"));
            // Close, Play and World1 only: the fourth step would press a level and leave the page
            // to be pictured. Each of the three must be in the path, or the lookup throws.
            foreach ((_, string step) in ShopPath.Steps.Take(3))
            {
                xdo.Click(window, path[step]);
                Thread.Sleep(PageSettles);
            }

            Picture(xdo, window.Id, Path.Combine(folder, $"{condition.Name}-levels.png"));

            // A big window draws slowly in software, and the game's time slows with it: a later picture shows the page at rest.
            Thread.Sleep(LaterPicture);
            Picture(xdo, window.Id, Path.Combine(folder, $"{condition.Name}-levels-later.png"));
            // Checked after the last picture, so a quit at any moment since the window appeared is
            // reported.
            if (game.HasExited) return $"quit with {game.ExitCode}: {game.StandardError.ReadToEnd().Trim()}";

            return (window.Width, window.Height) == (condition.Width, condition.Height) ? null : $"the window stayed {window.Width}x{window.Height}";
        }
        finally
        {
            // Runs on every way out; the game must be gone before its home is deleted, as it could
            // still be writing there.
            if (!game.HasExited) game.Kill(entireProcessTree: true);
            game.WaitForExit();
            Directory.Delete(home, recursive: true);
        }
    }

    private static void Picture(Xdo xdo, string window, string file)
    {
        var start = new ProcessStartInfo("import", $"-window {window} {file}") { RedirectStandardError = true };
        start.Environment["DISPLAY"] = xdo.Display;
        using Process tool = Process.Start(start)!;
        tool.WaitForExit();
    }
}
