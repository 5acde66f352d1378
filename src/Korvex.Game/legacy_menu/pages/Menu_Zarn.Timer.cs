namespace Korvex.Game;

// The daily challenge's once-a-day rule. Its stored form holds no month, so it compares days of the month alone.
public sealed partial class Menu_Zarn
{
    public const string Proceed = "Proceed";

    private const int HoursInDay = 24;

    /// <summary>Decides, from the last recorded start, whether the daily challenge may start now.</summary>
    public void validateDailyChallange()
    {
        foreach (string key in (string[])[gameEnum.DailyTime, gameEnum.DailyDay, gameEnum.DailyMinute])
        {
            if (!Preferences.HasKey(key)) Preferences.SetInt(key, 0);
        }

        dailyTime = Preferences.GetInt(gameEnum.DailyTime);
        int day = Preferences.GetInt(gameEnum.DailyDay);
        DateTime now = GameTime.LocalDate;
        bool available;
        if (now.Day == day || now.Hour < dailyTime)
        {
            available = now.Day > day + 1;
            if (available) Log.Info("You Can play it day is more");
        }
        else
        {
            available = true;
            Log.Info("You Can play it");
        }

        if (available)
        {
            canPlayChallenge = true;
            dailyTimerText?.Text = Proceed;
            return;
        }

        canPlayChallenge = false;
        Log.Info("No you cant");
        calculateRemainingTime();
    }

    /// <summary>Hours until the recorded hour comes round again; a start at hour 0 counts as hour 24.</summary>
    public void calculateRemainingTime()
    {
        int hour = Preferences.GetInt(gameEnum.DailyTime);
        if (hour == 0) hour = HoursInDay;
        dailyTime = hour;
        int now = GameTime.LocalDate.Hour;
        remainingTime = now < hour ? hour - now - 1 : hour - now + 23;
        if (remainingTime > 1) dailyTimerText?.Text = "Wait " + remainingTime + " Hr's";
    }

    /// <summary>Records a challenge start by the local clock.</summary>
    public static void StoreTheTimings()
    {
        DateTime now = GameTime.LocalDate;
        Preferences.SetInt(gameEnum.DailyTime, now.Hour);
        Preferences.SetInt(gameEnum.DailyDay, now.Day);
        Preferences.SetInt(gameEnum.DailyMinute, now.Minute);
    }
}
