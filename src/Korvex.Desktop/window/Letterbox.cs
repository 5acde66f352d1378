namespace Korvex.Desktop;

/// <summary>Where the game's screen sits in the window: as large as fits, with its own shape, centred. In pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, Vector2 screen)
    {
        float scale = MathF.Min(windowWidth / screen.X, windowHeight / screen.Y);
        int width = Math.Max(1, (int)MathF.Round(screen.X * scale)), height = Math.Max(1, (int)MathF.Round(screen.Y * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Window pixels for each pixel of the game's screen.</summary>
    public float Scale(Vector2 screen) => Width / screen.X;

    /// <summary>From window pixels counted from the top left to game-screen pixels counted from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 windowPixel, int windowHeight, Vector2 screen) =>
        new Vector2(windowPixel.X - X, windowHeight - windowPixel.Y - Y) / new Vector2(Width, Height) * screen;
}
