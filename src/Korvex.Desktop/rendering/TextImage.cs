/*
 * Splits a text into runs that each need one typeface, measures them, and paints them side by side
 * on a transparent bitmap just large enough. Draw leads: Runs makes the fonts, Write is called
 * once per layer, and the fonts are disposed after the last layer. The caller receives the bitmap
 * and owns it.
 */
using SkiaSharp;

namespace Korvex.Desktop.Rendering;

/// <summary>Draws a line of text into a bitmap at its true pixel size, with its outline and shadow.</summary>
internal static class TextImage
{
    /// <summary>The bitmap and where the text's baseline lies in it, from its top, in bitmap pixels.</summary>
    public static (SKBitmap Bitmap, float Baseline) Draw(GameFonts fonts, string text, TextStyle style, float scale)
    {
        float size = style.Size * scale, outline = style.OutlineWidth * scale, drop = style.ShadowDrop * scale;
        SKTypeface wanted = fonts.Of(style.Font);
        var runs = Runs(fonts, wanted, text, size);

        // The margin surrounds the text on all four sides so that outline, dropped shadow and blur
        // fit in: an outline of 2 and a drop of 3 give 2 + 6 + 2 = 10 pixels.
        float width = runs.Sum(run => run.Font.MeasureText(run.Text)), margin = MathF.Ceiling(outline + drop * 2 + 2);
        // Empty text has no runs, so the wanted typeface gives the height and the bitmap is only
        // margins wide.
        SKFontMetrics metrics = runs.Count > 0 ? runs[0].Font.Metrics : new SKFont(wanted, size).Metrics;
        // Skia counts y downwards, so the ascent is negative and is turned into a height above the
        // baseline.
        float ascent = -metrics.Ascent, descent = metrics.Descent;
        var bitmap = new SKBitmap((int)MathF.Ceiling(width + margin * 2), (int)MathF.Ceiling(ascent + descent + margin * 2), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        float baseline = margin + ascent;

        // Layers go from back to front: shadow, outline, fill.
        if (drop > 0) Write(canvas, runs, margin, baseline + drop, Paint(new Colour(0, 0, 0, 0.45f * style.Colour.A), SKPaintStyle.Fill, 0, drop * 0.6f));
        // A stroke lies half inside the glyph's edge, where the fill covers it, so twice the width
        // leaves the wanted outline visible.
        if (outline > 0) Write(canvas, runs, margin, baseline, Paint(style.Outline, SKPaintStyle.Stroke, outline * 2, 0));
        Write(canvas, runs, margin, baseline, Paint(style.Colour, SKPaintStyle.Fill, 0, 0));
        foreach (var run in runs) run.Font.Dispose();
        return (bitmap, baseline);
    }

    private static List<(string Text, SKFont Font)> Runs(GameFonts fonts, SKTypeface wanted, string text, float size)
    {
        var runs = new List<(string Text, SKFont Font)>();
        int start = 0;
        SKTypeface? current = null;
        // A surrogate pair is one character in two chars, so the step is 2 there and a run never
        // cuts a pair apart.
        for (int i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            SKTypeface typeface = fonts.For(wanted, char.ConvertToUtf32(text, i));
            if (typeface == current) continue;
            if (current is not null) runs.Add((text[start..i], Font(current, size)));
            (current, start) = (typeface, i);
        }

        // Runs are closed when the typeface changes, so the last one is still open here.
        if (current is not null) runs.Add((text[start..], Font(current, size)));
        return runs;
    }

    private static SKFont Font(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight };

    private static void Write(SKCanvas canvas, List<(string Text, SKFont Font)> runs, float x, float baseline, SKPaint paint)
    {
        // The paint is made for this one call and is disposed with it.
        using (paint)
        {
            foreach (var run in runs)
            {
                canvas.DrawText(run.Text, x, baseline, SKTextAlign.Left, run.Font, paint);
                x += run.Font.MeasureText(run.Text);
            }
        }
    }

    private static SKPaint Paint(Colour colour, SKPaintStyle style, float stroke, float blur) => new()
    {
        Color = new SKColor((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), (byte)(colour.A * 255)),
        Style = style,
        StrokeWidth = stroke,
        StrokeJoin = SKStrokeJoin.Round,
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
