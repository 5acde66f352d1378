using Svg.Skia;

namespace Korvex.Desktop.Rendering;

/// <summary>The SVG library takes a third of a second to draw its first picture; it does so on the art worker while the window opens.</summary>
internal static class VectorArt
{
    public static void WakeUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4"/></svg>""")?.Dispose();
    }
}
