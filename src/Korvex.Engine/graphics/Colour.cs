namespace Korvex.Engine;

/// <summary>A colour as it appears on screen, each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour from, Colour to, float fraction)
    {
        Vector4 mix = Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(fraction));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>Darker below 1 and lighter above; the alpha stays.</summary>
    public Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);
}
