using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Korvex.Desktop.Rendering;

/// <summary>The game's fonts as Skia typefaces. A character that one lacks is taken from the next that has it.</summary>
internal sealed class GameFonts : ITypefaceProvider, IDisposable
{
    private readonly Dictionary<string, SKTypeface> byName = [];
    private readonly List<SKTypeface> inOrder = [];
    private readonly Dictionary<SKTypeface, SKFont> probes = [];

    public GameFonts(IReadOnlyList<Font> fonts)
    {
        foreach (Font font in fonts)
        {
            using Stream stream = font.Open();
            SKTypeface typeface = SKTypeface.FromStream(stream) ?? throw new InvalidDataException($"The font {font.Name} cannot be read.");
            byName[font.Name] = typeface;
            inOrder.Add(typeface);
        }
    }

    public SKTypeface Of(Font font) => byName.GetValueOrDefault(font.Name) ?? inOrder.FirstOrDefault() ?? SKTypeface.Default;

    /// <summary>The typeface to draw a character in: the wanted one if it has it, else the first of the others that does.</summary>
    public SKTypeface For(SKTypeface wanted, int character)
    {
        if (Has(wanted, character)) return wanted;

        return inOrder.Find(other => Has(other, character)) ?? wanted;
    }

    // Texts are drawn on several workers at once.
    private bool Has(SKTypeface typeface, int character)
    {
        lock (probes)
        {
            if (!probes.TryGetValue(typeface, out SKFont? probe)) probes[typeface] = probe = new SKFont(typeface);
            return probe.ContainsGlyph(character);
        }
    }

    // Art names the game's fonts by their own names or by their families.
    public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle)
    {
        foreach (string family in fontFamily.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            string name = family.Trim('\'', '"');
            if (byName.TryGetValue(name, out SKTypeface? named)) return named;
            if (inOrder.Find(typeface => typeface.FamilyName.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } matched) return matched;
        }

        return inOrder.FirstOrDefault() ?? SKTypeface.Default;
    }

    public void Dispose()
    {
        foreach (SKFont probe in probes.Values) probe.Dispose();
        foreach (SKTypeface typeface in inOrder) typeface.Dispose();
    }
}
