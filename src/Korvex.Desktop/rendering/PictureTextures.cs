using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;

namespace Korvex.Desktop.Rendering;

/// <summary>
/// Pictures and texts as textures, each drawn at the pixel size at which it is shown and kept for as long as it is.
/// Vector art and PNGs are drawn on the art worker so that a new scene never stalls the window, and so are texts until
/// the fonts are read: until one is ready it is left out of the picture, and <see cref="Missing"/> counts what was left out. What was not used for a
/// while is let go, and so is all of a scene's when another comes up; the window holds the old scene's last picture
/// while the new one's art is drawn again. A picture that comes out as one flat colour is kept as a tiny swatch and stretched at every size: a
/// full-screen backdrop would otherwise hold megabytes of the same texel.
/// </summary>
internal sealed class PictureTextures(GL gl, Task<GameFonts> typefaces, Func<ModelPicture, (int Width, int Height), uint> takeStill) : IDisposable
{
    private const int FramesKeptUnused = 120;
    private const int SwatchSide = 4;

    private readonly record struct Drawn(SKBitmap Bitmap, float Baseline, bool Mipmaps, bool Flat = false);

    private sealed class Entry
    {
        private Task<Drawn>? drawing;

        public Entry(uint texture, Vector2 size, float baseline = 0) => (Texture, Size, Baseline) = (texture, size, baseline);

        public Entry(Task<Drawn> drawing) => this.drawing = drawing;

        public uint Texture { get; private set; }

        public Vector2 Size { get; private set; }

        public float Baseline { get; private set; }

        /// <summary>Whether the drawing came out as one colour, so that it looks the same at any size.</summary>
        public bool IsFlat { get; private set; }

        public int LastUsed { get; set; }

        public bool IsDrawing => drawing is { IsCompleted: false };

        /// <summary>Moves a finished drawing onto the card; false while it is still being drawn.</summary>
        public bool Ready(GL gl)
        {
            if (drawing is not { IsCompleted: true } done) return drawing is null;

            (SKBitmap bitmap, float baseline, bool mipmaps, bool flat) = done.GetAwaiter().GetResult();
            using (bitmap)
            {
                Texture = Textures.Upload(gl, bitmap, mipmaps: mipmaps);
                (Size, Baseline, IsFlat, drawing) = (new(bitmap.Width, bitmap.Height), baseline, flat, null);
            }

            return true;
        }

        public void Wait() => drawing?.Wait();

        /// <summary>Waits for the drawing, if any, to end, whether it succeeded or not.</summary>
        public void Settle() => ((Task?)drawing)?.ContinueWith(_ => { }, TaskScheduler.Default).Wait();

        public void Drop(GL gl)
        {
            if (Texture != 0) gl.DeleteTexture(Texture);
            drawing?.ContinueWith(late => late.Result.Bitmap.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    private readonly Dictionary<(Picture, int, int), Entry> pictures = [];
    private readonly HashSet<Picture> flat = [];
    private readonly Dictionary<(string, TextStyle, float), Entry> texts = [];
    private UseClock clock = new(FramesKeptUnused - 1);

    /// <summary>How many pictures and texts the current frame left out because they were still being drawn.</summary>
    public int Missing { get; private set; }

    public void NextFrame()
    {
        clock.NextFrame();
        Missing = 0;
        Forget(pictures);
        Forget(texts);
    }

    /// <summary>The next frame belongs to another scene.</summary>
    public void SceneChanged() => clock.SceneChanged();

    /// <summary>Blocks until everything asked for so far is drawn.</summary>
    public void WaitForAll()
    {
        foreach (Entry entry in pictures.Values.Concat(texts.Values)) entry.Wait();
    }

    /// <summary>The picture drawn at about this size in pixels; 0 while it is being drawn.</summary>
    public uint Of(Picture picture, Vector2 pixels)
    {
        // Sizes are rounded up in steps, so that a growing widget does not draw its art anew on every frame.
        (int width, int height) = flat.Contains(picture) ? (SwatchSide, SwatchSide) : (Step(pixels.X), Step(pixels.Y));
        if (picture is PngPicture) (width, height) = (0, 0);
        if (!pictures.TryGetValue((picture, width, height), out Entry? entry))
        {
            entry = picture is ModelPicture model
                ? new Entry(takeStill(model, (width, height)), new(width, height))
                : new Entry(ArtWorker.Draw(() => Draw(picture, width, height, Fonts())));
            pictures[(picture, width, height)] = entry;
        }

        entry.LastUsed = clock.Frame;
        if (!entry.Ready(gl)) return Miss();
        if (entry.IsFlat && flat.Add(picture))
        {
            // From now on every size of it is this one swatch.
            pictures.Remove((picture, width, height));
            if (pictures.Remove((picture, SwatchSide, SwatchSide), out Entry? small) && small != entry) small.Drop(gl);
            pictures[(picture, SwatchSide, SwatchSide)] = entry;
        }

        return entry.Texture;
    }

    /// <summary>
    /// A line of text at a scale of window pixels to style pixels: its texture, size in window pixels and baseline;
    /// texture 0 and no size while it is being drawn.
    /// </summary>
    public (uint Texture, Vector2 Size, float Baseline) Of(string text, TextStyle style, float scale)
    {
        scale = MathF.Round(scale * 64) / 64;
        if (!texts.TryGetValue((text, style, scale), out Entry? entry))
        {
            // A text is quick to draw and may change on every frame, so it is drawn at once, unless the fonts are not read yet.
            texts[(text, style, scale)] = entry = typefaces.IsCompletedSuccessfully
                ? Upload(Write(text, style, scale))
                : new Entry(ArtWorker.Draw(() => Write(text, style, scale)));
        }

        entry.LastUsed = clock.Frame;
        return entry.Ready(gl) ? (entry.Texture, entry.Size, entry.Baseline) : (Miss(), Vector2.Zero, 0);
    }

    /// <summary>Waits for the drawings under way, which still use the fonts, and lets every texture go.</summary>
    public void Dispose()
    {
        foreach (Entry entry in pictures.Values.Concat(texts.Values))
        {
            entry.Settle();
            entry.Drop(gl);
        }
    }

    private uint Miss()
    {
        Missing++;
        return 0;
    }

    private static int Step(float pixels) => Math.Max(4, (int)MathF.Ceiling(pixels / 4) * 4);

    private GameFonts Fonts() => typefaces.Result;

    private Entry Upload(Drawn drawn)
    {
        using SKBitmap bitmap = drawn.Bitmap;
        return new Entry(Textures.Upload(gl, bitmap), new(bitmap.Width, bitmap.Height), drawn.Baseline);
    }

    private Drawn Write(string text, TextStyle style, float scale)
    {
        (SKBitmap bitmap, float baseline) = TextImage.Draw(Fonts(), text, style, scale);
        return new(bitmap, baseline, Mipmaps: false);
    }

    private static Drawn Draw(Picture picture, int width, int height, GameFonts typefaces)
    {
        switch (picture)
        {
            case PngPicture png:
                using (SKBitmap decoded = SKBitmap.Decode(png.Png) ?? throw new InvalidDataException($"{png.Name} is no PNG."))
                {
                    return new(decoded.Copy(SKColorType.Rgba8888), 0, Mipmaps: true);
                }

            case VectorPicture vector:
                return DrawVector(vector, width, height, typefaces);
            default:
                throw new NotSupportedException($"No way to draw a {picture.GetType().Name}.");
        }
    }

    // A picture shown larger than its own size is tried at that size first, so that a flat backdrop is never drawn large.
    private static Drawn DrawVector(VectorPicture vector, int width, int height, GameFonts typefaces)
    {
        (int ownWidth, int ownHeight) = (Step(vector.Size.X), Step(vector.Size.Y));
        if (ownWidth * ownHeight < width * height)
        {
            using SKBitmap small = Rasterise(vector, ownWidth, ownHeight, typefaces);
            if (SwatchOf(small) is { } early) return new(early, 0, Mipmaps: false, Flat: true);
        }

        SKBitmap drawn = Rasterise(vector, width, height, typefaces);
        if (SwatchOf(drawn) is not { } swatch) return new(drawn, 0, Mipmaps: false);

        drawn.Dispose();
        return new(swatch, 0, Mipmaps: false, Flat: true);
    }

    private static SKBitmap Rasterise(VectorPicture vector, int width, int height, GameFonts typefaces)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [typefaces];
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

    /// <summary>A small bitmap of the one colour that fills this one, or null when it holds more than one.</summary>
    private static unsafe SKBitmap? SwatchOf(SKBitmap bitmap)
    {
        var texels = new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), bitmap.ByteCount / sizeof(uint));
        if (texels.IsEmpty || texels.ContainsAnyExcept(texels[0])) return null;

        var swatch = new SKBitmap(SwatchSide, SwatchSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        new Span<uint>((void*)swatch.GetPixels(), swatch.ByteCount / sizeof(uint)).Fill(texels[0]);
        return swatch;
    }

    private void Forget<TKey>(Dictionary<TKey, Entry> entries) where TKey : notnull
    {
        foreach ((TKey key, Entry entry) in entries)
        {
            if (!clock.IsStale(entry.LastUsed) || entry.IsDrawing) continue;
            entry.Drop(gl);
            entries.Remove(key);
        }
    }
}
