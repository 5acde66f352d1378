using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Korvex.Desktop;

namespace Korvex.Workbench;

/// <summary>
/// Starts the built game as a player would, on the display in DISPLAY and with a save folder of its own (a first
/// start), lets it run to the menu and asks it to close. Times come from the game's log against the moment the process
/// was started: the first picture, the first with all its art, the menu on screen and the longest pause between
/// pictures on the way to the menu. Given the way into a level, it then clicks its way there and rides with the throttle
/// held, and notes the memory's high-water mark once more.
/// </summary>
public static class StartBench
{
    private const string StampFormat = "yyyy-MM-dd HH:mm:ss.fff";
    private const int Terminate = 15;

    // The garage's play button, which the way into a purchase calls so: on an unlocked bike it starts the level.
    private const string GaragePlay = "Buy";
    private static readonly TimeSpan Running = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan Closing = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan LevelLoading = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Riding = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Sampling = TimeSpan.FromMilliseconds(50);

    /// <param name="way">Where the buttons stand from the menu into a level, as <see cref="ShopPath"/> reads them; with none, the start ends at the menu.</param>
    public static StartFigures Measure(IReadOnlyDictionary<string, Vector2>? way = null)
    {
        string folder = Directory.CreateTempSubdirectory("korvex-start-").FullName;
        try
        {
            return Run(folder, way);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static StartFigures Run(string folder, IReadOnlyDictionary<string, Vector2>? way)
    {
        ProcessStartInfo start = BuiltGame.Setup(folder);

        DateTime started = DateTime.Now;
        using Process game = BuiltGame.Start(start);
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        long peakKb = Watch(game, Running);
        long? ridePeakKb = way is null ? null : Ride(game, way);
        if (OperatingSystem.IsWindows()) game.CloseMainWindow();
        else _ = kill(game.Id, Terminate);
        if (!game.WaitForExit(Closing))
        {
            game.Kill();
            throw new InvalidOperationException("The game did not close when asked.");
        }

        string[] log = File.ReadAllLines(Path.Combine(folder, BuiltGame.Name, "korvex.log"));
        if (way is not null) _ = Line(log, PictureLog.OnScreen + SceneNames.Ride);
        return new StartFigures(
            SecondsAfter(started, Line(log, PictureLog.FirstPicture)),
            SecondsAfter(started, Line(log, PictureLog.WholePicture)),
            SecondsAfter(started, Line(log, PictureLog.OnScreen + SceneNames.MainMenu)),
            PauseOf(Line(log, PictureLog.OnScreen + SceneNames.MainMenu)),
            Megabytes(peakKb),
            ridePeakKb is { } ridden ? Megabytes(ridden) : null);
    }

    // The high-water mark after this long, read often so that it is there even if the game dies.
    private static long Watch(Process game, TimeSpan span)
    {
        long peakKb = 0;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < span && !game.HasExited)
        {
            peakKb = Math.Max(peakKb, PeakKilobytes(game.Id));
            Thread.Sleep(Sampling);
        }

        if (game.HasExited) throw new InvalidOperationException($"The game ended early with {game.ExitCode}.");

        return Math.Max(peakKb, PeakKilobytes(game.Id));
    }

    // From the menu through the level pages and the garage into the first level, then the throttle held down.
    private static long Ride(Process game, IReadOnlyDictionary<string, Vector2> way)
    {
        var xdo = new Xdo(Environment.GetEnvironmentVariable("DISPLAY") ?? throw new InvalidOperationException("No DISPLAY to click on."));
        var window = xdo.GameWindow() ?? throw new InvalidOperationException("The game's window is not on the display.");
        foreach ((_, string step) in ShopPath.Steps)
        {
            if (!way.TryGetValue(step, out Vector2 at)) continue;
            xdo.Click(window, at);
            Watch(game, BetweenClicks);
        }

        xdo.Click(window, way[GaragePlay]);
        Watch(game, LevelLoading);
        xdo.Run($"windowfocus --sync {window.Id} keydown Up");
        long peakKb = Watch(game, Riding);
        xdo.Run("keyup Up");
        return peakKb;
    }

    private static double Megabytes(long kilobytes) => Math.Round(kilobytes / 1024.0, 1);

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
/// the menu; the longest pause between pictures before the menu in milliseconds, and the peak of resident memory up to
/// the menu and, when it rode on, up to the end of the ride.
/// </summary>
public sealed record StartFigures(double FirstPictureS, double WholePictureS, double MenuS, double LongestPauseMs, double PeakMb, double? RidePeakMb);
