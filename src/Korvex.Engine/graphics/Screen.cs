namespace Korvex.Engine;

/// <summary>The screen as the game sees it, whatever the size of the window.</summary>
public static class Screen
{
    public const int StandardWidth = 1280;
    public const int StandardHeight = 720;

    public static int Width { get; private set; } = StandardWidth;

    public static int Height { get; private set; } = StandardHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The window follows this, and sets it when the player switches.</summary>
    public static bool IsFullScreen { get; set; }

    public static bool StaysAwake { get; set; }

    internal static void Restart(int width, int height) => (Width, Height, IsFullScreen, StaysAwake) = (width, height, false, false);
}
