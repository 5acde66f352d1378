namespace Korvex.Game;

/// <summary>One garage category: its tab, its strip of nine items paged three at a time, the row of arrows with it.</summary>
public sealed class UpgradeCategory(string tab, string strip, string group, string next, string previous, string logLine)
{
    public string Tab => tab;

    public string Strip => strip;

    public string Group => group;

    public string Next => next;

    public string Previous => previous;

    public string LogLine => logLine;

    /// <summary>The strip's page, 1 to 3.</summary>
    public int Page { get; set; } = 1;
}
