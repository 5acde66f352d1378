namespace Korvex.Engine;

/// <summary>The keys that the game knows. The desktop passes on no others.</summary>
public enum Key
{
    None,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    Space,
    Enter,
    Escape,
    Backspace,
    Tab,
    R,
    O,
    P,
    RightControl,
    RightShift,
    LeftShift,
    JoystickButton1,
    JoystickButton2,
}
