namespace Korvex.Game;

/// <summary>
/// The old menu's own preference keys, odd strings and all: a save from that menu must still read, and none of them
/// may meet a key of the current game.
/// </summary>
public static class gameEnum
{
    public const string Score = "Score";
    public const string LevelsUnlocked = "LevelsUnlocked";
    public const string Bikesunlocked = "100000000asdf";
    public const string Jerseyunlocked = "100000000aaaa";
    public const string Helmetsunlocked = "100000000asasas";
    public const string Packsunlocked = "100000000asasdasd";
    public const string Trouserunlocked = "100000000asdasdfasdfa";
    public const string Earnedcash = "Cash";
    public const string Booster = "Booster";
    public const string Pro = "Pro";
    public const string Super = "Super";
    public const string Mega = "Mega";
    public const string Likeus = "Likeus";
    public const string Download = "Download";
    public const string Share = "Share";

    public const string DailyTime = "dailyTime";
    public const string DailyDay = "dailyDay";
    public const string DailyMinute = "dailyMinute";
}
