using Svg.Skia;

namespace Korvex.Desktop.Rendering;

/// <summary>The SVG library takes a third of a second to draw its first picture; it does so on a worker thread while the window opens.</summary>
internal static class VectorArt
{
    /// <summary>The vector library is not safe to use from two threads at once, so whoever draws with it takes this first.</summary>
    public static readonly Lock Gate = new();

    public static void WakeUp()
    {
        using Lock.Scope turn = Gate.EnterScope();
        using var svg = new SKSvg();
        svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4"/></svg>""")?.Dispose();
    }
}
