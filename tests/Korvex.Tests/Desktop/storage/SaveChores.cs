using Korvex.Desktop;

namespace Korvex.Tests.Desktop.Storage;

/// <summary>What a child process does for the save file's tests: save without end, or hold the folder's lock.</summary>
internal static class SaveChores
{
    public const string Ready = "ready";
    public const string Torture = "--save-torture";
    public const string HoldLock = "--hold-lock";
    public const string Generation = "generation";

    // Enough keys that a write takes a while, so that kills land in the middle of one.
    public const int Keys = 400;

    public static int Run(string role, string folder) => role switch
    {
        Torture => SaveForever(folder),
        HoldLock => HoldUntilKilled(folder),
        _ => 2,
    };

    /// <summary>One generation of the save: every key says which generation wrote it.</summary>
    public static Dictionary<string, Preference> Snapshot(int generation)
    {
        var values = new Dictionary<string, Preference> { [Generation] = Preference.Of(generation) };
        for (var key = 0; key < Keys; key++) values[$"key{key}"] = Preference.Of($"generation {generation} key {key}");
        return values;
    }

    private static int SaveForever(string folder)
    {
        using var file = new SaveFile(Path.Combine(folder, "preferences.json"));
        var stored = file.Open();
        var generation = stored.TryGetValue(Generation, out var last) ? last.Number + 1 : 1;
        file.Keep(Snapshot(generation), erasedAll: false);
        file.Flush();
        Console.WriteLine(Ready);
        while (true)
        {
            generation++;
            file.Keep(Snapshot(generation), erasedAll: false);

            // The main thread's final flush races the background writer too.
            if (generation % 7 == 0) file.Flush();
        }
    }

    private static int HoldUntilKilled(string folder)
    {
        using var saves = new SaveFolder(folder);
        if (!saves.TryLock()) return 1;
        Console.WriteLine(Ready);
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
