using System.Diagnostics;

namespace Korvex.Workbench;

/// <summary>What one start of the real game did before it was killed.</summary>
public sealed record KillRound(int Round, bool FirstStart, double KilledAfter, double? WindowAfter, int Clicks, string? Fault);

/// <summary>
/// Starts the built game as a player would, with its own save folder, clicks its way towards a purchase and kills it at
/// a random moment; then reads what it left on disk.
/// </summary>
/// <param name="latestKill">The latest moment of a kill, in seconds after the start.</param>
/// <param name="betweenClicks">Seconds from one click to the next; a machine that draws slowly needs more.</param>
public sealed class KillTrial(string display, string home, Dictionary<string, Vector2> path, Random dice, double latestKill = 13,
    double betweenClicks = 1.2)
{
    private const double FirstClick = 3.5;

    private readonly Xdo xdo = new(display);

    private string Folder => Path.Combine(home, "Korvex");

    public KillRound Round(int round, bool firstStart)
    {
        if (firstStart && Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
        double killAt = 0.2 + dice.NextDouble() * (latestKill - 0.2);
        Queue<Vector2> clicks = Clicks();
        int clicked = 0;
        double? windowAt = null;
        (string Id, int X, int Y, int Width, int Height)? window = null;

        using Process game = Start();
        var clock = Stopwatch.StartNew();
        double nextClick = double.MaxValue;
        while (clock.Elapsed.TotalSeconds < killAt && !game.HasExited)
        {
            Thread.Sleep(50);
            if (window is null && xdo.GameWindow() is { } opened)
            {
                (window, windowAt) = (opened, clock.Elapsed.TotalSeconds);
                nextClick = windowAt.Value + FirstClick;
            }

            if (window is { } shown && clock.Elapsed.TotalSeconds >= nextClick && clicks.TryDequeue(out Vector2 at))
            {
                xdo.Click(shown, at);
                (clicked, nextClick) = (clicked + 1, nextClick + betweenClicks);
            }
        }

        string? fault = game.HasExited ? $"the game quit by itself with {game.ExitCode}: {game.StandardError.ReadToEnd().Trim()}" : null;
        if (!game.HasExited) game.Kill(entireProcessTree: true);
        game.WaitForExit();
        return new(round, firstStart, Math.Round(killAt, 2), windowAt is { } seen ? Math.Round(seen, 2) : null, clicked, fault ?? ReadSave());
    }

    /// <summary>Starts the game once more and waits for its window; null when it came, else why not.</summary>
    public string? StartsAgain(double seconds)
    {
        using Process game = Start();
        var clock = Stopwatch.StartNew();
        bool opened = false;
        while (!opened && clock.Elapsed.TotalSeconds < seconds && !game.HasExited)
        {
            Thread.Sleep(100);
            opened = xdo.GameWindow() is not null;
        }

        if (opened) Thread.Sleep(2000);
        bool running = !game.HasExited;
        if (running) game.Kill(entireProcessTree: true);
        game.WaitForExit();
        return opened && running ? null : $"no window within {seconds} s, or the game quit ({game.StandardError.ReadToEnd().Trim()})";
    }

    private Queue<Vector2> Clicks()
    {
        var clicks = new Queue<Vector2>();
        foreach ((_, string step) in ShopPath.Steps)
        {
            if (path.TryGetValue(step, out Vector2 at)) clicks.Enqueue(at);
        }

        for (int purchase = 0; purchase < 3; purchase++)
        {
            clicks.Enqueue(path[$"Category{1 + dice.Next(ShopPath.Categories)}"]);
            clicks.Enqueue(path[$"Item{2 + dice.Next(ShopPath.Items - 1)}"]);
            clicks.Enqueue(path["Buy"]);
        }

        return clicks;
    }

    private Process Start()
    {
        return BuiltGame.Start(BuiltGame.Setup(home, display));
    }

    private string? ReadSave()
    {
        string file = Path.Combine(Folder, "preferences.json");
        if (!File.Exists(file)) return null;

        Dictionary<string, Preference>? save = Korvex.Desktop.PreferenceJson.Read(File.ReadAllBytes(file), out string problem);
        return save is null ? $"the save is damaged: {problem}" : SaveLedger.Disagreement(save);
    }
}
