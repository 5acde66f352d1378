using System.Diagnostics;

namespace Korvex.Workbench;

/// <summary>The built desktop game, started as a player would start it, with a save folder and display of our own.</summary>
internal static class BuiltGame
{
    /// <summary>The program's name, which is also the name of its folder under the save folder.</summary>
    public const string Name = "Korvex";

    /// <summary>What starts it: output kept, silent sound that still runs the mixer, saves under <paramref name="home"/>.</summary>
    public static ProcessStartInfo Setup(string home, string? display = null)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? Name + ".exe" : Name))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["LOCALAPPDATA"] = home;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (display is not null) start.Environment["DISPLAY"] = display;
        return start;
    }

    public static Process Start(ProcessStartInfo setup) => Process.Start(setup) ?? throw new InvalidOperationException("The game did not start.");
}
