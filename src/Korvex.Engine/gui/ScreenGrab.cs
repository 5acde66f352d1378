namespace Korvex.Engine;

/// <summary>
/// Photos of the screen: a request for a rectangle's pixels, answered as PNG bytes once the tick's picture is drawn.
/// Where nothing draws, as in tests, no answer comes.
/// </summary>
public static class ScreenGrab
{
    private static readonly List<(Rect Area, Action<byte[]> Done)> Waiting = [];

    /// <summary>Asks for a rectangle of the game's screen, in pixels from the bottom left.</summary>
    public static void Request(Rect area, Action<byte[]> done) => Waiting.Add((area, done));

    /// <summary>For the program that draws: answers every request from the picture just drawn.</summary>
    public static void Serve(Func<Rect, byte[]> grab)
    {
        if (Waiting.Count == 0) return;

        (Rect Area, Action<byte[]> Done)[] due = [.. Waiting];
        Waiting.Clear();
        foreach ((Rect area, Action<byte[]> done) in due) done(grab(area));
    }

    internal static void Clear() => Waiting.Clear();
}
