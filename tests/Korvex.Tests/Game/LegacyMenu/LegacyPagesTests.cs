/*
 * Checks how the pages of the old menu slide, page and hand over input. One test opens and closes
 * each entry of a table and measures the screen rectangles of all that the page draws. The others
 * press through the level pager, the garage strips and the options, reading positions, scales and
 * the active flags of Menu_Zarn. Time has to pass after each action, because pages take a while to
 * reach their place.
 */
namespace Korvex.Tests.Game.LegacyMenu;

public sealed class LegacyPagesTests
{
    /// <summary>
    /// Each row names the objects that travel together, then how to open and close them. Calls on
    /// Menu_Zarn.mee are wrapped in lambdas so that the instance is read when the row is used; a
    /// plain method group would bind it while this static table is built.
    /// </summary>
    private static readonly (string[] Objects, Action Open, Action Close)[] Pages =
    [
        ([Menu_Zarn.MenuPage], Menu_Zarn.MenuUp, Menu_Zarn.MenuDown),
        ([Menu_Zarn.SettingsPage], Menu_Zarn.OptionsUp, Menu_Zarn.OptionsDown),
        ([Menu_Zarn.SettingsPageVelqo], Menu_Zarn.settingsPageUp, Menu_Zarn.settingsPageDown),
        ([Menu_Zarn.SelectLevelPage], Menu_Zarn.levelSelectionUp, Menu_Zarn.levelSelectionDown),
        ([Menu_Zarn.UpgradePage], Menu_Zarn.upgradePageUp, Menu_Zarn.upgradePageDown),
        ([Menu_Zarn.StorePage], Menu_Zarn.storePageUp, Menu_Zarn.storePageDown),
        ([Menu_Zarn.SelectThemePage], Menu_Zarn.SelectthemeUp, Menu_Zarn.SelectthemeDown),
        ([Menu_Zarn.UserlvlPage], Menu_Zarn.userlvlUp, Menu_Zarn.userlvlDown),
        ([Menu_Zarn.DownloadPage, Menu_Zarn.SliderHorizontal], Menu_Zarn.DownloadlvlUp, () => Menu_Zarn.mee!.DownloadlvlDown()),
        ([Menu_Zarn.CreatePage, Menu_Zarn.CreateSlider], Menu_Zarn.CreatelvlUp, Menu_Zarn.CreatelvlDown),
        ([Menu_Zarn.DailyPopup, Menu_Zarn.DailyPlay, Menu_Zarn.DailyClose], () => Menu_Zarn.mee!.DailychallangeUp(), Menu_Zarn.DailychallangeDown),
    ];

    [Fact]
    public void Every_page_arrives_whole_on_the_screen_and_leaves_it_whole()
    {
        using var run = LegacyRun.Start();
        foreach ((string[] objects, Action open, Action close) in Pages)
        {
            open();
            run.Wait(seconds: 2.5f);
            Rect[] shown = [.. objects.SelectMany(Areas)];
            // A shown page may keep some parts fully outside the view, but nothing may be cut by
            // the screen edge.
            Assert.All(shown, area => Assert.True(LegacyRun.OnScreen(area) || LegacyRun.OffScreen(area), $"{objects[0]} cuts {area}"));
            // The check above would also pass with everything out of view, so at least one area
            // must be visible.
            Assert.Contains(shown, LegacyRun.OnScreen);

            close();
            run.Wait(seconds: 2.5f);
            Assert.All(objects.SelectMany(Areas), area => Assert.True(LegacyRun.OffScreen(area), $"{objects[0]} leaves {area} in view"));
        }
    }

    [Fact]
    public void The_level_pager_turns_five_screens_with_one_dot_showing_the_page()
    {
        using var run = LegacyRun.Start();
        run.Press(MenuBtns.PlaylvlBtn);
        for (int i = 0; i < 3; i++) run.Press(SelectLevelNew.Next);
        // Three turns lead to the fourth page, so the fourth dot has scale 0.01 and the others 0.
        // With three levels to a page, it begins at Level10.
        Assert.Equal(-1.612f, SceneObject.Find("allLevelsIn")!.LocalPosition.X, 3);
        Assert.Equal([0, 0, 0, 0.01f, 0], Dots());
        Assert.True(LegacyRun.OnScreen(Area("Level10")) && LegacyRun.OffScreen(Area("Level9")));

        run.Press(SelectLevelNew.Next);
        // The fourth turn reaches the last page, and this fifth one must leave the strip there.
        run.Press(SelectLevelNew.Next);
        Assert.Equal(-2.58f, SceneObject.Find("allLevelsIn")!.LocalPosition.X, 3);
        Assert.Equal([0, 0, 0, 0, 0.01f], Dots());

        run.Press(SelectLevelNew.Back);
        Assert.True(Menu_Zarn.InMenuActive);
    }

    [Fact]
    public void The_garage_strips_page_three_at_a_time_and_the_tabs_swap_strips()
    {
        using var run = LegacyRun.Start();
        run.Press(MenuBtns.PlaylvlBtn);
        run.Press("Level1");
        Assert.True(LegacyRun.OnScreen(Area("Bike1")) && LegacyRun.OffScreen(Area("Helmet1")));
        run.Press("ChooseHelmat");
        Assert.True(LegacyRun.OnScreen(Area("Helmet1")) && LegacyRun.OffScreen(Area("Bike1")));
        // Height 1.5 is out of view, so the bike details leave together with the bike strip.
        Assert.Equal(1.5f, SceneObject.Find(Menu.BikedetailsName)!.Position.Y, 2);
        // The tab that is no longer chosen fades to 0.35.
        Assert.Equal(0.35f, SceneObject.Find("chooseBike")!.Opacity, 3);

        run.Press("nextUpgradeHelmat");
        run.Press("nextUpgradeHelmat");
        Assert.Equal(-0.613f, SceneObject.Find("allHelmatsIn")!.LocalPosition.X, 3);
        Assert.True(LegacyRun.OnScreen(Area("Helmet9")));
        // The second turn already shows Helmet9, so a third changes nothing. One step back then
        // gives 0.39, which shows that no surplus turn was counted.
        run.Press("nextUpgradeHelmat");
        Assert.Equal(-0.613f, SceneObject.Find("allHelmatsIn")!.LocalPosition.X, 3);
        run.Press("prevUpgradeHelmat");
        Assert.Equal(0.39f, SceneObject.Find("allHelmatsIn")!.LocalPosition.X, 3);
    }

    [Fact]
    public void Options_answer_only_while_open_and_settings_return_to_them()
    {
        using var run = LegacyRun.Start();
        run.Press(MenuBtns.OptionBtn);
        Assert.True(Menu_Zarn.InOptionsActive);
        run.Press(SettingsBtns.Settings);
        Assert.False(Menu_Zarn.InOptionsActive);
        // The handler is called directly because Press would refuse a button that is off the
        // screen. With the options closed it must ignore even a hit on its close button, or the
        // main page would become active.
        SettingsBtns.BtnClicksdown(Area(SettingsBtns.Close).Centre);
        Assert.False(Menu_Zarn.InMenuActive);

        run.Press(SettingsPageNew.Back);
        Assert.True(Menu_Zarn.InOptionsActive);
        run.Press(SettingsBtns.Close);
        Assert.True(Menu_Zarn.InMenuActive);
    }

    private static float[] Dots() => [.. Enumerable.Range(1, 5).Select(i => MathF.Round(SceneObject.Find($"dots{i}")!.LocalScale.X, 4))];

    private static Rect Area(string name) => SceneObject.Find(name)!.Get<GuiTexture>()!.ScreenRect;

    /// <summary>
    /// Gathers the rectangles of everything drawn at or below the named object. Textures without a
    /// picture, empty texts and rectangles without area show nothing, so they are dropped and can't
    /// fail a position check.
    /// </summary>
    private static IEnumerable<Rect> Areas(string name)
    {
        SceneObject page = SceneObject.Find(name)!;
        IEnumerable<Rect> textures = page.AllBelow<GuiTexture>().Where(t => t.Picture is not null).Select(t => t.ScreenRect);
        IEnumerable<Rect> texts = page.AllBelow<GuiText>().Where(t => t.Text.Length > 0).Select(t => t.ScreenRect);
        return textures.Concat(texts).Where(area => area.Width > 0 && area.Height > 0);
    }
}
