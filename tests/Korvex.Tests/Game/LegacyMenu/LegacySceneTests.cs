/*
 * Guards the old menu scene against missing or renamed objects, and the splash against a changed
 * delay. The menu finds its elements by name, so the two lists hold those names exactly as they
 * are looked up, odd spellings included. The first list demands a GuiTexture on each object, the
 * second only that the object exists.
 */
namespace Korvex.Tests.Game.LegacyMenu;

public sealed class LegacySceneTests
{
    /// <summary>
    /// The ranges expand to 13 levels and to nine items for each of five rows. Correcting a
    /// spelling here without changing the scene and its lookups would break the match.
    /// </summary>
    private static readonly string[] Named =
    [
        .. Enumerable.Range(1, 13).Select(level => $"Level{level}"),
        .. new[] { "Bike", "Helmet", "Jacket", "Pack", "Paint" }.SelectMany(row => Enumerable.Range(1, 9).Select(item => $"{row}{item}")),
        "Buy", "Bikedetails", "upgradePlay", "OptionBtn", "PlaylvlBtn", "UserlvlBtn", "DialyChallengeBtn", "dailypopupclose",
        "DialychallengePlaylvlBtn", "DialyChallengepopup", "startblack", "userblack", "Downloadblurbg", "Creteblurbg",
        "backSelLevel", "nextSelLevel", "prevSelLevel", "dots1", "dots2", "dots3", "dots4", "dots5",
        "backSelTheme", "250Mts", "500Mts", "1000Mts", "enterNameSrart", "iceTheme", "nightTheme", "skyTheme", "fantasyTheme", "desertTheme",
        "chooseBike", "ChooseHelmat", "chooseJacket", "choosePants", "choosePacks", "backUpgradePage",
        "nextUpgradeBike", "prevUpgradeBike", "nextUpgradeHelmat", "prevUpgradeHelmat", "nextUpgradeJacket", "prevUpgradeJacket",
        "nextUpgradePant", "prevUpgradePant", "nextUpgradePacks", "prevUpgradePacks",
        "backStorePage", "buyCoinsNewBtn", "buyCoinsFreeBtn", "SetOptionBtn", "SettingsBtn", "AchivmentBtn", "LeaderboardBtn", "backSettingsPage",
    ];

    private static readonly string[] Objects =
    [
        "MenuPage", "SelectLevelPage", "upgradePage", "StorePage", "SettingsPageVelqo", "SettingsPage", "UserlvlPage", "SelectThemePage",
        "DownloadlvPage", "CreatePage1", "sliderHorizontal", "slidercreateHorizontal", "allLevelsIn", "allBikesIn", "allHelmatsIn",
        "allJacketsIn", "allpantsIn", "allPacksIn", "BikesAndBtns", "HelmatsAndBtns", "JacketsAndBtns", "PantsAndBtns", "PacksAndBtns",
        "FreeCoinsNew", "BuyCoinsNew", "BikeBody", "Bikeparticlepos", "Helmetobj",
    ];

    [Fact]
    public void Every_element_the_old_menu_looks_up_is_in_the_scene_and_the_veils_cover_the_screen()
    {
        using var run = GameRun.Start(SceneNames.LegacyMenu);
        // A single tick is deliberate: sliderVertical is still there now but gone a second later,
        // as checked at the end.
        run.Tick();
        Assert.All(Named, name => Assert.NotNull(SceneObject.Find(name)?.Get<GuiTexture>()));
        Assert.All(Objects, name => Assert.NotNull(SceneObject.Find(name)));
        Assert.All((string[])["Cost", "Earnedcash", "DailyChallangeTimer"], name => Assert.NotNull(SceneObject.Find(name)?.Get<GuiText>()));
        Assert.NotNull(SceneObject.Find("sliderVertical"));
        Assert.NotNull(SceneObject.Find("Helmetobj")!.Get<Helmetchange>());
        // The veil must match the screen exactly, since a smaller rectangle would leave a strip of
        // the menu uncovered.
        Assert.Equal(new Rect(0, 0, Screen.Width, Screen.Height), SceneObject.Find("startblack")!.Get<GuiTexture>()!.ScreenRect);
        // The picture's own name is in capitals although it is found as "Buy", so code that
        // compares names has to expect "BUY".
        Assert.Equal("BUY", Resources.Find<Picture>("Buy")!.Name);

        run.Wait(seconds: 1);
        Assert.Null(SceneObject.Find("sliderVertical"));
    }

    [Fact]
    public void The_old_splash_leads_to_the_old_menu_after_four_seconds()
    {
        using var run = GameRun.Start(SceneNames.Premenu);
        // The two waits bracket the change of scene: not yet at 3.9 seconds, done by 4.2.
        run.Wait(seconds: 3.9f);
        Assert.Equal(SceneNames.Premenu, run.Scene.Name);
        run.Wait(seconds: 0.3f);
        Assert.Equal(SceneNames.LegacyMenu, run.Scene.Name);
    }
}
