using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;

namespace Korvex.Desktop.Rendering;

/// <summary>
/// Pictures and texts as textures, each drawn at the pixel size at which it is shown and kept for as long as it is.
/// What was not used for a while is let go.
/// </summary>
internal sealed class PictureTextures(GL gl, Lazy<GameFonts> fonts, Func<ModelPicture, (int Width, int Height), uint> takeStill) : IDisposable
{
    private const int FramesKeptUnused = 120;

    private sealed class Entry(uint texture, Vector2 size, float baseline)
    {
        public uint Texture => texture;

        public Vector2 Size => size;

        public float Baseline => baseline;

        public int LastUsed { get; set; }
    }

    private readonly Dictionary<(Picture, int, int), Entry> pictures = [];
    private readonly Dictionary<(string, TextStyle, float), Entry> texts = [];
    private int frame;

    public void NextFrame()
    {
        frame++;
        Forget(pictures);
        Forget(texts);
    }

    /// <summary>The picture drawn at about this size in pixels.</summary>
    public uint Of(Picture picture, Vector2 pixels)
    {
        // Sizes are rounded up in steps, so that a growing widget does not draw its art anew on every frame.
        (int width, int height) = (Step(pixels.X), Step(pixels.Y));
        if (picture is PngPicture) (width, height) = (0, 0);
        if (!pictures.TryGetValue((picture, width, height), out Entry? entry))
        {
            pictures[(picture, width, height)] = entry = new Entry(Draw(picture, width, height), new(width, height), 0);
        }

        entry.LastUsed = frame;
        return entry.Texture;
    }

    /// <summary>A line of text at a scale of window pixels to style pixels: its texture, size in window pixels and baseline.</summary>
    public (uint Texture, Vector2 Size, float Baseline) Of(string text, TextStyle style, float scale)
    {
        scale = MathF.Round(scale * 64) / 64;
        if (!texts.TryGetValue((text, style, scale), out Entry? entry))
        {
            (SKBitmap bitmap, float baseline) = TextImage.Draw(fonts.Value, text, style, scale);
            using (bitmap) entry = new Entry(Textures.Upload(gl, bitmap), new(bitmap.Width, bitmap.Height), baseline);
            texts[(text, style, scale)] = entry;
        }

        entry.LastUsed = frame;
        return (entry.Texture, entry.Size, entry.Baseline);
    }

    public void Dispose()
    {
        foreach (Entry entry in pictures.Values.Concat(texts.Values)) gl.DeleteTexture(entry.Texture);
    }

    private static int Step(float pixels) => Math.Max(4, (int)MathF.Ceiling(pixels / 4) * 4);

    private uint Draw(Picture picture, int width, int height)
    {
        switch (picture)
        {
            case ModelPicture model:
                return takeStill(model, (width, height));
            case PngPicture png:
                using (SKBitmap decoded = SKBitmap.Decode(png.Png) ?? throw new InvalidDataException($"{png.Name} is no PNG."))
                using (SKBitmap premultiplied = decoded.Copy(SKColorType.Rgba8888))
                {
                    return Textures.Upload(gl, premultiplied, mipmaps: true);
                }

            case VectorPicture vector:
                using (SKBitmap drawn = Rasterise(vector, width, height)) return Textures.Upload(gl, drawn);
            default:
                throw new NotSupportedException($"No way to draw a {picture.GetType().Name}.");
        }
    }

    private SKBitmap Rasterise(VectorPicture vector, int width, int height)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [fonts.Value];
        using SKPicture? drawing = svg.FromSvg(vector.ReadSvg());
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (drawing is not null && drawing.CullRect.Width > 0 && drawing.CullRect.Height > 0)
        {
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.Translate(-drawing.CullRect.Left, -drawing.CullRect.Top);
            canvas.DrawPicture(drawing);
        }

        return bitmap;
    }

    private void Forget<TKey>(Dictionary<TKey, Entry> entries) where TKey : notnull
    {
        foreach ((TKey key, Entry entry) in entries)
        {
            if (frame - entry.LastUsed < FramesKeptUnused) continue;
            gl.DeleteTexture(entry.Texture);
            entries.Remove(key);
        }
    }
}
