/*
 * Makes one vector picture for each name in TestInventory.Pieces, once, and hands out those same
 * objects from then on. Svg draws the tile and caption that the pictures share, and Shape supplies
 * the outline that tells one from another. A new piece needs both its name in the inventory and an
 * arm in Shape.
 */
namespace Korvex.Content;

/// <summary>The editor strip's twenty piece pictures: each piece's outline on a tile, with its name.</summary>
public static class PiecePictures
{
    private const int Size = 192;

    /// <summary>
    /// The names must be unique, as ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly Dictionary<string, VectorPicture> Pictures =
        TestInventory.Pieces.ToDictionary(piece => piece, piece => new VectorPicture(piece, new Vector2(Size, Size), () => Svg(piece)));

    /// <summary>
    /// Throws KeyNotFoundException for a name that is not in the inventory.
    /// </summary>
    public static Picture Of(string piece) => Pictures[piece];

    /// <summary>All twenty, in the strip's order.</summary>
    public static List<Picture?> InStripOrder() => [.. TestInventory.Pieces.Select(piece => (Picture?)Pictures[piece])];

    /// <summary>
    /// The view box is 100 units wide whatever Size is, so the coordinates hold if Size changes; at
    /// 192 one unit is 1.92 pixels. Shapes inherit the group's fill and stroke unless they set
    /// their own.
    /// </summary>
    private static string Svg(string piece) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Size}" height="{Size}" viewBox="0 0 100 100">
          <rect x="4" y="4" width="92" height="92" rx="12" fill="#1f2b55" stroke="#ffffff" stroke-opacity=".6" stroke-width="2"/>
          <g fill="#f4a24a" stroke="#141b33" stroke-width="2">{Shape(piece)}</g>
          <text x="50" y="88" font-family="{Fonts.Body.Name}" font-size="11" fill="#e8ecff" text-anchor="middle">{piece}</text>
        </svg>
        """;

    /// <summary>
    /// SVG's y grows downwards: Ramp rises from 66 to 26, HalfRamp only to 46. Outlines keep
    /// between 12 and 70, clear of the caption below. Matching is exact, case included, and an
    /// unlisted name gets the last arm's dark disc instead of an error.
    /// </summary>
    private static string Shape(string piece) => piece switch
    {
        "BoxBiglThin" => """<rect x="14" y="44" width="72" height="10"/>""",
        "BoxSmallThin" => """<rect x="30" y="44" width="40" height="10"/>""",
        "BoxSmallThick" => """<rect x="30" y="34" width="40" height="26"/>""",
        "BoxBiglThick" => """<rect x="14" y="34" width="72" height="26"/>""",
        "BoxAngle" => """<path d="M14 62 L86 62 L86 30 Z"/>""",
        "Ramp" => """<path d="M14 66 L86 66 L86 26 Z"/>""",
        "HalfRamp" => """<path d="M14 66 L86 66 L86 46 Z"/>""",
        "Curve90" => """<path d="M16 66 L16 62 A46 46 0 0 0 62 16 L84 16 L84 66 Z"/>""",
        "InsideCurve" => """<path d="M16 66 A50 50 0 0 0 84 20 L84 66 Z"/>""",
        "One4Circle" => """<path d="M16 66 L16 20 A46 46 0 0 1 62 66 Z"/>""",
        "One4CircleSmall" => """<path d="M28 66 L28 40 A26 26 0 0 1 54 66 Z"/>""",
        "HalfCircle" => """<path d="M14 62 A36 36 0 0 1 86 62 Z"/>""",
        "circle" => """<circle cx="50" cy="42" r="26"/>""",
        "CircleRotater" => """<circle cx="50" cy="42" r="26"/><path d="M50 16 L50 68 M24 42 L76 42" fill="none"/>""",
        "SmallCone" => """<path d="M36 62 L50 34 L64 62 Z"/>""",
        "BigCone" => """<path d="M22 62 L50 14 L78 62 Z"/>""",
        "CurveConeSmall" => """<path d="M30 62 Q50 20 70 62 Z"/>""",
        "CurveConeLong" => """<path d="M14 62 Q50 10 86 62 Z"/>""",
        "rocket" => """<path d="M50 12 L62 34 L62 62 L38 62 L38 34 Z"/><path d="M38 62 L30 70 L38 54 M62 62 L70 70 L62 54"/>""",
        _ => """<circle cx="48" cy="46" r="22" fill="#2b2b2b"/><path d="M62 28 Q70 18 78 22" fill="none" stroke="#ffd24a" stroke-width="3"/>""",
    };
}
