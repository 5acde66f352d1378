namespace Korvex.Game;

/// <summary>The current game's preference keys and the stored forms it keeps under them. Everything is static.</summary>
public sealed class PlayerPrefManager : Component
{
    public static readonly string levels_Wa_Unlocked = "levelsUnlocked_WA";
    public static readonly string levels_Wb_Unlocked = "levelsUnlocked_WB";
    public static readonly string levelsUnlocked = "levelsUnlocked_KX";
    public static readonly string bikesUnlocked = "bikesUnlocked_KX";
    public static readonly string shirtsUnlocked = "shirtsUnlocked_KX";
    public static readonly string helmetsUnlocked = "helmetsUnlocked_KX";
    public static readonly string pantsUnlocked = "pantsUnlocked_KX";
    public static readonly string totalPacksUnlocked = "totalPacksUnlocked_KX";
    public static readonly string totalCoinsHave = "totalCoins_KX";
    public static readonly string totalScore = "totalScore_KX";
    public static readonly string dailyCTime = "dailyCTime_KX";
    public static readonly string Editor_levelsplayed = "Editor_levelsplayed";
    public static readonly string liked = "liked_KX";
    public static readonly string musicKEY = "musicKey_KX";

    // Reserved: nothing stores or reads these, but no other value may take their names.
    public static readonly string soundsKey = "soundsKey_KX";
    public static readonly string authenticationAsked = "authenticationAsked";
    public static readonly string rated = "rated_KX";
    public static readonly string shared = "shared_KX";
    public static readonly string levelCash = "levelCashWin_KX";
    public static readonly string bikesAlreadyUnlocked = "bikesAlreadyUnlocked_KX";
    public static readonly string dailyCoins = "RDailyCoins";
    public static readonly string Last_UserName = "lastusername";

    public static void setIntVal(string key, int val) => Preferences.SetInt(key, val);

    public static int getIntVal(string key, int defaultVal) => Preferences.GetInt(key, defaultVal);

    public static bool hasKey(string key) => Preferences.HasKey(key);

    public static void setStrVal(string key, string val) => Preferences.SetText(key, val);

    public static string getStrVal(string key, string defaultVal) => Preferences.GetText(key, defaultVal);

    public static void setIntArrayVal(string key, int[] values) => Preferences.SetText(key, IntArrayText.Write(values));

    /// <summary>
    /// The stored array, as long as it was stored; <paramref name="defSize"/> copies of <paramref name="defVal"/>
    /// for an absent key, which stays absent; an empty array and an error line for a damaged text.
    /// </summary>
    public static int[] getIntArrayVal(string key, int defVal, int defSize)
    {
        if (!Preferences.HasKey(key)) return Enumerable.Repeat(defVal, defSize).ToArray();

        switch (IntArrayText.Read(Preferences.GetText(key), out var values))
        {
            case IntArrayText.Reading.Corrupt:
                Log.Error("Corrupt preference file for " + key);
                return [];
            case IntArrayText.Reading.OtherKind:
                Log.Error(key + " is not a " + "Int32" + " array");
                return [];
            default:
                return values;
        }
    }

    protected override void OnStart() { }
}
