/*
 * Lays out the old menu's front page and the three panels opened around it, all starting out of
 * sight. Each method only adds its own children to the pages object and reads nothing from the
 * others. Elements take their names from constants on Menu_Zarn, MenuBtns, SettingsBtns,
 * LegacyMoreButtons and SettingsPageNew, so a rename belongs there and not here. No behaviour is
 * attached to the buttons here; the scene's build puts those components on the menu object.
 */
namespace Korvex.Content;

/// <summary>The main page with its four buttons and the timer, the daily pop-up, the options pop-up and the settings page.</summary>
internal static class LegacyMainPages
{
    /// <summary>
    /// Even the wordmark, the highest element at 0.78, is centred at -0.3094 while the page rests
    /// here, below the bottom edge at 0.
    /// </summary>
    public const float MenuHiddenY = -1.0894f;

    public static void Build(SceneObject pages)
    {
        MainPage(pages);
        DailyPopup(pages);
        Options(pages);
        Settings(pages);
    }

    private static void MainPage(SceneObject pages)
    {
        SceneObject page = LegacyKit.Page(pages, Menu_Zarn.MenuPage, y: MenuHiddenY);
        // Passing a size overrides the picture's own, which shrinks the wordmark to 70 percent in
        // both directions.
        LegacyKit.Texture(page, "Wordmark", Art.Wordmark, 0.25f, 0.78f, Art.Wordmark.Size * 0.7f);
        LegacyKit.Button(page, MenuBtns.PlaylvlBtn, Art.PlayIcon, "Play", 0.2f, 0.54f);
        LegacyKit.Button(page, MenuBtns.UserlvlBtn, Art.EditorIcon, "Tracks", 0.2f, 0.42f);
        LegacyKit.Button(page, MenuBtns.DialyChallengeBtn, Art.DailyIcon, "Daily", 0.2f, 0.30f);
        LegacyKit.Text(page, Menu_Zarn.TimerName, "", 0.2f, 0.235f, new Vector2(240, 30), TextStyles.Small);
        LegacyKit.Round(page, MenuBtns.OptionBtn, Art.SettingsIcon, 0.06f, 0.1f);
        LegacyKit.Round(page, LegacyMoreButtons.StoreBtn, Art.StoreIcon, 0.94f, 0.1f);
        LegacyKit.Round(page, LegacyMoreButtons.ChaptersBtn, Art.GiftIcon, 0.86f, 0.1f);
    }

    private static void DailyPopup(SceneObject pages)
    {
        // The pop-up, its ride button and its close button are siblings under pages, so moving or
        // scaling one does not carry the others. The pop-up hides by having no size, the two
        // buttons by standing below the screen.
        SceneObject popup = LegacyKit.Texture(pages, Menu_Zarn.DailyPopup, Art.PopUp, 0.5f, 0.52f, Vector2.Zero, z: 10);
        popup.LocalScale = new Vector3(0, 0, 1);
        popup.Add(new GuiScaleSize());

        SceneObject play = LegacyKit.Button(pages, Menu_Zarn.DailyPlay, Art.PlayIcon, "Ride", 0.5f, -0.3083245f, z: 11);
        // Both texts are children of the ride button and travel with it. At the start the headline
        // is at about -0.058 and the line at about -0.168, so they are hidden too.
        SceneObject headline = play.AddChild("Daily headline", new Vector3(0, 0.25f, 0.1f));
        LegacyKit.Words(headline, "Daily Challenge", Vector2.Zero, new Vector2(560, 60), TextStyles.Heading);
        LegacyKit.Words(play.AddChild("Daily line", new Vector3(0, 0.14f, 0.1f)), "One ride a day on the first canyon track.",
            Vector2.Zero, new Vector2(600, 40), TextStyles.Body);
        LegacyKit.Texture(pages, Menu_Zarn.DailyClose, Art.Close, 0.74f, -0.2450356f, z: 11);
    }

    private static void Options(SceneObject pages)
    {
        // Mind the names: SettingsPage is this small options pop-up, while the full settings page
        // below is SettingsPageVelqo. At this height the title, at 0.31 on the page, starts at
        // about -0.087.
        SceneObject page = LegacyKit.Page(pages, Menu_Zarn.SettingsPage, y: -0.397284f);
        LegacyKit.Texture(page, "OptionsPanel", MenuArt.Plain, 0.5f, 0.19f, new Vector2(560, 210), z: 4).Get<GuiTexture>()!.Tint =
            Colour.Hex(0x232c55) with { A = 0.92f };
        LegacyKit.Text(page, "OptionsTitle", "Options", 0.5f, 0.31f, new Vector2(300, 50), TextStyles.Heading, z: 6);
        LegacyKit.Round(page, SettingsBtns.Settings, Art.SettingsIcon, 0.37f, 0.17f, z: 5);
        LegacyKit.Round(page, SettingsBtns.Achievements, Art.RateIcon, 0.46f, 0.17f, z: 5);
        LegacyKit.Round(page, SettingsBtns.Leaderboard, Art.LikeIcon, 0.55f, 0.17f, z: 5);
        LegacyKit.Round(page, SettingsBtns.Close, Art.HomeIcon, 0.64f, 0.17f, z: 5);
    }

    private static void Settings(SceneObject pages)
    {
        SceneObject page = LegacyKit.Page(pages, Menu_Zarn.SettingsPageVelqo, y: -0.8f);
        LegacyKit.Texture(page, "SettingsPanel", Art.Page, 0.5f, 0.2f, z: 4);
        LegacyKit.Text(page, "SettingsTitle", "Settings", 0.5f, 0.47f, new Vector2(400, 60), TextStyles.Title, z: 6);
        LegacyKit.Text(page, "SettingsLine", "Music and sound follow the main game's switches.", 0.5f, 0.25f, new Vector2(760, 40),
            TextStyles.Body, z: 6);
        // Both lines are fixed text, so they must be edited by hand if the behaviour they describe
        // changes.
        LegacyKit.Text(page, "SettingsLine2", "Progress here is kept apart from the campaign.", 0.5f, 0.17f, new Vector2(760, 40),
            TextStyles.Small, z: 6);
        LegacyKit.Texture(page, SettingsPageNew.Back, Art.Back, 0.2f, 0.47f, z: 6);
    }
}
