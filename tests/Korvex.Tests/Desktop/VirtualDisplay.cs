using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Korvex.Tests.Desktop;

/// <summary>The X server without a screen that window tests draw on; started once for the test run if it is not up yet.</summary>
internal static class VirtualDisplay
{
    private const int Terminate = 15;

    /// <summary>A display of this test run's own, so that runs side by side never share or stop each other's server.</summary>
    public static readonly string Name = $":{300 + Environment.ProcessId % 600}";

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
            if (!Answers()) Start();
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
        // Asked to stop rather than killed, so that it clears its socket and lock for the next run.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Signal(started.Id, Terminate);

        var clock = Stopwatch.StartNew();
        while (!Answers())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(10)) throw new TimeoutException($"Xvfb did not open display {Name}.");
            Thread.Sleep(50);
        }
    }

    /// <summary>A socket file may outlive its server, so only a connection shows that one is there.</summary>
    private static bool Answers()
    {
        if (!File.Exists(Socket)) return false;

        using var probe = new System.Net.Sockets.Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            probe.Connect(new UnixDomainSocketEndPoint(Socket));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}

/// <summary>A test that opens a window; it is skipped, saying why, where Xvfb is not installed.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!VirtualDisplay.IsInstalled) Skip = "Xvfb is not installed, so no window can be opened.";
    }
}

/// <summary>A table of window tests; skipped, saying why, where Xvfb is not installed.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!VirtualDisplay.IsInstalled) Skip = "Xvfb is not installed, so no window can be opened.";
    }
}
