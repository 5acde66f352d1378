/*
 * Checks the waiting time of the daily challenge against a fixed clock, and what its button does
 * when the challenge is blocked or open. The recorded start lives in preferences as a day of the
 * month and an hour, which the tests set before the menu starts. The menu then sets
 * canPlayChallenge and the timer text, and playing the challenge records a new start.
 */
namespace Korvex.Tests.Game.LegacyMenu;

public sealed class LegacyTimerTests
{
    // Day and hour of the recorded start (none: no keys), then the clock's day and hour; the text before the test is empty.
    [Theory]
    [InlineData(null, null, 10, 9, true, "Proceed")]
    [InlineData(10, 15, 11, 9, false, "Wait 5 Hr's")]
    [InlineData(10, 15, 11, 15, true, "Proceed")]
    [InlineData(10, 15, 10, 20, false, "Wait 18 Hr's")]
    [InlineData(10, 15, 11, 14, false, "")]
    [InlineData(10, 0, 10, 5, false, "Wait 18 Hr's")]
    [InlineData(30, 15, 2, 10, false, "Wait 4 Hr's")]
    [InlineData(10, 15, 12, 9, true, "Proceed")]
    public void The_daily_challenge_waits_by_the_day_of_the_month_and_the_recorded_hour(
        int? day, int? hour, int today, int now, bool available, string text)
    {
        // A start on the 30th is read in the following month, so the day number drops from 30 to
        // 2.
        var clock = new DateTimeOffset(2026, day is 30 ? 7 : 6, today, now, 0, 0, TimeSpan.Zero);
        using var run = LegacyRun.Start(() =>
        {
            if (day is null || hour is null) return;

            Preferences.SetInt(gameEnum.DailyDay, day.Value);
            Preferences.SetInt(gameEnum.DailyTime, hour.Value);
        }, clock);

        Assert.Equal(available, Menu_Zarn.canPlayChallenge);
        // On the next day the text is the recorded hour less the present one less 1: 15 - 9 - 1 =
        // 5. On the same day the hours passed come off 24: 24 - 5 - 1 = 18. At 14 o'clock the next
        // day the result is 0, and no text is shown although the challenge is still blocked.
        Assert.Equal(text, LegacyRun.Shown(Menu_Zarn.TimerName));
        Assert.True(Preferences.HasKey(gameEnum.DailyMinute));
    }

    [Fact]
    public void A_blocked_challenge_only_logs_and_an_open_one_rides_in_daily_mode_and_starts_the_wait()
    {
        var tenth = new DateTimeOffset(2026, 6, 10, 20, 30, 0, TimeSpan.Zero);
        // Five hours before the clock on the same day, so the wait is still running.
        void StartedAtThree()
        {
            Preferences.SetInt(gameEnum.DailyDay, 10);
            Preferences.SetInt(gameEnum.DailyTime, 15);
        }

        using (var blocked = LegacyRun.Start(StartedAtThree, tenth))
        {
            blocked.Press(MenuBtns.DialyChallengeBtn);
            Assert.True(Menu_Zarn.InMenuActive);
            // The popup is hidden by a scale of 0, so an unchanged scale shows that it never
            // opened.
            Assert.Equal(0, SceneObject.Find(Menu_Zarn.DailyPopup)!.LocalScale.X);
            Assert.Contains(blocked.Log, line => line.Text == "can't play Challange");
        }

        using var open = LegacyRun.Start(clock: tenth);
        open.Press(MenuBtns.DialyChallengeBtn);
        Assert.False(Menu_Zarn.InMenuActive);
        Assert.Equal(0.55f, SceneObject.Find(Menu_Zarn.DailyPopup)!.LocalScale.X, 3);
        open.Press(Menu_Zarn.DailyPlay);
        Assert.True(Menu.Isdialymode);
        // The order is hour, day, minute, taken from the clock at 20:30 on the 10th.
        Assert.Equal((20, 10, 30), (Preferences.GetInt(gameEnum.DailyTime), Preferences.GetInt(gameEnum.DailyDay), Preferences.GetInt(gameEnum.DailyMinute)));
        Assert.Equal(SceneNames.Loading, open.Scene.Name);
    }
}
