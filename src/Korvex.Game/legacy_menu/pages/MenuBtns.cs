/*
 * Routes a press on the main page or the daily pop-up to page slides and scene loads. OnFrame
 * takes the press point from LegacyPress, and BtnClicks matches it against textures by name. The
 * main page is gated by Menu_Zarn.InMenuActive; the pop-up's two buttons have no flag and rely on
 * lying off the screen while hidden.
 */
namespace Korvex.Game;

/// <summary>The main page's four buttons, live only while it is up, and the daily pop-up's two.</summary>
public sealed class MenuBtns : Component
{
    public const string OptionBtn = "OptionBtn";
    public const string PlaylvlBtn = "PlaylvlBtn";
    public const string UserlvlBtn = "UserlvlBtn";
    public const string DialyChallengeBtn = "DialyChallengeBtn";

    protected override void OnFrame()
    {
        if (LegacyPress.Down(out Vector2 point)) BtnClicks(point);
    }

    public static void BtnClicks(Vector2 point)
    {
        if (Menu_Zarn.InMenuActive) MainPage(point);

        if (LegacyPress.Hit(Menu_Zarn.DailyClose, point))
        {
            Menu_Zarn.DailychallangeDown();
            Menu_Zarn.MenuUp();
        }

        if (LegacyPress.Hit(Menu_Zarn.DailyPlay, point)) PlayDaily();
    }

    private static void MainPage(Vector2 point)
    {
        if (LegacyPress.Hit(OptionBtn, point))
        {
            Menu_Zarn.InOptionsActive = true;
            Menu_Zarn.MenuDown();
            Menu_Zarn.OptionsUp();
        }

        if (LegacyPress.Hit(PlaylvlBtn, point))
        {
            Menu_Zarn.MenuDown();
            Menu_Zarn.levelSelectionUp();
        }

        if (LegacyPress.Hit(UserlvlBtn, point))
        {
            Menu_Zarn.userlvlUp();
            Menu_Zarn.MenuDown();
        }

        if (!LegacyPress.Hit(DialyChallengeBtn, point)) return;

        // The answer comes from Menu_Zarn.validateDailyChallange, which runs at the page
        // controller's start, so the press only reads it.
        if (Menu_Zarn.canPlayChallenge)
        {
            Menu_Zarn.mee?.DailychallangeUp();
            Menu_Zarn.MenuDown();
        }
        else
        {
            Log.Info("can't play Challange");
        }
    }

    /// <summary>The daily ride is the first 3D level in daily mode; starting it starts the day's wait.</summary>
    private static void PlayDaily()
    {
        // Menu.OnStart sets this flag back to false, so it must be set on the way out, before the
        // scene changes.
        Menu.Isdialymode = true;
        Log.Info(" daily mode 1??");
        Menu_Zarn.StoreTheTimings();
        loading.levelname = SceneNames.FirstLevel3D;
        Scenes.Load(SceneNames.Loading);
    }
}
