namespace Korvex.Workbench;

/// <summary>A value that a damaged or hand-edited save could hold under any key.</summary>
public sealed record BadValue(string Name, Preference Value)
{
    /// <summary>The kinds of damage tried on every key; the key's own kind decides what its wrong kind is.</summary>
    public static IReadOnlyList<BadValue> For(StoredKey key) =>
    [
        new("wrong kind", key.HoldsText ? Preference.Of(1) : Preference.Of("1")),
        new("empty text", Preference.Of("")),
        new("rubbish", Preference.Of("\u0000~#ÿ%不/=\n@@")),
        new("huge number", Preference.Of(int.MaxValue)),
        new("huge negative number", Preference.Of(int.MinValue)),
        new("extreme text", Preference.Of(key.Extreme)),
    ];
}
