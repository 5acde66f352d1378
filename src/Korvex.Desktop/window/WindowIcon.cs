using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvex.Desktop;

/// <summary>The game's mark for the title bar and the task bar: an orange wheel on dark blue.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 64;

    private static readonly SKColor Night = new(0x14, 0x25, 0x4a), Orange = new(0xff, 0x7a, 0x1a), Glow = new(0xff, 0xb0, 0x60);

    public static void Put(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap)) Draw(canvas);

        SDL_Surface* surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        if (surface is null) return;

        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    // Drawn with plain strokes: the SVG library takes a third of a second to wake, which the first picture cannot wait for.
    private static void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Transparent);
        using var fill = new SKPaint { Color = Night, IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(2, 2, 62, 62), 14, 14, fill);

        using var rim = new SKPaint { Color = Orange, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7 };
        canvas.DrawCircle(32, 35, 18, rim);
        fill.Color = Orange;
        canvas.DrawCircle(32, 35, 5, fill);

        using var spoke = new SKPaint { Color = Glow, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round };
        foreach (float degrees in (float[])[-90, 30, 150])
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            canvas.DrawLine(32, 35, 32 + cos * 15, 35 + sin * 15, spoke);
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(10, 16);
        builder.QuadTo(32, 2, 54, 16);
        using SKPath arc = builder.Detach();
        spoke.StrokeWidth = 4;
        canvas.DrawPath(arc, spoke);
    }
}
