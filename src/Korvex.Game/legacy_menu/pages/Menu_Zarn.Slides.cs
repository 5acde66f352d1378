/*
 * Moves the menu's pages by playing tweens on objects found by name, and keeps the shared static
 * state in step with them. Most pages slide on y through SlideY; the user-level page slides on x,
 * and the download and create pages go through Overlay, which also fades a blur and moves a
 * slider. MenuUp, MenuDown, OptionsUp and OptionsDown also set the flags that the button
 * components read. Those flags change at the call, not when the slide ends.
 */
namespace Korvex.Game;

// The pages' slides. Each names its page by object; the library's default ease unless another is given.
public sealed partial class Menu_Zarn
{
    public const string MenuPage = "MenuPage";
    public const string SelectLevelPage = "SelectLevelPage";
    public const string UpgradePage = "upgradePage";
    public const string StorePage = "StorePage";
    public const string SettingsPageVelqo = "SettingsPageVelqo";
    public const string SettingsPage = "SettingsPage";
    public const string UserlvlPage = "UserlvlPage";
    public const string SelectThemePage = "SelectThemePage";
    public const string DownloadBlur = "Downloadblurbg";
    public const string DownloadPage = "DownloadlvPage";
    public const string SliderHorizontal = "sliderHorizontal";
    public const string CreateBlur = "Creteblurbg";
    public const string CreatePage = "CreatePage1";
    public const string CreateSlider = "slidercreateHorizontal";
    public const string DailyPopup = "DialyChallengepopup";
    public const string DailyPlay = "DialychallengePlaylvlBtn";
    public const string DailyClose = "dailypopupclose";

    public static void MenuUp()
    {
        InMenuActive = true;
        // ShowCoins moves the label rather than switching it off: OnGui divides the screen height
        // by the stored number. When hidden that is -10, so a height of 720 gives a y of -72,
        // above the top edge.
        ShowCoins(true);
        SlideY(MenuPage, 0, 0.8f, 0.05f);
    }

    public static void MenuDown()
    {
        InMenuActive = false;
        ShowCoins(false);
        SlideY(MenuPage, -1.0894f, 0.8f, 0.05f);
    }

    public static void levelSelectionUp() => SlideY(SelectLevelPage, 0.3f, 0.8f, 0.4f);

    public static void levelSelectionDown() => SlideY(SelectLevelPage, -0.8f, 0.8f, 0.05f);

    public static void upgradePageUp()
    {
        ShowCoins(true);
        Log.Info("upgrade");
        SlideY(UpgradePage, 0.3f, 0.6f, 0.2f);
    }

    public static void upgradePageDown() => SlideY(UpgradePage, -0.8f, 0.8f, 0.2f);

    public static void storePageUp()
    {
        ShowCoins(true);
        SlideY(StorePage, 0.3f, 0.8f, 0.2f);
    }

    public static void storePageDown() => SlideY(StorePage, -0.8f, 0.8f, 0.05f);

    public static void settingsPageUp() => SlideY(SettingsPageVelqo, 0.3f, 0.8f, 0.2f);

    public static void settingsPageDown() => SlideY(SettingsPageVelqo, -0.8f, 0.8f, 0.05f);

    public static void OptionsUp()
    {
        InOptionsActive = true;
        SlideY(SettingsPage, 0, 0.8f, 0.05f);
    }

    public static void OptionsDown()
    {
        InOptionsActive = false;
        SlideY(SettingsPage, -0.397284f, 0.8f, 0.05f);
    }

    /// <summary>
    /// The slider object is switched on only for this page; Slidercontrol is found in OnStart, and
    /// before that the call is skipped.
    /// </summary>
    public static void userlvlUp()
    {
        ShowCoins(false);
        Slidercontrol?.SwitchOn();
        LegacyPress.Play(UserlvlPage, Tween.MoveTo(x: 0).Over(0.6f).After(0.05f));
    }

    /// <summary>
    /// Menu_Zarn.Late also calls this shortly after start, which puts the page at its hidden x and
    /// the slider off before the main page rises.
    /// </summary>
    public static void userlvlDown()
    {
        Slidercontrol?.SwitchOff();
        Log.Info("Is exists");
        LegacyPress.Play(UserlvlPage, Tween.MoveTo(x: -2.2f).Over(1.2f).After(0.05f));
    }

    public static void SelectthemeUp() => SlideY(SelectThemePage, 0.3f, 0.8f, 0.1f);

    public static void SelectthemeDown() => SlideY(SelectThemePage, -1.4f, 0.8f, 0.05f);

    /// <summary>
    /// The slider's duration and delay are both 0, so it jumps into place while the page is still
    /// travelling; the closing call gives it 0.8 seconds to slide.
    /// </summary>
    public static void DownloadlvlUp() => Overlay(DownloadBlur, 0.5f, 1.8f, 0.05f, DownloadPage, 0, SliderHorizontal, -5.815f, 0, 0);

    public void DownloadlvlDown() => Overlay(DownloadBlur, 0, 0.5f, 0.01f, DownloadPage, -1.083333f, SliderHorizontal, -5.9f, 0.8f, 0.05f);

    public static void CreatelvlUp() => Overlay(CreateBlur, 0.5f, 1.8f, 0.05f, CreatePage, 0, CreateSlider, -9.105f, 0, 0);

    public static void CreatelvlDown() => Overlay(CreateBlur, 0, 0.5f, 0.01f, CreatePage, -1.08f, CreateSlider, -10.105f, 0.8f, 0.05f);

    /// <summary>
    /// The buttons are separate objects that the pop-up's scale does not carry, so each needs its
    /// own slide. Under GuiScaleSize, 0.55 by 0.6 is 704 by 432 pixels on a 1280 by 720 screen.
    /// </summary>
    public void DailychallangeUp()
    {
        ShowCoins(false);
        LegacyPress.Play(DailyPopup, Tween.ScaleTo(x: 0.55f, y: 0.6f).Over(0.4f).After(0.05f).Eased(Ease.spring));
        SlideY(DailyPlay, 0.3428846f, 0.5f, 0.05f);
        SlideY(DailyClose, 0.7537314f, 0.5f, 0.05f);
    }

    /// <summary>
    /// Both buttons must leave the screen here, since MenuBtns tests them on every press whichever
    /// page is up.
    /// </summary>
    public static void DailychallangeDown()
    {
        ShowCoins(true);
        LegacyPress.Play(DailyPopup, Tween.ScaleTo(x: 0, y: 0).Over(0.4f).After(0.01f).Eased(Ease.easeInBack));
        SlideY(DailyPlay, -0.3083245f, 0.8f, 0.01f);
        SlideY(DailyClose, -0.2450356f, 0.8f, 0.01f);
    }

    /// <summary>
    /// A name that matches no object is skipped silently by LegacyPress.Play, so a renamed page
    /// simply stops moving.
    /// </summary>
    private static void SlideY(string page, float y, float seconds, float delay) =>
        LegacyPress.Play(page, Tween.MoveTo(y: y).Over(seconds).After(delay));

    /// <summary>
    /// The page's own 0.8 seconds and 0.05 delay are fixed here; callers choose the timing of the
    /// blur and slider alone.
    /// </summary>
    private static void Overlay(
        string blur, float alpha, float blurSeconds, float blurDelay, string page, float pageY, string slider, float sliderY,
        float sliderSeconds, float sliderDelay)
    {
        LegacyPress.Play(blur, Tween.FadeTo(alpha).Over(blurSeconds).After(blurDelay).Eased(Ease.easeOutExpo));
        LegacyPress.Play(page, Tween.MoveTo(y: pageY).Over(0.8f).After(0.05f).Eased(Ease.easeOutExpo));
        LegacyPress.Play(slider, Tween.MoveTo(y: sliderY).Over(sliderSeconds).After(sliderDelay).Eased(Ease.easeOutExpo));
    }
}
