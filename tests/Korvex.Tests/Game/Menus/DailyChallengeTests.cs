/*
 * Exercises the daily challenge page against the moment stored under dailyCTime_KX: absent,
 * unreadable, passed or still ahead. OpenChallenge writes the moment before the menu scene loads,
 * taps through to the page and returns both run and page; each test then disposes of the run. The
 * tests read the offer from YesPop and NoPop, and read the stored moment back to see whether a new
 * day's wait has begun.
 */
namespace Korvex.Tests.Game.Menus;

public sealed class DailyChallengeTests
{
    private static DateTime Now => GameTime.LocalDate;

    private static (GameRun Run, DailyChallangePage_KX Page) OpenChallenge(string? stored)
    {
        GameRun run = MenuRun.Start(before: () =>
        {
            // Null leaves the key unwritten, while an empty string is written, so the two cases
            // stay apart.
            if (stored is not null) PlayerPrefManager.setStrVal("dailyCTime_KX", stored);
            // Without this flag the daily bonus pop-up covers the main page and would swallow the
            // tap below.
            DailyBonus_KX.dailyBonusOpened = true;
        });
        run.Wait(seconds: 0.5f);
        run.Tap("DailyChallenge");
        run.Wait(seconds: 0.5f);
        return (run, SceneObject.Find("DailyChallengePage")!.Need<DailyChallangePage_KX>());
    }

    [Fact]
    public void A_first_challenge_is_offered_and_playing_it_waits_a_day_for_the_next()
    {
        (GameRun run, DailyChallangePage_KX page) = OpenChallenge(stored: null);
        using var _ = run;
        Assert.True(page.YesPop!.IsActive);
        Assert.False(page.NoPop!.IsActive);
        Assert.InRange(LevelSelection_Korvex.SelectedLevel, 5, 13);
        Assert.Equal(1, SelectWorld_KX.selectedWorld);

        run.Tap("Play");

        Assert.True(StoredDate.TryRead(PlayerPrefManager.getStrVal("dailyCTime_KX", ""), out DateTime next));
        // The clock only runs on after the moment is stored, so the gap is at most 24 hours; 23.9
        // leaves six minutes for the run itself.
        Assert.InRange((next - Now).TotalHours, 23.9, 24);
        Assert.True(DailyChallangePage_KX.isDailyChalLevelPlaying);
        Assert.Contains(run.Log, line => line.Text == "--- loading lvl" + SceneNames.Ride);
    }

    [Fact]
    public void A_moment_still_ahead_shows_the_countdown_without_its_days()
    {
        // The remaining time is a little over 50 hours, yet the text must begin with 2, the hours
        // left once both days are dropped.
        DateTime ahead = GameRun.DefaultStart.LocalDateTime.AddDays(2).AddHours(2).AddMinutes(5).AddSeconds(9);
        (GameRun run, DailyChallangePage_KX page) = OpenChallenge(StoredDate.Write(ahead));
        using var _ = run;

        Assert.False(page.YesPop!.IsActive);
        Assert.True(page.NoPop!.IsActive);
        Assert.Matches(@"^2:\d:\d+$", page.NoPop.Part("Countdown").Need<Label>().Text);
        Assert.Equal(1, PlayerPrefManager.getIntVal("Editor_levelsplayed", 0));
    }

    [Theory]
    [InlineData("")]
    [InlineData("next Tuesday")]
    public void An_empty_or_unreadable_moment_counts_as_absent(string stored)
    {
        (GameRun run, DailyChallangePage_KX page) = OpenChallenge(stored);
        using var _ = run;

        Assert.True(page.YesPop!.IsActive);
        // The fallback "absent" tells a stored empty string from a missing key, so this also shows
        // that opening the page left the text alone.
        Assert.Equal(stored, PlayerPrefManager.getStrVal("dailyCTime_KX", "absent"));
    }

    [Fact]
    public void A_passed_moment_is_offered_and_the_opening_already_starts_the_next_day()
    {
        (GameRun run, DailyChallangePage_KX page) = OpenChallenge(StoredDate.Write(GameRun.DefaultStart.LocalDateTime.AddMinutes(-1)));
        using var _ = run;

        Assert.True(page.YesPop!.IsActive);
        // Play has not been tapped here, so the new moment can come only from opening the page.
        Assert.True(StoredDate.TryRead(PlayerPrefManager.getStrVal("dailyCTime_KX", ""), out DateTime next));
        Assert.InRange((next - Now).TotalHours, 23.9, 24);
    }
}
