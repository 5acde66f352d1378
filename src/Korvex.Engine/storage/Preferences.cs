namespace Korvex.Engine;

/// <summary>
/// The game's saved progress: integers and texts by key. A key holds one or the other. Changes reach the
/// vault together at the end of the tick, so a purchase (coins off, item unlocked) is never half kept.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, Preference> values = [];
    private static IPreferenceVault vault = new MemoryVault();
    private static bool changed;
    private static bool erased;

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The stored integer, or <paramref name="absent"/> when the key is absent or holds a text.</summary>
    public static int GetInt(string key, int absent = 0) =>
        values.TryGetValue(key, out var value) && !value.IsText ? value.Number : absent;

    /// <summary>The stored text, or <paramref name="absent"/> when the key is absent or holds an integer.</summary>
    public static string GetText(string key, string absent = "") =>
        values.TryGetValue(key, out var value) && value.Text is { } text ? text : absent;

    public static void SetInt(string key, int value) => Set(key, Preference.Of(value));

    public static void SetText(string key, string value) => Set(key, Preference.Of(value));

    /// <summary>Every key reads as absent from now on.</summary>
    public static void DeleteAll()
    {
        if (values.Count == 0 && !changed) return;
        values = [];
        changed = true;
        erased = true;
    }

    internal static void Restart(IPreferenceVault newVault)
    {
        vault = newVault;
        values = new Dictionary<string, Preference>(newVault.Open());
        (changed, erased) = (false, false);
    }

    /// <summary>The tick's last step: hands a copy of everything to the vault if the tick changed anything.</summary>
    internal static void Save()
    {
        if (!changed) return;
        var snapshot = new Dictionary<string, Preference>(values);
        var erasedAll = erased;
        (changed, erased) = (false, false);
        vault.Keep(snapshot, erasedAll);
    }

    private static void Set(string key, Preference value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        changed = true;
    }
}
