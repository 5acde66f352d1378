/*
 * Draws a one-colour and a two-colour SVG picture in a game window and samples points of the
 * captured PNG. The scene builder hands the red Image out through a captured local, so the test
 * can resize it after the first capture and step the window once before the second. The sample
 * points lie just inside and just outside the expected edges, so a picture drawn too small or too
 * large fails.
 */
using SkiaSharp;

namespace Korvex.Tests.Desktop;

/// <summary>Pictures of one flat colour are kept as a small swatch; they must still look as if drawn at full size.</summary>
public sealed class FlatPictureTests
{
    private static readonly VectorPicture Red = Svg("red", "<rect width='8' height='8' fill='#ff0000'/>");

    private static readonly VectorPicture Halves =
        Svg("halves", "<rect width='4' height='8' fill='#00ff00'/><rect x='4' width='4' height='8' fill='#0000ff'/>");

    [WindowFact]
    public void A_one_colour_picture_fills_each_size_it_grows_to_while_a_two_colour_one_keeps_both_colours()
    {
        Image? swatch = null;
        var scene = new SceneDefinition("Pictures", scene =>
        {
            SceneObject layer = Ui.Layer(scene, "Layer", order: 0);
            swatch = Ui.Image(layer, "Swatch", Red, new Vector2(320, 360), new Vector2(400, 300)).Get<Image>();
            Ui.Image(layer, "Halves", Halves, new Vector2(960, 360), new Vector2(400, 300));
        });
        var game = new GameData("pictures", [scene], new ResourceCatalogue(), Fonts.All);
        using Korvex.Desktop.GameWindow window = VirtualDisplay.OpenWindow(game);

        window.Step(1);
        using (SKBitmap first = SKBitmap.Decode(window.CapturePng()))
        {
            // A 400 by 300 picture centred on (320, 360) spans x 120 to 520 and y 210 to 510, so
            // these corner points lie 10 inside it and the black ones below 10 outside.
            AssertShows(first, SKColors.Red, (130, 220), (510, 500), (320, 360));
            AssertShows(first, SKColors.Black, (110, 360), (530, 360), (320, 200));
            AssertShows(first, new SKColor(0, 255, 0), (780, 360), (940, 500));
            AssertShows(first, new SKColor(0, 0, 255), (980, 220), (1140, 360));
        }

        swatch!.Size = new Vector2(600, 600);
        window.Step(1);
        using SKBitmap grown = SKBitmap.Decode(window.CapturePng());
        // At 600 by 600 the same centre gives x 20 to 620 and y 60 to 660.
        AssertShows(grown, SKColors.Red, (30, 70), (610, 650), (320, 360));
        AssertShows(grown, SKColors.Black, (10, 360), (320, 670));
    }

    private static VectorPicture Svg(string name, string shapes) =>
        new(name, new Vector2(8, 8), () => $"<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8' viewBox='0 0 8 8'>{shapes}</svg>");

    // Points of the game's screen, counted from its bottom left; the picture lists its rows from the top.
    private static void AssertShows(SKBitmap picture, SKColor colour, params (int X, int Y)[] points)
    {
        foreach ((int x, int y) in points)
        {
            // Bitmap rows count down from the top, so in a 720-row capture y = 220 is read from
            // row 499.
            SKColor seen = picture.GetPixel(x, picture.Height - 1 - y);
            Assert.True(Math.Abs(seen.Red - colour.Red) + Math.Abs(seen.Green - colour.Green) + Math.Abs(seen.Blue - colour.Blue) < 12,
                $"({x}, {y}) shows {seen}, not {colour}.");
        }
    }
}
