/*
 * Translates SDL scancodes into the game's own Key values through one stateless switch, where a
 * scancode without an arm comes out as Key.None.
 */
using SDL;

namespace Korvex.Desktop;

/// <summary>The keys that the game knows, by their place on the keyboard so that WASD works on every layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// A scancode names a position and not the printed letter, so the key marked Z on a French
    /// AZERTY keyboard gives Key.W. Return and keypad Enter merge into Key.Enter, while the two
    /// Shift keys stay distinct and left Control falls through to Key.None.
    /// </summary>
    public static Key Of(SDL_Scancode scancode) => scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_R => Key.R,
        SDL_Scancode.SDL_SCANCODE_O => Key.O,
        SDL_Scancode.SDL_SCANCODE_P => Key.P,
        SDL_Scancode.SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
        _ => Key.None,
    };
}
