/*
 * Checks how the 1280 by 720 game screen is fitted into a window of another shape, and how window
 * pixels map back onto it.
 */
using Korvex.Desktop;

namespace Korvex.Tests.Desktop;

public sealed class LetterboxTests
{
    private static readonly Vector2 Game = new(1280, 720);

    /// <summary>
    /// A 1000 by 1000 window scales the screen by 1000 / 1280 to a height of 562.5, expected as
    /// 562; half of the 438 rows left over gives y = 219.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(2560, 1440, 0, 0, 2560, 1440)]
    [InlineData(1000, 1000, 0, 219, 1000, 562)]
    [InlineData(2000, 720, 360, 0, 1280, 720)]
    public void The_screen_keeps_its_shape_and_sits_in_the_middle(int width, int height, int x, int y, int boxWidth, int boxHeight) =>
        Assert.Equal(new Letterbox(x, y, boxWidth, boxHeight), Letterbox.Fit(width, height, Game));

    /// <summary>
    /// The 2000-wide window leaves 360 at each side, so x = 1000 becomes 640.
    /// </summary>
    [Theory]
    [InlineData(360, 720, 0, 0)]
    [InlineData(1000, 360, 640, 360)]
    [InlineData(1640, 0, 1280, 720)]
    public void Window_pixels_from_the_top_left_become_screen_pixels_from_the_bottom_left(float x, float y, float screenX, float screenY)
    {
        Letterbox box = Letterbox.Fit(2000, 720, Game);
        Vector2 onScreen = box.ToScreen(new Vector2(x, y), 720, Game);
        Assert.Equal(new Vector2(screenX, screenY), onScreen, new Vector2Tolerance(0.01f));
    }

    private sealed class Vector2Tolerance(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash, which a constant
        /// ensures.
        /// </summary>
        public int GetHashCode(Vector2 vector) => 0;
    }
}
