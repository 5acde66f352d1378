/*
 * Starts the built game as its own process on the virtual display and drives it only from outside.
 * Command-line tools find the window, click in it and take a picture of the whole screen, while
 * the process handle shows whether the game is still alive. The game gets a temporary data folder,
 * where the test looks for the log and which it deletes at the end.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Korvex.Tests.Desktop;

/// <summary>The built game itself, started as a player starts it, in a window on the virtual display.</summary>
public sealed class RealGameTests
{
    [WindowFact]
    public void The_game_opens_its_window_takes_a_click_and_keeps_drawing()
    {
        VirtualDisplay.Use();
        // A fresh folder keeps the test away from any real save and lets it find the log without
        // leftovers from earlier runs.
        string home = Directory.CreateTempSubdirectory("korvex-home").FullName;
        using Process game = StartGame(home);
        try
        {
            // The search pattern is anchored, so only a window titled exactly Korvex counts;
            // xdotool prints nothing until one matches.
            Assert.True(WaitFor(() => Xdo("search --name ^Korvex$").Length > 0, seconds: 15), "The window did not open.");
            Thread.Sleep(3000);
            Xdo("mousemove 640 360 click 1");
            // Leaves the game time to react to the click, so that a crash caused by it shows in
            // HasExited.
            Thread.Sleep(500);

            Assert.False(game.HasExited, "The game quit after a click.");
            using SKBitmap picture = Screenshot();
            Assert.True(PixelsUnlikeTheBackground(picture) > 300, "The window shows one flat colour.");
            Assert.True(File.Exists(Path.Combine(home, "Korvex", "korvex.log")), "The log is not kept beside the save.");
        }
        finally
        {
            // Runs after a failed assertion too. The process must be gone before its data folder
            // is deleted, since it may still be writing there.
            if (!game.HasExited) game.Kill();
            game.WaitForExit();
            Directory.Delete(home, recursive: true);
        }
    }

    private static Process StartGame(string home)
    {
        var start = new ProcessStartInfo("dotnet", Path.Combine(AppContext.BaseDirectory, "Korvex.dll"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = VirtualDisplay.Name;
        start.Environment["XDG_DATA_HOME"] = home;
        // SDL's dummy driver lets the game run on a machine without a sound device.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
    }

    private static string Xdo(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = VirtualDisplay.Name;
        using Process tool = Process.Start(start)!;
        string said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return said.Trim();
    }

    private static SKBitmap Screenshot()
    {
        // The process id keeps test runs side by side from overwriting each other's picture.
        string file = Path.Combine(Path.GetTempPath(), $"korvex-screen-{Environment.ProcessId}.png");
        var start = new ProcessStartInfo("import", $"-window root {file}") { RedirectStandardError = true };
        start.Environment["DISPLAY"] = VirtualDisplay.Name;
        // The file is complete only once the tool has exited, so decoding waits for that.
        using (Process tool = Process.Start(start)!) tool.WaitForExit();
        SKBitmap picture = SKBitmap.Decode(file);
        File.Delete(file);
        return picture;
    }

    /// <summary>Every other pixel of every other row of the window's corner of the screen that differs from the commonest.</summary>
    private static int PixelsUnlikeTheBackground(SKBitmap picture)
    {
        var counts = new Dictionary<SKColor, int>();
        for (int y = 0; y < Math.Min(picture.Height, Screen.StandardHeight); y += 2)
        {
            for (int x = 0; x < Math.Min(picture.Width, Screen.StandardWidth); x += 2)
            {
                SKColor pixel = picture.GetPixel(x, y);
                counts[pixel] = counts.GetValueOrDefault(pixel) + 1;
            }
        }

        // Samples of the commonest colour count as background: counts of 900, 80 and 20 give 1000
        // - 900 = 100, and a picture of one colour gives 0.
        return counts.Values.Sum() - counts.Values.Max();
    }

    /// <summary>
    /// Tries the condition at once and then about every 200 ms. The time is checked only between
    /// tries, so a slow condition can overrun the limit.
    /// </summary>
    private static bool WaitFor(Func<bool> condition, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (condition()) return true;
            Thread.Sleep(200);
        }

        return false;
    }
}
