/*
 * Hashes each corner of the grid cell around a point into a gradient direction, then blends the
 * four corners' contributions, first along x and then along y. No table or state is kept, so equal
 * coordinates give equal noise.
 */
namespace Korvex.Game;

/// <summary>A smooth noise of the plane from 0 to 1: gradients on a whole-number grid, blended with a quintic curve.</summary>
internal static class SmoothNoise
{
    public static float At(float x, float y)
    {
        (int x0, int y0) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        (float fx, float fy) = (x - x0, y - y0);
        (float u, float v) = (Fade(fx), Fade(fy));
        float bottom = float.Lerp(Dot(x0, y0, fx, fy), Dot(x0 + 1, y0, fx - 1, fy), u);
        float top = float.Lerp(Dot(x0, y0 + 1, fx, fy - 1), Dot(x0 + 1, y0 + 1, fx - 1, fy - 1), u);
        // Unit gradients keep the blend within about ±0.707, which the root of 2 stretches to ±1.
        // On a grid point each term is 0, giving 0.5.
        return Math.Clamp((float.Lerp(bottom, top, v) * MathF.Sqrt(2) + 1) / 2, 0, 1);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Dot(int gx, int gy, float dx, float dy)
    {
        uint hash = (uint)(gx * 374761393 + gy * 668265263);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        float angle = (hash & 0xffff) / 65536f * MathF.Tau;
        (float sin, float cos) = MathF.SinCos(angle);
        return cos * dx + sin * dy;
    }
}
