namespace Korvex.Content;

/// <summary>
/// The old menu, scene "Menu": its pages are groups of GUI textures under the page controller, slid in and out of
/// view over the 3D preview of the bike and rider that the shop dresses.
/// </summary>
public static class LegacyMenuScene
{
    public const string ControllerName = "MenuZarn";

    public static SceneDefinition Definition { get; } = new(SceneNames.LegacyMenu, Build);

    private static void Build(Scene scene)
    {
        LegacyShowroom.Build(scene);

        SceneObject menu = scene.Add("LegacyMenu");
        menu.Add(new AudioSource { Clip = GameSounds.MenuMusic, Loop = true });
        menu.Add(new Menu());
        menu.Add(new MenuBtns());
        menu.Add(new SettingsBtns());
        menu.Add(new SettingsPageNew());
        menu.Add(new storePageNew());
        menu.Add(new SelectLevelTheme { selectedTex = [.. Lengths(Art.SelectedTab)], resetTex = [.. Lengths(Art.Tab)] });
        menu.Add(new LegacyMoreButtons());

        SceneObject pages = scene.Add(ControllerName);
        pages.Add(new Menu_Zarn { moreCoins = TextStyles.Number, moreCoinsPlate = Art.CoinCounter });
        LegacyMainPages.Build(pages);
        menu.Add(LegacyLevelPages.Build(pages));
        LegacyLevelPages.BuildTheme(pages);
        menu.Add(LegacyGarage.Build(pages));
        LegacyStore.Build(pages);
        LegacyUserPages.Build(pages);
        LegacyKit.Veil(pages, Menu_Zarn.UserBlackName, 1, z: 40);
        LegacyKit.Veil(pages, Menu_Zarn.StartBlackName, 1, z: 41);
    }

    private static IEnumerable<Picture> Lengths(Picture look) => Enumerable.Repeat(look, SelectLevelTheme.Lengths.Length);
}
