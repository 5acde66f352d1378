/*
 * Assembles the whole menu and is the place where separately built pages learn about each other.
 * Build makes the showroom and sound first, then the pages, then the pop-ups, and only then sets
 * the references between scripts and adds the click handlers. That order matters because pages
 * refer to one another in circles, so none could receive all its links while being built.
 * AllMenuController_Korvex is added last, when the pages, pop-ups and title parts it takes are
 * ready.
 */
namespace Korvex.Content;

/// <summary>
/// The menu scene: the showroom behind, the pages in one widget layer and the pop-ups in a higher one, the menu
/// music, and the controller that opens the first page. Every page is wired to the pages it leads to here.
/// </summary>
public static class MenuScene
{
    /// <summary>
    /// Each layer must have a higher order than the one it covers: pop-ups lie over pages, and the
    /// exit question over both.
    /// </summary>
    private const int PageOrder = 10;
    private const int PopUpOrder = 20;
    private const int ExitOrder = 30;

    public static SceneDefinition Definition { get; } = new(SceneNames.MainMenu, Build);

    private static void Build(Scene scene)
    {
        // The showroom has to come before the garage, which takes its bike, camera and viewpoints,
        // and before the controller, which takes the camera drift.
        MenuShowroom.Parts showroom = MenuShowroom.Build(scene);
        AddSound(scene);

        SceneObject pages = Ui.Layer(scene, "Pages", PageOrder);
        // The coin counter sits in a group of its own, outside the pages, so it can be shown or
        // hidden apart from them. Both Menu_Korvex and the controller receive this group.
        SceneObject menuSet = Ui.Group(pages, "MenuSet", Ui.ScreenCentre);
        Label coins = Pages.Coins(menuSet, "Coins", new Vector2(1180, 680));
        coins.Owner.Add(new CoinsStatus { txt = coins });

        MainPage.Parts main = MainPage.Build(pages);
        WorldPage.Parts worlds = WorldPage.Build(pages);
        LevelPage.Parts levels = LevelPage.Build(pages);
        GaragePage.Parts garage = GaragePage.Build(pages, showroom);

        SceneObject popUps = Ui.Layer(scene, "PopUps", PopUpOrder);
        StorePage_KX store = PopUps.Store(popUps);
        DailyBonus_KX bonus = PopUps.DailyBonus(popUps);
        DailyChallangePage_KX daily = PopUps.DailyChallenge(popUps);
        SettingsPages.Parts settings = SettingsPages.Settings(popUps);
        LikeUs_KX like = SettingsPages.Like(popUps);
        WelcomeGiftPage welcome = SettingsPages.Welcome(popUps);
        RatePage rate = SettingsPages.Rate(popUps);
        SharePage share = SettingsPages.Share(popUps);
        logInPage_KX logIn = SettingsPages.LogIn(popUps);
        SettingsPages.Exit(Ui.Layer(scene, "Exit", ExitOrder));

        // From here on objects are only linked. A page that gains a new way out needs its
        // reference set here as well as its click handler, since the page builders do not see one
        // another.
        Menu_Korvex menu = main.Page;
        menu.menuSet = menuSet;
        menu.lvlSelection = levels.Page;
        menu.settingsRef = settings.Settings;
        menu.selectWorldRef = worlds.Page;
        menu.loginScriptRef = logIn;
        main.Play.Clicked.Add(() => menu.OpenWorldSelection(false));
        main.Daily.Clicked.Add(daily.Open);
        main.Editor.Clicked.Add(menu.GotoScene);
        main.Store.Clicked.Add(store.Open);
        main.Settings.Clicked.Add(menu.OpenSettings);
        main.Gift.Clicked.Add(welcome.Open);

        worlds.Page.menuScriptRef = menu;
        worlds.Page.lvlSelection = levels.Page;
        // Worlds are numbered from 1, and the number passed on is the one thing that tells the two
        // buttons' actions apart.
        worlds.World1.Clicked.Add(() => worlds.Page.OpenLevelSelection(1));
        worlds.World2.Clicked.Add(() => worlds.Page.OpenLevelSelection(2));
        worlds.Back.Clicked.Add(worlds.Page.OpenMenu);

        levels.Page.menuScriptRef = menu;
        levels.Page.upgradeScriptRef = garage.Page;
        levels.Page.worldSelectionRef = worlds.Page;
        levels.Play.Clicked.Add(levels.Page.OpenUpgrade);
        levels.Back.Clicked.Add(levels.Page.OpenWorldSelection);

        garage.Page.lvlSelctionScript = levels.Page;
        garage.Page.menuScriptRef = menu;
        // The shop holds the store directly, while the garage page holds the level page and the
        // menu.
        garage.Shop.storePageRef = store;

        bonus.menuScriptRef = menu;
        daily.menuScriptRef = menu;
        daily.upgradeScriptRef = garage.Page;
        settings.Settings.menuScriptRef = menu;
        like.menuScriptRef = menu;
        // Like has two handlers, one that closes settings and one that opens the like page. Rate,
        // share and log in have only the opening one, so nothing here closes settings for them.
        settings.Like.Clicked.Add(settings.Settings.Close);
        settings.Like.Clicked.Add(like.Open);
        settings.Rate.Clicked.Add(rate.Open);
        settings.Share.Clicked.Add(share.Open);
        settings.LogIn.Clicked.Add(logIn.Open);

        // The page list has eight entries for six different objects: worlds stands at index 1 and
        // 6, settings at 5 and 7. Keep the repeated entries and the order, as removing one shifts
        // the entries after it.
        scene.Add("MenuController").Add(new AllMenuController_Korvex
        {
            // A start on page 2 (back from the editor's tutorial) or 3 opens a page that fills itself when shown.
            pagePops = [main.Page.Owner, worlds.Page.Owner, levels.Page.Owner, garage.Page.Owner, store.Owner, settings.Settings.Owner,
                worlds.Page.Owner, settings.Settings.Owner],
            storepageScriptRef = store,
            lvlScriptRef = levels.Page,
            settingsScriptRef = settings.Settings,
            dailyChallangeRef = daily,
            upgradeScriptRef = garage.Page,
            dailyBonusRef = bonus,
            objectsType3 = [menuSet],
            camAnimator = showroom.Drift,
            titleObjs = main.Title,
        });
    }

    /// <summary>
    /// Puts five audio sources and the manager that uses them on one object.
    /// </summary>
    private static void AddSound(Scene scene)
    {
        SceneObject speaker = scene.Add("Sound");
        // The sources come first, so that they already play when the sound object starts the music.
        AudioSource Source(string name) => speaker.Add(new AudioSource());
        // The initialiser runs Source for each field before speaker.Add receives the finished
        // manager, so the sources are attached ahead of it. Adding the manager first and filling
        // in its fields afterwards would reverse that order.
        speaker.Add(new SoundManager
        {
            MUSICSOURCE = [Source("Music")],
            bg_music_clip = GameSounds.MenuMusicClips(),
            SORUCE1 = Source("Effects 1"),
            SOURCE2 = Source("Effects 2"),
            SOURCE3 = Source("Effects 3"),
            SOURCE4 = Source("Engine"),
            source1clips = GameSounds.MenuSource1Clips(),
            source2clips = GameSounds.Source2Clips(),
            source3clips = GameSounds.Source3Clips(),
            source4clips = GameSounds.Source4Clips(),
        });
    }
}
