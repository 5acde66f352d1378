using System.Globalization;

namespace Korvex.Desktop;

/// <summary>Reads the save file at start, setting a damaged one aside and falling back to the last good copy.</summary>
internal static class SaveReading
{
    /// <param name="bytes">The good file that was read, to become the next backup; null when there was none.</param>
    public static Dictionary<string, Preference> Load(string path, string backup, TextWriter errors, out byte[]? bytes)
    {
        // A damaged file was set aside, or one went missing: the last good copy takes its place.
        return TryLoad(path, errors, out bytes) ?? TryLoad(backup, errors, out bytes) ?? [];
    }

    /// <summary>preferences.json becomes preferences.KIND-20261230-073139.json beside it, never over an older one.</summary>
    public static string AsidePath(string path, string kind)
    {
        var folder = Path.GetDirectoryName(path)!;
        var name = Path.GetFileNameWithoutExtension(path.EndsWith(".bak", StringComparison.Ordinal) ? path[..^4] : path);
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = Path.Combine(folder, $"{name}.{kind}-{stamp}.json");
        for (var copy = 2; File.Exists(aside); copy++) aside = Path.Combine(folder, $"{name}.{kind}-{stamp}-{copy}.json");
        return aside;
    }

    private static Dictionary<string, Preference>? TryLoad(string file, TextWriter errors, out byte[]? bytes)
    {
        bytes = null;
        if (!File.Exists(file)) return null;

        byte[] read;
        try
        {
            read = File.ReadAllBytes(file);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Korvex cannot read the save file {file} ({trouble.Message}).");
            return null;
        }

        if (PreferenceJson.Read(read, out var problem) is { } values)
        {
            bytes = read;
            return values;
        }

        SetAside(file, problem, errors);
        return null;
    }

    private static void SetAside(string file, string problem, TextWriter errors)
    {
        var aside = AsidePath(file, "damaged");
        try
        {
            File.Move(file, aside);
            errors.WriteLine($"Korvex found the save file {file} damaged ({problem}); "
                + $"it is kept as {aside} and the last good copy is used.");
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Korvex found the save file {file} damaged ({problem}) "
                + $"and could not set it aside ({trouble.Message}).");
        }
    }
}
