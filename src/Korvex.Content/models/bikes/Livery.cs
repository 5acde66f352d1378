namespace Korvex.Content;

/// <summary>A colour scheme shared by a bike and the helmet, jersey and trousers of the same number.</summary>
/// <param name="Main">The body colour.</param>
/// <param name="Trim">Stripes and panels set against the main colour.</param>
/// <param name="Dark">Seat, trousers and the darker accents.</param>
/// <param name="Rim">The wheel rims and fork tubes.</param>
public sealed record Livery(int Number, string Name, int Main, int Trim, int Dark, int Rim, string RaceNumber)
{
    public static readonly IReadOnlyList<Livery> All =
    [
        new(1, "Canyon Red", 0xe03a2c, 0xf7f4ee, 0x223070, 0xf0ae2c, "27"),
        new(2, "Lime", 0x8ad12e, 0xf7f4ee, 0x1e2a6a, 0xf0ae2c, "11"),
        new(3, "Tangerine", 0xff7a1a, 0x23222b, 0x3a3d48, 0xc9ccd6, "73"),
        new(4, "Sunburst", 0xffc928, 0x2456c8, 0x1f3f99, 0x2c2c34, "4"),
        new(5, "Midnight", 0x2a2830, 0xc8242c, 0x15141a, 0xd8dbe4, "66"),
        new(6, "Racing Teal", 0x1f8a7a, 0xf2e6c8, 0x2b2320, 0xc9ccd6, "9"),
        new(7, "Bubblegum", 0xff4fa3, 0xf7f4ee, 0x5a2a8c, 0xf7f4ee, "12"),
        new(8, "Dakar Blue", 0x2b62d9, 0xffd52e, 0x1b2450, 0xf0ae2c, "88"),
        new(9, "Violet", 0x7b3fe0, 0x35d6ff, 0x221c3a, 0x2c2c34, "46"),
        new(10, "Volt", 0xeef2f6, 0x20c6ff, 0x2a2f3a, 0x20c6ff, "E1"),
    ];

    public static Livery Numbered(int number) =>
        number is >= 1 and <= 10 ? All[number - 1] : throw new ArgumentOutOfRangeException(nameof(number), number,
            "Liveries run from 1 to 10.");

    /// <summary>The colour as an SVG paint.</summary>
    public static string Css(int rgb) => $"#{rgb:x6}";
}
