/*
 * Builds the track pages of the old menu under one parent object. Build lays out the player's
 * track list first, then runs Overlay and Strip for the download page and again for the create
 * page. Both helpers take a starting height that keeps their object out of view, so the menu
 * begins with the track list showing. Nothing here moves a page or handles a press: the parts
 * carry names from Menu_Zarn and LegacyMoreButtons, and those names must stay in step with these
 * classes.
 */
namespace Korvex.Content;

/// <summary>
/// The player-track page that the menu starts on and slides away, and the download and create pages over it, each
/// with its thin strip of thumbnails along the bottom edge.
/// </summary>
internal static class LegacyUserPages
{
    private const float PageZ = 21;

    public static void Build(SceneObject pages)
    {
        UserPage(pages);
        Overlay(pages, Menu_Zarn.DownloadBlur, Menu_Zarn.DownloadPage, -1.083333f, "Shared Tracks",
            "Tracks that other riders share will show here.", LegacyMoreButtons.DownloadClose, null);
        // Thumbnail heights count from the strip, so itemY has to nearly cancel hiddenY: 5.8575 -
        // 5.9 = -0.0425 here, and 9.155 - 10.105 = -0.95 for the create strip. Change one number
        // without the other and the row starts at a different height.
        Strip(pages, Menu_Zarn.SliderHorizontal, hiddenY: -5.9f, itemY: 5.8575f, first: 0);
        Overlay(pages, Menu_Zarn.CreateBlur, Menu_Zarn.CreatePage, -1.08f, "Build a Track",
            "Pick a theme and a length, then name your track.", LegacyMoreButtons.CreateClose, LegacyMoreButtons.ThemeBtn);
        Strip(pages, Menu_Zarn.CreateSlider, hiddenY: -10.105f, itemY: 9.155f, first: 3);
    }

    private static void UserPage(SceneObject pages)
    {
        SceneObject page = LegacyKit.Page(pages, Menu_Zarn.UserlvlPage);
        LegacyKit.Text(page, "UserTitle", "Player Tracks", 0.5f, 0.86f, new Vector2(520, 70), TextStyles.Title);
        LegacyKit.Texture(page, LegacyMoreButtons.UserBack, Art.Back, 0.06f, 0.86f);
        SceneObject list = page.AddChild(Menu_Zarn.SliderVerticalName);
        for (int row = 0; row < 4; row++)
        {
            // The four rows fall at 0.66, 0.51, 0.36 and 0.21. The same counter indexes
            // HarbourTiles, which must hold at least four pictures.
            float y = 0.66f - 0.15f * row;
            SceneObject card = LegacyKit.Texture(list, $"UserTrack{row + 1}", MenuArt.Plain, 0.36f, y, new Vector2(520, 96), z: 2);
            card.Get<GuiTexture>()!.Tint = Colour.Hex(0x232c55) with { A = 0.9f };
            LegacyKit.Icon(card, MenuArt.HarbourTiles[row], new Vector2(-200, 0), new Vector2(84, 84));
            LegacyKit.Words(card, $"Saved track {row + 1}", new Vector2(40, 0), new Vector2(360, 50), TextStyles.Body);
        }

        LegacyKit.Button(page, LegacyMoreButtons.DownloadBtn, Art.ShareIcon, "Shared", 0.78f, 0.56f);
        LegacyKit.Button(page, LegacyMoreButtons.CreateBtn, Art.EditorIcon, "Create", 0.78f, 0.42f);
    }

    private static void Overlay(SceneObject pages, string blur, string name, float hiddenY, string title, string line, string close, string? action)
    {
        // The veil lies at depth 20, the panel at 21, text and buttons at 22 and thumbnails at 23.
        // It hangs from pages, not from the page, so moving the page leaves it in place.
        LegacyKit.Veil(pages, blur, 0, z: PageZ - 1);
        SceneObject page = LegacyKit.Page(pages, name, y: hiddenY);
        LegacyKit.Texture(page, name + "Panel", Art.Page, 0.5f, 0.52f, PageZ);
        LegacyKit.Text(page, name + "Title", title, 0.5f, 0.8f, new Vector2(500, 64), TextStyles.Title, PageZ + 1);
        LegacyKit.Text(page, name + "Line", line, 0.5f, 0.56f, new Vector2(760, 40), TextStyles.Body, PageZ + 1);
        LegacyKit.Texture(page, close, Art.Close, 0.81f, 0.84f, PageZ + 1);
        if (action is not null) LegacyKit.Button(page, action, Art.EditorIcon, "Theme", 0.5f, 0.36f, PageZ + 1);
    }

    /// <summary>A row of small thumbnails that sits just under the bottom edge until its page comes in.</summary>
    private static void Strip(SceneObject pages, string name, float hiddenY, float itemY, int first)
    {
        SceneObject strip = LegacyKit.Page(pages, name, y: hiddenY);
        for (int i = 0; i < 7; i++)
        {
            // The remainder wraps the index: with first = 3 the seven thumbnails ask for tiles 3
            // to 9, and a shorter array starts again at 0.
            Picture thumbnail = MenuArt.CanyonTiles[(first + i) % MenuArt.CanyonTiles.Length];
            LegacyKit.Texture(strip, $"{name}{i + 1}", thumbnail, 0.32f + 0.06f * i, itemY, new Vector2(56, 56), PageZ + 2);
        }
    }
}
