namespace Korvex.Game;

/// <summary>
/// The ways to the old menu's pages that it never wired: the store and the chapter screen from the main page, the
/// player-track page's download and create pages, and the theme page from the create page and back.
/// </summary>
public sealed class LegacyMoreButtons : Component
{
    public const string StoreBtn = "StoreBtn";
    public const string ChaptersBtn = "ChaptersBtn";
    public const string UserBack = "backUserlvl";
    public const string DownloadBtn = "DownloadBtn";
    public const string DownloadClose = "closeDownload";
    public const string CreateBtn = "CreateBtn";
    public const string CreateClose = "closeCreate";
    public const string ThemeBtn = "ThemeBtn";
    public const string ThemeBack = "backSelTheme";

    protected override void OnFrame()
    {
        if (LegacyPress.Down(out Vector2 point)) BtnClicks(point);
    }

    public static void BtnClicks(Vector2 point)
    {
        if (Menu_Zarn.InMenuActive && LegacyPress.Hit(StoreBtn, point))
        {
            Menu_Zarn.MenuDown();
            Menu_Zarn.storePageUp();
        }

        if (Menu_Zarn.InMenuActive && LegacyPress.Hit(ChaptersBtn, point)) Scenes.Load(SceneNames.Chapters);

        if (LegacyPress.Hit(UserBack, point))
        {
            Menu_Zarn.userlvlDown();
            Menu_Zarn.MenuUp();
        }

        if (LegacyPress.Hit(DownloadBtn, point)) Menu_Zarn.DownloadlvlUp();
        if (LegacyPress.Hit(DownloadClose, point)) Menu_Zarn.mee?.DownloadlvlDown();
        if (LegacyPress.Hit(CreateBtn, point)) Menu_Zarn.CreatelvlUp();
        if (LegacyPress.Hit(CreateClose, point)) Menu_Zarn.CreatelvlDown();

        if (LegacyPress.Hit(ThemeBtn, point))
        {
            Menu_Zarn.CreatelvlDown();
            Menu_Zarn.SelectthemeUp();
        }

        if (LegacyPress.Hit(ThemeBack, point))
        {
            Menu_Zarn.SelectthemeDown();
            Menu_Zarn.CreatelvlUp();
        }
    }
}
