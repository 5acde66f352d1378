namespace Korvex.Content;

public static class Fonts
{
    /// <summary>Slanted and heavy: titles, buttons and numbers.</summary>
    public static readonly Font Display = Load("Display", "BarlowCondensed-BoldItalic");

    /// <summary>Upright: sentences and small print.</summary>
    public static readonly Font Body = Load("Body", "BarlowCondensed-SemiBold");

    /// <summary>Cut down to the Chinese characters that the game shows.</summary>
    public static readonly Font Chinese = Load("Chinese", "NotoSansSC-Bold");

    public static IReadOnlyList<Font> All => [Display, Body, Chinese];

    private static Font Load(string name, string file) => new(name, () => Embedded.Open($"fonts/{file}.ttf"));
}
