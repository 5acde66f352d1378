using System.Globalization;

namespace Korvex.Workbench;

/// <summary>
/// A timed list of what a player did. One step a line: "1.5 tap Play", "2 tap 640 360", "3 drag 100 300 600 300",
/// "4 key Up 0.8" (held for 0.8 s). Blank lines and lines starting with # are skipped.
/// </summary>
public static class Script
{
    public static List<ScriptStep> Read(IEnumerable<string> lines)
    {
        var steps = new List<ScriptStep>();
        foreach (string raw in lines)
        {
            string line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;

            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            steps.Add(new ScriptStep(Number(words[0]), words[1], words[2..]));
        }

        return [.. steps.OrderBy(step => step.At)];
    }

    internal static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>One thing done at a moment of the run.</summary>
public sealed record ScriptStep(float At, string Verb, string[] Words);
