using System.Globalization;

namespace Korvex.Game;

/// <summary>
/// The old menu's page controller: pages are groups of GUI textures that slide in and out, a coin label is drawn
/// above them, and a once-a-day timer decides whether the daily challenge may start.
/// </summary>
public sealed partial class Menu_Zarn : Component
{
    public const string SliderVerticalName = "sliderVertical";
    public const string StartBlackName = "startblack";
    public const string UserBlackName = "userblack";
    public const string TimerName = "DailyChallangeTimer";
    public const string BackgroundTag = "bg";

    private const int DesignWidth = 1280;
    private const int HiddenLabel = -10;
    private const float LateSeconds = 0.6f;

    public static Menu_Zarn? mee;
    public static bool InMenuActive;
    public static bool InOptionsActive;
    public static bool canPlayChallenge;
    public static string coinsformenu = "";
    public static int morecoinposs = HiddenLabel;
    public static SceneObject? Slidercontrol;

    /// <summary>The coin label's look: its text style and the plate behind it.</summary>
    public required TextStyle moreCoins;
    public Picture? moreCoinsPlate;

    private GuiText? dailyTimerText;
    private int dailyTime;
    private int remainingTime = 23;

    protected override void OnStart()
    {
        mee = this;
        Slidercontrol = SceneObject.Find(SliderVerticalName);
        morecoinposs = HiddenLabel;
        moreCoins = moreCoins with { Size = Screen.Width / 45 };
        resolutionIndependent();
        coinsformenu = Preferences.GetInt(gameEnum.Earnedcash).ToString(CultureInfo.InvariantCulture);
        LegacyPress.Play(StartBlackName, Tween.FadeTo(0).Over(1.2f).After(0.1f));
        dailyTimerText = LegacyPress.Text(TimerName);
        dailyTimerText?.FontSize = Screen.Width / 60;
        validateDailyChallange();
        After(LateSeconds, Late);
    }

    protected override void OnGui()
    {
        int width = Screen.Width;
        var area = new Rect(width / 1.42f, Screen.Height / morecoinposs, width / 3.5f, width / 18f);
        Gui.Picture(area, moreCoinsPlate);
        Gui.Label(area, coinsformenu, moreCoins);
    }

    /// <summary>Sizes every GUI texture below by the screen's width alone, centred on its point; backdrops fill the screen.</summary>
    public void resolutionIndependent()
    {
        float sw = Screen.Width;
        float sh = Screen.Height;
        foreach (GuiTexture texture in Owner.AllBelow<GuiTexture>())
        {
            if (texture.Tag == BackgroundTag)
            {
                texture.PixelInset = new Rect(-sw / 2, -sh / 2, sw, sh);
                continue;
            }

            float width = sw * texture.PixelInset.Width / DesignWidth;
            float height = sw * texture.PixelInset.Height / DesignWidth;
            texture.PixelInset = new Rect(-width / 2, -height / 2, width, height);
        }
    }

    private void Late()
    {
        userlvlDown();
        MenuUp();
        LegacyPress.Play(UserBlackName, Tween.FadeTo(0).Over(0.8f).After(0.2f).Eased(Ease.easeOutExpo));
    }

    private static void ShowCoins(bool shown) => morecoinposs = shown ? Screen.Width : HiddenLabel;
}
