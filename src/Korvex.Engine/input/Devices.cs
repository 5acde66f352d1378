namespace Korvex.Engine;

/// <summary>
/// Where the desktop hands over what the player did since the last tick. Positions are in pixels of the game's screen,
/// counted from the bottom left. Nothing here acts at once: the next tick reads it all as one input snapshot.
/// </summary>
public static class Devices
{
    public static void PointerMoved(Vector2 position) => InputQueue.Add(new(DeviceEventKind.PointerMoved, position));

    public static void PointerButton(int button, bool down, Vector2 position) =>
        InputQueue.Add(new(down ? DeviceEventKind.PointerDown : DeviceEventKind.PointerUp, position, button));

    /// <summary>Wheel steps; positive away from the player.</summary>
    public static void Wheel(float steps) => InputQueue.Add(new(DeviceEventKind.Wheel, Vector2.Zero, Amount: steps));

    public static void KeyChanged(Key key, bool down) => InputQueue.Add(new(down ? DeviceEventKind.KeyDown : DeviceEventKind.KeyUp, Vector2.Zero, Key: key));

    /// <summary>A finger on a real touch screen.</summary>
    public static void Touch(long finger, TouchPhase phase, Vector2 position) =>
        InputQueue.Add(new(DeviceEventKind.Touch, position, Finger: finger, Phase: phase));

    /// <summary>The window lost the focus: every key and finger is lifted.</summary>
    public static void FocusLost() => InputQueue.Add(new(DeviceEventKind.FocusLost, Vector2.Zero));

    /// <summary>The player asked to close the window.</summary>
    public static void QuitRequested() => InputQueue.Add(new(DeviceEventKind.Quit, Vector2.Zero));
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

public enum DeviceEventKind
{
    PointerMoved,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Touch,
    FocusLost,
    Quit,
}

/// <summary>One thing a device reported.</summary>
public readonly record struct DeviceEvent(
    DeviceEventKind Kind,
    Vector2 Position,
    int Button = 0,
    float Amount = 0,
    Key Key = Key.None,
    long Finger = 0,
    TouchPhase Phase = TouchPhase.Began);

/// <summary>The events waiting for the next tick. The desktop fills it on the main thread between ticks.</summary>
internal static class InputQueue
{
    private static readonly List<DeviceEvent> Waiting = [];

    public static void Add(DeviceEvent happened) => Waiting.Add(happened);

    /// <summary>Hands over what has arrived and starts afresh.</summary>
    public static List<DeviceEvent> Take()
    {
        var taken = new List<DeviceEvent>(Waiting);
        Waiting.Clear();
        return taken;
    }

    public static void Clear() => Waiting.Clear();
}
