namespace Korvex.Game;

/// <summary>The share of the way between two ends of a swing that follows the sine of game time; a factor above one swings past both ends.</summary>
internal static class Swing
{
    public static float Share(float speed, float factor) => (MathF.Sin(GameTime.Now * speed) * factor + 1) * 0.5f;
}
