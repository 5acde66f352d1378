/*
 * Checks how a window treats pictures that are still being drawn when a frame is due. Both tests
 * open the same scene, a red square in the centre with a line of text below it, and read pixels
 * from a captured PNG. The first turns WaitsForPictures off and expects the square to turn up
 * later, while the second leaves the setting alone and expects everything in the first frame.
 */
using System.Diagnostics;
using Korvex.Desktop;
using SkiaSharp;

namespace Korvex.Tests.Desktop;

public sealed class ArtOnAWorkerTests
{
    private const string Scene = "Art";

    private static readonly VectorPicture RedSquare = new("red square", new Vector2(200, 200),
        () => """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10" fill="#ff0000"/></svg>""");

    private static readonly GameData Game = new("test.art", [new SceneDefinition(Scene, scene =>
    {
        SceneObject layer = Ui.Layer(scene, "Layer", order: 1);
        Ui.Image(layer, "Square", RedSquare, Ui.ScreenCentre);
        Ui.Text(layer, "Words", "Hello", new Vector2(640, 100), new Vector2(400, 60), TextStyles.Body);
    })], new ResourceCatalogue(), Korvex.Content.KorvexGame.Data.Fonts);

    [WindowFact]
    public void A_shown_window_draws_on_without_art_still_being_drawn_and_puts_it_in_when_it_is_ready()
    {
        using GameWindow window = VirtualDisplay.OpenWindow(Game, Scene);
        window.WaitsForPictures = false;
        window.Step(1);
        Assert.Equal(SKColors.Black, Centre(window));

        var waited = Stopwatch.StartNew();
        // Art arrives at no fixed time, so the loop steps the window until the square shows or 20
        // seconds pass. The assertion after it decides which happened.
        while (Centre(window) != SKColors.Red && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            Thread.Sleep(20);
            window.Step(1);
        }

        Assert.Equal(SKColors.Red, Centre(window));
    }

    [WindowFact]
    public void A_hidden_window_waits_so_that_its_first_picture_already_holds_the_art_and_the_text()
    {
        using GameWindow window = VirtualDisplay.OpenWindow(Game, Scene);
        window.Step(1);

        using SKBitmap picture = SKBitmap.Decode(window.CapturePng());
        Assert.Equal(SKColors.Red, picture.GetPixel(640, 360));
        // The text is centred 100 pixels above the bottom of a 720-pixel picture, which is row 620
        // from the top, so rows 600 to 639 cross its middle. Asking for red and blue together
        // rules out the red square and the black ground.
        bool written = Enumerable.Range(440, 400).Any(x => Enumerable.Range(600, 40).Any(y => picture.GetPixel(x, y).Red > 200 && picture.GetPixel(x, y).Blue > 200));
        Assert.True(written, "The text is missing from the first picture.");
    }

    private static SKColor Centre(GameWindow window)
    {
        using SKBitmap picture = SKBitmap.Decode(window.CapturePng());
        return picture.GetPixel(640, 360);
    }
}
