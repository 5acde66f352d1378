using Silk.NET.OpenGL;
using SkiaSharp;

namespace Korvex.Desktop.Rendering;

/// <summary>
/// Moves premultiplied bitmaps onto the graphics card, top row first, so that (0, 0) samples the top left. Mipmaps are
/// sampled from the nearest level only, which software drivers do at half the cost, and are made here rather than by
/// the driver, which a software one does by first compiling a program for it: half a second before the first picture.
/// </summary>
internal static unsafe class Textures
{
    public static uint Upload(GL gl, SKBitmap bitmap, bool repeat = false, bool mipmaps = false)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, bitmap.RowBytes / 4);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        if (mipmaps) UploadSmaller(gl, bitmap);

        int wrap = (int)(repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        return texture;
    }

    // Each level halves the one above, every texel the mean of four; a side of one stays one.
    private static void UploadSmaller(GL gl, SKBitmap bitmap)
    {
        (int width, int height) = (bitmap.Width, bitmap.Height);
        byte[] above = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            new ReadOnlySpan<byte>((byte*)bitmap.GetPixels() + y * bitmap.RowBytes, width * 4).CopyTo(above.AsSpan(y * width * 4));
        }

        for (int level = 1; width > 1 || height > 1; level++)
        {
            (int w, int h) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            byte[] below = Halve(above, width, height, w, h);
            fixed (byte* texels = below)
            {
                gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)w, (uint)h, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texels);
            }

            (above, width, height) = (below, w, h);
        }
    }

    private static byte[] Halve(byte[] above, int width, int height, int w, int h)
    {
        byte[] below = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            (int top, int bottom) = (Math.Min(2 * y, height - 1), Math.Min(2 * y + 1, height - 1));
            for (int x = 0; x < w; x++)
            {
                (int left, int right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = above[(top * width + left) * 4 + channel] + above[(top * width + right) * 4 + channel]
                        + above[(bottom * width + left) * 4 + channel] + above[(bottom * width + right) * 4 + channel];
                    below[(y * w + x) * 4 + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return below;
    }

    /// <summary>A tiling value noise: two single-octave channels and a fractal one, for water, clouds and dust.</summary>
    public static SKBitmap Noise()
    {
        const int Side = 256, Cells = 4096;
        var dice = new Random(2);
        float[] grid = [.. Enumerable.Range(0, Cells).Select(_ => dice.NextSingle())];
        float Value(int px, int py, int cells, int offset)
        {
            float x = px * cells / (float)Side, y = py * cells / (float)Side, u = x % 1, v = y % 1;
            (u, v) = (u * u * (3 - 2 * u), v * v * (3 - 2 * v));
            float At(int i, int j) => grid[((((int)x + i) % cells) + (((int)y + j) % cells) * 64 + offset) % Cells];
            return float.Lerp(float.Lerp(At(0, 0), At(1, 0), u), float.Lerp(At(0, 1), At(1, 1), u), v);
        }

        // Written straight into the bitmap's memory: a call into Skia for each pixel took most of a second.
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        var texels = new Span<byte>((void*)bitmap.GetPixels(), bitmap.RowBytes * Side);
        for (int y = 0; y < Side; y++)
        {
            Span<byte> row = texels.Slice(y * bitmap.RowBytes, Side * 4);
            for (int x = 0; x < Side; x++)
            {
                float r = Value(x, y, 16, 0) * 0.7f + Value(x, y, 29, 99) * 0.3f;
                float g = Value(x, y, 19, 2000) * 0.7f + Value(x, y, 31, 777) * 0.3f;
                float b = Value(x, y, 6, 30) * 0.5f + Value(x, y, 13, 900) * 0.3f + Value(x, y, 32, 1500) * 0.2f;
                (row[x * 4], row[x * 4 + 1], row[x * 4 + 2], row[x * 4 + 3]) = ((byte)(r * 255), (byte)(g * 255), (byte)(b * 255), byte.MaxValue);
            }
        }

        return bitmap;
    }
}
