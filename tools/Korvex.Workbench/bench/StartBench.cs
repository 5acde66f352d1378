using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Korvex.Desktop;

namespace Korvex.Workbench;

/// <summary>
/// Starts the built game as a player would, on the display in DISPLAY and with a save folder of its own (a first
/// start), lets it run to the menu and asks it to close. Times come from the game's log against the moment the process
/// was started: the first picture, the first with all its art, the menu on screen and the longest pause between
/// pictures on the way to the menu.
/// </summary>
public static class StartBench
{
    private const string StampFormat = "yyyy-MM-dd HH:mm:ss.fff";
    private const int Terminate = 15;
    private static readonly TimeSpan Running = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan Closing = TimeSpan.FromSeconds(10);

    public static StartFigures Measure()
    {
        string folder = Directory.CreateTempSubdirectory("korvex-start-").FullName;
        try
        {
            return Run(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static StartFigures Run(string folder)
    {
        ProcessStartInfo start = BuiltGame.Setup(folder);

        DateTime started = DateTime.Now;
        using Process game = BuiltGame.Start(start);
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        long peakKb = 0;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < Running && !game.HasExited)
        {
            peakKb = Math.Max(peakKb, PeakKilobytes(game.Id));
            Thread.Sleep(50);
        }

        if (game.HasExited) throw new InvalidOperationException($"The game ended early with {game.ExitCode}.");

        peakKb = Math.Max(peakKb, PeakKilobytes(game.Id));
        if (OperatingSystem.IsWindows()) game.CloseMainWindow();
        else _ = kill(game.Id, Terminate);
        if (!game.WaitForExit(Closing))
        {
            game.Kill();
            throw new InvalidOperationException("The game did not close when asked.");
        }

        string[] log = File.ReadAllLines(Path.Combine(folder, BuiltGame.Name, "korvex.log"));
        return new StartFigures(
            SecondsAfter(started, Line(log, PictureLog.FirstPicture)),
            SecondsAfter(started, Line(log, PictureLog.WholePicture)),
            SecondsAfter(started, Line(log, PictureLog.OnScreen + SceneNames.MainMenu)),
            PauseOf(Line(log, PictureLog.OnScreen + SceneNames.MainMenu)),
            Math.Round(peakKb / 1024.0, 1));
    }

    private static string Line(string[] log, string mark) =>
        log.FirstOrDefault(line => line.Contains(mark, StringComparison.Ordinal)) ?? throw new InvalidOperationException($"The log has no \"{mark}\".");

    private static double SecondsAfter(DateTime started, string line) =>
        Math.Round((DateTime.ParseExact(line[..StampFormat.Length], StampFormat, CultureInfo.InvariantCulture) - started).TotalSeconds, 3);

    private static double PauseOf(string line)
    {
        string after = line[(line.IndexOf(PictureLog.LongestPause, StringComparison.Ordinal) + PictureLog.LongestPause.Length)..];
        return double.Parse(after.Split(' ')[0], CultureInfo.InvariantCulture);
    }

    // The high-water mark of the process's resident memory; zero where the system does not say.
    private static long PeakKilobytes(int process)
    {
        try
        {
            string? line = File.ReadLines($"/proc/{process}/status").FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
            return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return 0;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);
}

/// <summary>
/// One start of the game: seconds from the process's start to the first picture, to the first with all its art and to
/// the menu; the longest pause between pictures before the menu in milliseconds, and the peak of resident memory.
/// </summary>
public sealed record StartFigures(double FirstPictureS, double WholePictureS, double MenuS, double LongestPauseMs, double PeakMb);
