/*
 * Checks how the menu opens and how keys and taps move between its pages. The static
 * startwithPage, set before the menu scene loads, chooses the first page, and the start resets it
 * to 0. The daily bonus pop-up comes up on the main page unless dailyBonusOpened is set, so a test
 * either sets that flag or deals with the pop-up first.
 */
namespace Korvex.Tests.Game.Menus;

public sealed class MenuStartTests
{
    /// <summary>
    /// False both for an object that is not found and for one that is inactive, so a false answer
    /// does not tell which.
    /// </summary>
    private static bool Shows(string name) => SceneObject.Find(name) is { IsActive: true };

    [Fact]
    public void A_first_start_plays_the_title_while_the_furniture_waits_and_play_answers_at_once()
    {
        using var run = MenuRun.Start(before: () => DailyBonus_KX.dailyBonusOpened = true);
        run.Wait(seconds: 0.2f);
        Assert.True(Shows("TitleWordmark"));
        Assert.Equal(GameController.NoSavePoint, GameController.savepoint);
        // The place where the settings button must come to rest, even though the title was cut
        // short by Play.
        var settingsRest = new Vector3(480, 120, 0);

        run.Wait(seconds: 1);
        // Heights count up from the bottom edge, so a negative one is off the screen.
        Assert.True(SceneObject.Find("Settings")!.Position.Y < 0, "The furniture waits below the screen.");
        run.Tap("Play");
        Assert.True(Shows("WorldPage"));

        run.Tap("Back");
        run.Wait(seconds: 2.5f);
        Assert.Equal(settingsRest, SceneObject.Find("Settings")!.Position);
    }

    [Fact]
    public void A_start_on_the_level_page_shows_no_intro_and_the_next_start_plays_it_again()
    {
        using var run = MenuRun.Start(before: () =>
        {
            AllMenuController_Korvex.startwithPage = 1;
            SelectWorld_KX.selectedWorld = 1;
        });
        // The start's single tick is not enough to show the page; it appears within the next 0.3
        // seconds.
        Assert.False(Shows("LevelPage"));
        run.Wait(seconds: 0.3f);

        Assert.True(Shows("LevelPage"));
        Assert.False(Shows("MainPage"));
        // The request is used up by this start, so the next one begins on the main page with its
        // intro.
        Assert.Equal(0, AllMenuController_Korvex.startwithPage);
    }

    [Theory]
    [InlineData(2, "WorldPage")]
    [InlineData(3, "SettingsPage")]
    public void A_start_on_page_two_or_three_opens_a_whole_page_with_a_way_back(int page, string shown)
    {
        using var run = MenuRun.Start(before: () =>
        {
            AllMenuController_Korvex.startwithPage = page;
            DailyBonus_KX.dailyBonusOpened = true;
        });
        run.Wait(seconds: 2.5f);
        Assert.True(Shows(shown));
        Assert.False(Shows("MainPage"));

        run.Press(Key.Escape);
        Assert.True(Shows("MainPage"));
        Assert.False(Shows(shown));
    }

    [Fact]
    public void Escape_goes_back_a_page_and_on_the_main_page_opens_and_closes_the_exit_pop_up()
    {
        using var run = MenuRun.Start();
        // The bonus flag is not set here, so the pop-up is open: the first Escape closes it and
        // must not open the exit pop-up as well.
        run.Press(Key.Escape);
        Assert.False(Shows("DailyBonusPage"));
        Assert.False(Shows("ExitRoot"));

        // Enter does what a tap on Play does.
        run.Press(Key.Enter);
        Assert.True(Shows("WorldPage"));
        run.Press(Key.Escape);
        Assert.True(Shows("MainPage"));

        run.Press(Key.Escape);
        Assert.True(Shows("ExitRoot"));
        run.Press(Key.Escape);
        Assert.False(Shows("ExitRoot"));
        // Closing the exit pop-up with Escape must not count as agreeing to quit.
        Assert.False(Application.QuitWanted);
    }

    [Fact]
    public void A_pop_up_keeps_taps_from_the_page_beneath()
    {
        using var run = MenuRun.Start();
        // Play is still found beneath the pop-up, so the press lands exactly on it and only the
        // pop-up can hold it back.
        Vector2 play = Widgets.Find<Button>("Play")!.Area.Centre;
        Devices.PointerButton(0, down: true, play);
        run.Tick();
        Devices.PointerButton(0, down: false, play);
        run.Tick();

        Assert.True(Shows("DailyBonusPage"));
        Assert.False(Shows("WorldPage"));
    }

    [Fact]
    public void The_developers_key_erases_every_stored_value()
    {
        using var run = MenuRun.Start(before: () => PlayerPrefManager.setIntVal("levelsUnlocked_WA", 9));
        run.Press(Key.P);

        // Asks for the key itself, because a read with a fallback could not tell an erased value
        // from a stored one that equals the fallback.
        Assert.False(PlayerPrefManager.hasKey("levelsUnlocked_WA"));
    }
}
