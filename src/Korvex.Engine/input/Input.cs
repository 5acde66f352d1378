namespace Korvex.Engine;

/// <summary>
/// What the player is doing this tick, read once at the start of the tick from what the devices reported. The mouse is
/// one finger and the primary pointer, the wheel a two-finger pinch, and a key held on a marked control a finger on it.
/// </summary>
public static partial class Input
{
    public const int PrimaryButton = 0;
    public const string DragButton = "Drag Button";

    private static readonly PressSet<Key> Keys = new();
    private static readonly PressSet<int> MouseButtons = new();
    private static readonly List<Touch> Fingers = [];

    public static IReadOnlyList<Touch> Touches => Fingers;

    public static int TouchCount => Fingers.Count;

    /// <summary>The mouse, in pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Wheel steps this tick; positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool AnyKeyDown => Keys.WentDown.Count > 0;

    /// <summary>Escape went down this tick and no back button on a page took it.</summary>
    public static bool BackDown { get; private set; }

    public static bool KeyHeld(Key key) => Keys.Held.Contains(key);

    public static bool KeyDown(Key key) => Keys.WentDown.Contains(key);

    public static bool MouseHeld(int button) => MouseButtons.Held.Contains(button);

    public static bool MouseDown(int button) => MouseButtons.WentDown.Contains(button);

    public static bool MouseUp(int button) => MouseButtons.WentUp.Contains(button);

    /// <summary>A named button: "Drag Button" is the primary mouse button.</summary>
    public static bool ButtonHeld(string name) => name == DragButton ? MouseHeld(PrimaryButton) : Unknown(name) != 0;

    private static float Unknown(string name)
    {
        Log.Error($"There is no input named {name}.");
        return 0;
    }
}
