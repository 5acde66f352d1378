/*
 * Builds SVG text from rows of colours and small indices, and wraps it in VectorPictures that make
 * the text only when their lambda is called. Theme passes a row to ThemeSvg, which gets its
 * skylines from Ridge and its colours from Css; StatBar writes its own markup. Randomness comes
 * from a fixed seed per tile, so a tile looks the same each time it is made.
 */
using System.Globalization;

namespace Korvex.Content;

/// <summary>
/// Pictures of the menus that are drawn from a few numbers: the level tiles' theme scenes of both worlds and the
/// garage's specification bars. They share the catalogue's rounded, lit-from-above style.
/// </summary>
public static class MenuArt
{
    /// <summary>
    /// Must stay above the tile arrays: static initialisers run in textual order, and Theme reads
    /// this while those arrays are built. It matches the size written in ThemeSvg.
    /// </summary>
    private static readonly Vector2 ThemeSize = new(160, 160);

    // Sky top, sky bottom, far hills, near ground, sun: one row a theme.
    private static readonly int[][] CanyonThemes =
    [
        [0xff9a3a, 0xffd98a, 0xe0874a, 0xa8502c, 0xfff6d0], [0x5fa8e8, 0xbfe4f0, 0xd98b58, 0x9c4a2a, 0xfff8e0],
        [0xc0436a, 0xffb37a, 0xb8604a, 0x6e2c2a, 0xffe1a8], [0x3a3f8f, 0xe98a6a, 0x8c4a58, 0x4a2438, 0xffc98a],
        [0x7ec8f0, 0xf2e6c0, 0xe8a060, 0xc06a36, 0xffffff], [0xf06a3a, 0xffcc66, 0xcf6a3a, 0x7a3320, 0xfff0b0],
        [0x2a6fb8, 0x9fd6e8, 0xc48452, 0x7a4a2a, 0xfff6d8], [0x8a3a7a, 0xf49a6a, 0xa8505a, 0x50243a, 0xffd8a0],
        [0x4ab0d8, 0xffe0a0, 0xdc9a4a, 0xa05a28, 0xffffff], [0x1c2a5c, 0x7a5a9a, 0x5a3a6a, 0x2a1a38, 0xfff2c0],
    ];

    /// <summary>
    /// Same column order as the canyon rows, but the fourth colour fills flat water instead of a
    /// ridge.
    /// </summary>
    private static readonly int[][] HarbourThemes =
    [
        [0x2f93dc, 0xa5d6e0, 0x4a7a9a, 0x1f5a7a, 0xfffbe0], [0xf08a5a, 0xffd9ae, 0x6a6a8a, 0x2a4a6a, 0xfff0c0],
        [0x3aa0c8, 0xd8f0f0, 0x6a8aa0, 0x24607e, 0xffffff], [0x2a3a7a, 0xc07a8a, 0x4a4a6a, 0x1a2a4a, 0xffd8b0],
        [0x5ab8e8, 0xffeab0, 0x7a9aa8, 0x2a6a8a, 0xfff8e0], [0x7a4a9a, 0xffa07a, 0x5a5a7a, 0x2a3050, 0xffe0a8],
        [0x1a5a9a, 0x8ad0e0, 0x3a6a8a, 0x103a5a, 0xf0fbff],
    ];

    /// <summary>
    /// The row index is both name and seed, so inserting a row in the middle renames the later
    /// tiles and changes their skylines.
    /// </summary>
    public static readonly VectorPicture[] CanyonTiles = [.. CanyonThemes.Select((colours, i) => Theme($"canyon-{i}", colours, i, water: false))];

    /// <summary>
    /// Seeds start at 100 to keep clear of the canyon's 0 to 9.
    /// </summary>
    public static readonly VectorPicture[] HarbourTiles = [.. HarbourThemes.Select((colours, i) => Theme($"harbour-{i}", colours, 100 + i, water: true))];

    /// <summary>A specification bar with none to four of its four segments lit, by value.</summary>
    public static readonly VectorPicture[] StatBars = [.. Enumerable.Range(0, 5).Select(StatBar)];

    /// <summary>A plain white square for backdrops and strips; the widget's tint gives it its colour.</summary>
    public static readonly VectorPicture Plain = new("menu/plain", new Vector2(8, 8),
        () => "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8' viewBox='0 0 8 8'><rect width='8' height='8' fill='#fff'/></svg>");

    /// <summary>Nothing at all: the face of a button that is only its caption.</summary>
    public static readonly VectorPicture Clear = new("menu/clear", new Vector2(8, 8),
        () => "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8' viewBox='0 0 8 8'/>");

    private static VectorPicture Theme(string name, int[] colours, int seed, bool water) =>
        new($"menu/{name}", ThemeSize, () => ThemeSvg(colours, water, seed));

    private static string ThemeSvg(int[] c, bool water, int seed)
    {
        // The order of draws is part of the picture: six for the far ridge, four for the near one
        // (on water tiles too), then the sun's x, y and radius. Reordering them changes every
        // tile.
        var dice = new Random(seed);
        string far = Ridge(dice, baseY: 92, rise: 34, steps: 6);
        string near = Ridge(dice, baseY: 118, rise: 18, steps: 4);
        string ground = water
            ? $"<rect y='118' width='160' height='42' fill='{Css(c[3])}'/><path d='M0 128h160M0 140h160' stroke='#fff' stroke-opacity='.25' stroke-width='2'/>"
            : $"<path d='{near}' fill='{Css(c[3])}'/>";
        // Later shapes cover earlier ones, so the sun sits behind the far hills. The outline comes
        // after the clipped group, so its stroke is not cut.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="160" height="160" viewBox="0 0 160 160">
              <defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{Css(c[0])}"/><stop offset=".75" stop-color="{Css(c[1])}"/></linearGradient>
              <clipPath id="round"><rect x="4" y="4" width="152" height="152" rx="20"/></clipPath></defs>
              <g clip-path="url(#round)">
                <rect width="160" height="160" fill="url(#sky)"/>
                <circle cx="{dice.Next(40, 120)}" cy="{dice.Next(34, 60)}" r="{dice.Next(12, 20)}" fill="{Css(c[4])}"/>
                <path d="{far}" fill="{Css(c[2])}"/>
                {ground}
                <path d="M0 150 Q40 136 80 146 T160 140V160H0z" fill="#141b33" fill-opacity=".55"/>
              </g>
              <rect x="4" y="4" width="152" height="152" rx="20" fill="none" stroke="#fff" stroke-opacity=".55" stroke-width="3"/>
            </svg>
            """;
    }

    /// <summary>A skyline of flat-topped rises, like mesas or harbour sheds.</summary>
    private static string Ridge(Random dice, int baseY, int rise, int steps)
    {
        var path = new System.Text.StringBuilder($"M0 160V{baseY}");
        int x = 0;
        for (int i = 0; i < steps; i++)
        {
            // Whole-number division: six steps give 26 each and end at x = 156, just where the
            // tile's clip ends.
            int width = 160 / steps;
            // Next excludes its upper bound: base 92 with rise 34 gives tops from 59 to 81.
            int top = baseY - dice.Next(rise / 3, rise);
            // Each side slopes over 6 units, so a step must be wider than 12 to keep a flat top.
            path.Append(CultureInfo.InvariantCulture, $"L{x + 6} {top}H{x + width - 6}L{x + width} {baseY}");
            x += width;
        }

        return path.Append("V160z").ToString();
    }

    private static VectorPicture StatBar(int value) => new($"menu/stat-{value}", new Vector2(200, 24), () =>
    {
        // Segments start at x = 2, 52, 102 and 152. A value of 2 lights the first two; 0 leaves
        // all four faint.
        string segments = string.Concat(Enumerable.Range(0, 4).Select(i =>
            $"<rect x='{2 + i * 50}' y='2' width='46' height='20' rx='6' fill='{(i < value ? "#ffc53d" : "#ffffff")}' fill-opacity='{(i < value ? "1" : ".18")}'/>"));
        return $"<svg xmlns='http://www.w3.org/2000/svg' width='200' height='24' viewBox='0 0 200 24'>{segments}</svg>";
    });

    /// <summary>
    /// Padding to six digits keeps leading zeros, so 0x00ff80 becomes #00ff80.
    /// </summary>
    private static string Css(int rgb) => "#" + rgb.ToString("x6", CultureInfo.InvariantCulture);
}
