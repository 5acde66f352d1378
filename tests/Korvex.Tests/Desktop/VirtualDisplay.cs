using System.Diagnostics;

namespace Korvex.Tests.Desktop;

/// <summary>The X server without a screen that window tests draw on; started once for the test run if it is not up yet.</summary>
internal static class VirtualDisplay
{
    public const string Name = ":91";

    private const string Server = "/usr/bin/Xvfb";
    private static readonly string Socket = $"/tmp/.X11-unix/X{Name.TrimStart(':')}";
    private static readonly Lock Starting = new();
    private static Process? started;

    public static bool IsInstalled => File.Exists(Server);

    /// <summary>Points SDL at the display, starting it first if needed.</summary>
    public static void Use()
    {
        lock (Starting)
        {
            if (!File.Exists(Socket)) Start();
        }

        // SDL reads the process's own environment, which the managed one does not reach on Linux.
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", Name, 1);
    }

    private static void Start()
    {
        started = Process.Start(new ProcessStartInfo(Server, $"{Name} -screen 0 1920x1080x24 -nolisten tcp")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        }) ?? throw new InvalidOperationException("Xvfb did not start.");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => started.Kill();

        var clock = Stopwatch.StartNew();
        while (!File.Exists(Socket))
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(10)) throw new TimeoutException($"Xvfb did not open display {Name}.");
            Thread.Sleep(50);
        }
    }
}

/// <summary>A test that opens a window; it is skipped, saying why, where Xvfb is not installed.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!VirtualDisplay.IsInstalled) Skip = "Xvfb is not installed, so no window can be opened.";
    }
}
