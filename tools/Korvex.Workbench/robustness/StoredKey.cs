/*
 * Lists the save's keys with what is needed to damage each one. BadValue.For turns an entry into
 * bad values: HoldsText decides which kind is the wrong one, and Extreme is stored as a text
 * whatever the key holds. A key added here is therefore tried with every kind of damage.
 */
namespace Korvex.Workbench;

/// <summary>One key of the save and whether the game keeps a text under it, with its kind's most extreme well-formed value.</summary>
public sealed record StoredKey(string Key, bool HoldsText, string Extreme)
{
    /// <summary>
    /// The lowest int written out; under a number key it arrives as text, so it is of the wrong
    /// kind as well as extreme.
    /// </summary>
    private const string Number = "-2147483648";
    /// <summary>
    /// The last whole second that a DateTime can hold, month first.
    /// </summary>
    private const string FarFuture = "12/31/9999 23:59:59";

    /// <summary>Every key of the current game's table, the reserved ones included.</summary>
    public static IReadOnlyList<StoredKey> All { get; } =
    [
        new(PlayerPrefManager.levels_Wa_Unlocked, false, Number),
        new(PlayerPrefManager.levels_Wb_Unlocked, false, Number),
        new(PlayerPrefManager.levelsUnlocked, false, Number),
        new(PlayerPrefManager.bikesUnlocked, true, LockArray(int.MinValue, count: 1000)),
        new(PlayerPrefManager.shirtsUnlocked, true, LockArray(int.MaxValue, count: 1000)),
        new(PlayerPrefManager.helmetsUnlocked, true, LockArray(-1, count: 3)),
        new(PlayerPrefManager.pantsUnlocked, true, LockArray(0, count: 0)),
        new(PlayerPrefManager.totalPacksUnlocked, true, LockArray(int.MinValue, count: 10)),
        new(PlayerPrefManager.totalCoinsHave, false, Number),
        new(PlayerPrefManager.totalScore, false, Number),
        new(PlayerPrefManager.dailyCTime, true, FarFuture),
        new(PlayerPrefManager.Editor_levelsplayed, false, Number),
        new(PlayerPrefManager.liked, false, Number),
        new(PlayerPrefManager.musicKEY, false, Number),
        new(PlayerPrefManager.soundsKey, false, Number),
        new(PlayerPrefManager.authenticationAsked, false, Number),
        new(PlayerPrefManager.rated, false, Number),
        new(PlayerPrefManager.shared, false, Number),
        new(PlayerPrefManager.levelCash, false, Number),
        new(PlayerPrefManager.bikesAlreadyUnlocked, false, Number),
        new(PlayerPrefManager.dailyCoins, false, Number),
        new(PlayerPrefManager.Last_UserName, true, new string('W', 100_000)),
    ];

    /// <summary>
    /// Writes through IntArrayText so that the text is well formed and only its content is extreme:
    /// 1000 entries, values at either end of int, or, with a count of 0, an array with no entries.
    /// </summary>
    private static string LockArray(int value, int count) => IntArrayText.Write(Enumerable.Repeat(value, count).ToArray());
}
