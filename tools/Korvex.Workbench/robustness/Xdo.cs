using System.Diagnostics;

namespace Korvex.Workbench;

/// <summary>The X tool that finds the game's window and clicks on it, on one display.</summary>
public sealed class Xdo(string display)
{
    public string Display => display;

    public string Run(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        using Process tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        string said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return said.Trim();
    }

    /// <summary>The game's window, if it is open: its id, corner and size in pixels.</summary>
    public (string Id, int X, int Y, int Width, int Height)? GameWindow()
    {
        string id = Run("search --name ^Korvex$").Split('\n')[0];
        if (id.Length == 0) return null;

        Dictionary<string, int> shape = Run($"getwindowgeometry --shell {id}").Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2 && int.TryParse(pair[1], out _))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture));
        return shape.TryGetValue("WIDTH", out int width) && width > 0
            ? (id, shape.GetValueOrDefault("X"), shape.GetValueOrDefault("Y"), width, shape["HEIGHT"])
            : null;
    }

    /// <summary>Clicks a point of the game's screen, counted from its bottom left, in a window of the game's shape.</summary>
    public void Click((string Id, int X, int Y, int Width, int Height) window, Vector2 onScreen)
    {
        float scale = MathF.Min(window.Width / (float)Screen.StandardWidth, window.Height / (float)Screen.StandardHeight);
        float left = window.X + (window.Width - Screen.StandardWidth * scale) / 2;
        float top = window.Y + (window.Height - Screen.StandardHeight * scale) / 2;
        int x = (int)(left + onScreen.X * scale);
        int y = (int)(top + (Screen.StandardHeight - onScreen.Y) * scale);
        Run($"mousemove {x} {y} click 1");
    }
}
