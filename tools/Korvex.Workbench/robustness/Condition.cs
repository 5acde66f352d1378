namespace Korvex.Workbench;

/// <summary>A way the player's machine may differ: its language, and the size that the window is given.</summary>
public sealed record Condition(string Name, string Language, int Width, int Height)
{
    public static IReadOnlyList<Condition> All { get; } =
    [
        new("german", "de_DE.UTF-8", Screen.StandardWidth, Screen.StandardHeight),
        new("chinese", "zh_CN.UTF-8", Screen.StandardWidth, Screen.StandardHeight),
        new("tiny", "en_GB.UTF-8", 320, 180),
        new("ultra-wide", "en_GB.UTF-8", 3440, 1440),
        new("4k", "en_GB.UTF-8", 3840, 2160),
    ];
}
