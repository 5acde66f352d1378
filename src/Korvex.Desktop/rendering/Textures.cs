using Silk.NET.OpenGL;
using SkiaSharp;

namespace Korvex.Desktop.Rendering;

/// <summary>
/// Moves premultiplied bitmaps onto the graphics card, top row first, so that (0, 0) samples the top left. Mipmaps are
/// sampled from the nearest level only, which software drivers do at half the cost.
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
        if (mipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);

        int wrap = (int)(repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        return texture;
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

        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                float r = Value(x, y, 16, 0) * 0.7f + Value(x, y, 29, 99) * 0.3f;
                float g = Value(x, y, 19, 2000) * 0.7f + Value(x, y, 31, 777) * 0.3f;
                float b = Value(x, y, 6, 30) * 0.5f + Value(x, y, 13, 900) * 0.3f + Value(x, y, 32, 1500) * 0.2f;
                bitmap.SetPixel(x, y, new SKColor((byte)(r * 255), (byte)(g * 255), (byte)(b * 255)));
            }
        }

        return bitmap;
    }
}
