using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Korvex.Desktop;

/// <summary>The game's mark for the title bar and the task bar: an orange wheel on dark blue.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 64;

    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <rect x="2" y="2" width="60" height="60" rx="14" fill="#14254a"/>
          <circle cx="32" cy="34" r="19" fill="none" stroke="#ff7a1a" stroke-width="7"/>
          <circle cx="32" cy="34" r="5" fill="#ff7a1a"/>
          <path d="M32 34 L32 18 M32 34 L46 42 M32 34 L18 42" stroke="#ffb060" stroke-width="3" stroke-linecap="round"/>
          <path d="M10 16 Q32 2 54 16" fill="none" stroke="#ffb060" stroke-width="4" stroke-linecap="round"/>
        </svg>
        """;

    public static void Put(SDL_Window* window)
    {
        using var svg = new SKSvg();
        using var drawing = svg.FromSvg(Svg);
        if (drawing is null) return;

        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(drawing);
        }

        SDL_Surface* surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        if (surface is null) return;

        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
