/*
 * Checks that drawn text sits in its rectangle according to its alignment. The test opens a window
 * on a scene with one line of text, captures a frame and has LitExtent find the box around the
 * bright pixels. That box is compared with the place the alignment calls for, in pixels counted
 * from the bottom left.
 */
using Korvex.Desktop;
using SkiaSharp;

namespace Korvex.Tests.Desktop;

public sealed class CanvasPainterTests
{
    private static readonly Rect Area = new(400, 300, 480, 120);

    [WindowTheory]
    [InlineData(TextAlignment.Left)]
    [InlineData(TextAlignment.Centre)]
    [InlineData(TextAlignment.Right)]
    public void A_text_is_laid_out_in_its_rectangle_by_its_alignment(TextAlignment alignment)
    {
        VirtualDisplay.Use();
        var style = new TextStyle(Fonts.Display, 60) { Alignment = alignment };
        var scene = new SceneDefinition("Text", scene =>
        {
            SceneObject layer = Ui.Layer(scene, "Layer", order: 0);
            Ui.Text(layer, "Hello", "HELLO 摩托", Area.Centre, Area.Size, style);
        });
        var game = new GameData("text", [scene], new ResourceCatalogue(), Fonts.All);
        using GameWindow window = VirtualDisplay.OpenWindow(game);
        window.Step(1);

        using SKBitmap picture = SKBitmap.Decode(window.CapturePng());
        (float left, float right, float bottom, float top) = LitExtent(picture);
        // The middle is worked out from the measured width, so the test does not depend on the
        // font's exact widths. Text 200 pixels wide should centre on 500 when left-aligned, 780
        // when right-aligned and 640 when centred.
        float expectedMiddle = alignment switch
        {
            TextAlignment.Left => Area.X + (right - left) / 2,
            TextAlignment.Right => Area.X + Area.Width - (right - left) / 2,
            _ => Area.Centre.X,
        };

        Assert.InRange((left + right) / 2, expectedMiddle - 6, expectedMiddle + 6);
        Assert.InRange((bottom + top) / 2, Area.Centre.Y - 12, Area.Centre.Y + 12);
        Assert.InRange(top - bottom, 35, 70);
    }

    /// <summary>The box round the lit pixels, in screen pixels from the bottom left.</summary>
    private static (float Left, float Right, float Bottom, float Top) LitExtent(SKBitmap picture)
    {
        (float left, float right, float bottom, float top) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                if (picture.GetPixel(x, y).Red < 128) continue;
                // Picture rows count downwards, so they are flipped here: in a picture 720 high,
                // row 0 covers heights 719 to 720.
                float up = picture.Height - y;
                (left, right, bottom, top) = (MathF.Min(left, x), MathF.Max(right, x + 1), MathF.Min(bottom, up - 1), MathF.Max(top, up));
            }
        }

        // With no lit pixel the starting extremes remain, left stays above right, and the test
        // stops here instead of comparing meaningless numbers.
        Assert.True(left < right, "No text was drawn.");
        return (left, right, bottom, top);
    }
}
