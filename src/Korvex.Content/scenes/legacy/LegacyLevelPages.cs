/*
 * Builds the level picker and the page where a track's length and theme are picked, both parked
 * below the screen. Build lays the tiles out on one wide strip, each offset by its screen's stop
 * in SelectLevelNew.PageX, so that moving the strip to a stop centres that screen's tiles. It
 * hands the strip and the dots to a new SelectLevelNew, which the scene's build attaches to the
 * menu object. BuildTheme returns nothing: its elements carry only names, some of them taken from
 * SelectLevelTheme.
 */
namespace Korvex.Content;

/// <summary>The level page, thirteen tiles over five screens with a row of page dots, and the theme and length page.</summary>
internal static class LegacyLevelPages
{
    public const string StripName = "allLevelsIn";

    // The tiles of each screen of the strip, by level number.
    private static readonly int[][] Screens = [[1, 2, 3], [4, 5, 6], [7, 8, 9], [10, 11], [12, 13]];

    private static readonly string[] Themes = ["iceTheme", "nightTheme", "skyTheme", "fantasyTheme", "desertTheme"];

    public static SelectLevelNew Build(SceneObject pages)
    {
        SceneObject page = LegacyKit.Page(pages, Menu_Zarn.SelectLevelPage, y: -0.8f);
        LegacyKit.Text(page, "SelectLevelTitle", "Select Level", 0.5f, 0.46f, new Vector2(500, 70), TextStyles.Title);
        LegacyKit.Texture(page, SelectLevelNew.Back, Art.Back, 0.06f, 0.46f);
        LegacyKit.Round(page, SelectLevelNew.Next, Art.RightKey, 0.94f, 0.2f);
        LegacyKit.Round(page, SelectLevelNew.Previous, Art.LeftKey, 0.06f, 0.2f);

        SceneObject strip = page.AddChild(StripName, new Vector3(SelectLevelNew.PageX[0], 0, 0));
        for (int screen = 0; screen < Screens.Length; screen++)
        {
            int[] levels = Screens[screen];
            for (int slot = 0; slot < levels.Length; slot++)
            {
                // Centres the row whatever its length: three tiles stand at 0.3, 0.5 and 0.7, two
                // at 0.4 and 0.6. The float divisor matters, since whole-number division would put
                // two tiles at 0.5 and 0.7.
                float x = 0.5f + (slot - (levels.Length - 1) / 2f) * 0.2f;
                Tile(strip, levels[slot], LegacyKit.OnStripPage(x, SelectLevelNew.PageX[screen]));
            }
        }

        var dots = new SceneObject?[SelectLevelNew.Pages];
        for (int i = 0; i < dots.Length; i++)
        {
            // Names count from 1 and the array from 0, so dots[0] is "dots1". A dot starts with an
            // empty rectangle and a flat scale, so it shows nothing at first.
            SceneObject dot = LegacyKit.Texture(page, $"dots{i + 1}", MenuArt.Plain, 0.44f + 0.03f * i, 0.02f, Vector2.Zero, z: 2);
            dot.LocalScale = new Vector3(0, 0, 1);
            dot.Add(new GuiScaleSize());
            dots[i] = dot;
        }

        return new SelectLevelNew { allLevelsIn = strip, dots = dots };
    }

    private static void Tile(SceneObject strip, int level, float x)
    {
        SceneObject tile = LegacyKit.Texture(strip, Menu.LevelPrefix + level, Art.LevelTile, x, 0.2f, new Vector2(150, 150), z: 2);
        // The remainder starts the pictures again from the first when there are more levels than
        // canyon tiles.
        LegacyKit.Icon(tile, MenuArt.CanyonTiles[(level - 1) % MenuArt.CanyonTiles.Length], Vector2.Zero, new Vector2(126, 126));
        // The number goes on the icon's child, not on the tile, so Icon must run first to create
        // that part.
        LegacyKit.Words(tile.Part("Icon"), level.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0, -46),
            new Vector2(80, 50), TextStyles.Number);
    }

    public static void BuildTheme(SceneObject pages)
    {
        // The title sits at 0.47 on the page, so it starts at -0.93, well below the bottom edge at
        // 0.
        SceneObject page = LegacyKit.Page(pages, Menu_Zarn.SelectThemePage, y: -1.4f);
        LegacyKit.Texture(page, "ThemePanel", Art.Page, 0.5f, 0.2f, z: 4);
        LegacyKit.Text(page, "ThemeTitle", "Your Track", 0.5f, 0.47f, new Vector2(420, 60), TextStyles.Title, z: 6);
        LegacyKit.Texture(page, LegacyMoreButtons.ThemeBack, Art.Back, 0.2f, 0.47f, z: 6);
        string[] lengths = SelectLevelTheme.Lengths;
        for (int i = 0; i < lengths.Length; i++)
        {
            // The object keeps the raw length as its name and only the caption is reworded. It
            // starts with Art.Tab, the same picture the scene passes to SelectLevelTheme as
            // resetTex.
            SceneObject length = LegacyKit.Texture(page, lengths[i], Art.Tab, 0.36f + 0.14f * i, 0.34f, z: 6);
            LegacyKit.Words(length, lengths[i].Replace("Mts", " m", StringComparison.Ordinal), Vector2.Zero, new Vector2(150, 50), LegacyKit.Caption);
        }

        for (int i = 0; i < Themes.Length; i++)
        {
            // Theme i takes harbour tile i, so Themes must not outgrow those tiles. The five stand
            // from x 0.26 to 0.74, and "iceTheme" is captioned "ice".
            SceneObject theme = LegacyKit.Texture(page, Themes[i], MenuArt.HarbourTiles[i], 0.26f + 0.12f * i, 0.15f, new Vector2(120, 120), z: 6);
            LegacyKit.Words(theme, Themes[i].Replace("Theme", "", StringComparison.Ordinal), new Vector2(0, -44), new Vector2(120, 30),
                TextStyles.Small with { Colour = Colour.White });
        }

        LegacyKit.Button(page, "enterNameSrart", Art.EditorIcon, "Name It", 0.5f, -0.02f, z: 6);
    }
}
