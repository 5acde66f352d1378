namespace Korvex.Game;

/// <summary>What the two swipe-to-slide behaviours share: which way a press and its release point, and where that aims.</summary>
public static class SideSwipe
{
    /// <summary>How far from level a swipe may point and still count as sideways, as a share of its length.</summary>
    public const float Band = 0.5f;

    /// <summary>The unit direction from the press to the pointer.</summary>
    public static Vector2 Direction(Vector2 pressed, Vector2 pointer) => (pointer - pressed).Unit;

    /// <summary>A sideways swipe aims one change left or right of a point; any other leaves the aim as it was.</summary>
    public static float Aim(Vector2 swipe, float from, float change, float aim)
    {
        if (swipe.Y is <= -Band or >= Band) return aim;

        return swipe.X < 0 ? from - change : swipe.X > 0 ? from + change : aim;
    }
}
