/*
 * Rasterises each catalogued picture from its SVG text and checks its proportions and how much of
 * it is painted, then holds the catalogue against the drawings embedded in the assembly. The
 * theory is fed names only, and each case looks its picture up again.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Korvex.Tests.Content;

public sealed class ArtTests
{
    public static TheoryData<string> Names() => [.. Art.All.Select(picture => picture.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_picture_draws_something_at_its_shown_size(string name)
    {
        var picture = Art.All.Single(candidate => candidate.Name == name);
        var svg = picture.ReadSvg();
        // Needs four numbers parted by single spaces; the third and fourth are the width and
        // height.
        var viewBox = XDocument.Parse(svg).Root!.Attribute("viewBox")!.Value.Split(' ').Select(Number).ToArray();
        Assert.Equal(picture.Size.X / picture.Size.Y, viewBox[2] / viewBox[3], 0.01f);

        var covered = CoveredShare(svg, picture.Size);
        // Fails a drawing that paints less than a twentieth of its pixels, such as a blank one.
        Assert.InRange(covered, 0.05f, 1);
    }

    [Fact]
    public void Every_drawing_in_the_art_folder_is_catalogued_once()
    {
        var files = typeof(Art).Assembly.GetManifestResourceNames()
            .Where(path => path.StartsWith("art/", StringComparison.Ordinal) && path.EndsWith(".svg", StringComparison.Ordinal))
            .Select(path => path["art/".Length..^".svg".Length])
            .Order();
        // Both sides are sorted and compared as whole sequences, so a missing, surplus or doubled
        // name fails.
        Assert.Equal(files, Art.All.Select(picture => picture.Name).Order());
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    // The share of pixels that are not fully clear, as the renderer would rasterise it.
    private static float CoveredShare(string svg, Vector2 size)
    {
        using var drawing = new SKSvg();
        var scene = drawing.FromSvg(svg);
        Assert.NotNull(scene);
        var width = (int)size.X;
        var height = (int)size.Y;
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Stretches the drawing to fill the bitmap: 200 units across on 100 pixels scale by
            // 0.5.
            canvas.Scale(width / scene.CullRect.Width, height / scene.CullRect.Height);
            canvas.DrawPicture(scene);
        }
        var covered = bitmap.Pixels.Count(pixel => pixel.Alpha > 0);
        return covered / (float)(width * height);
    }
}
