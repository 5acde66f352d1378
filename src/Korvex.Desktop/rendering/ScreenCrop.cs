using SkiaSharp;

namespace Korvex.Desktop.Rendering;

/// <summary>Cuts a rectangle of the game's screen, counted from the bottom left, out of a picture of the whole screen.</summary>
internal static class ScreenCrop
{
    public static byte[] Cut(byte[] screenPng, Rect area)
    {
        using SKBitmap whole = SKBitmap.Decode(screenPng);
        int left = Math.Clamp((int)area.X, 0, whole.Width - 1);
        int width = Math.Clamp((int)MathF.Ceiling(area.Width), 1, whole.Width - left);
        int height = Math.Clamp((int)MathF.Ceiling(area.Height), 1, whole.Height);
        int top = Math.Clamp(whole.Height - (int)area.Y - height, 0, whole.Height - height);
        using var part = new SKBitmap(width, height);
        whole.ExtractSubset(part, SKRectI.Create(left, top, width, height));
        using SKData png = part.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
