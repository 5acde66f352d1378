/*
 * Drains SDL's event queue and passes each event on to the engine's devices. Pump polls until the
 * queue is empty, and Handle sorts events by type, with helpers for buttons, keys and fingers.
 * Mouse and finger positions are both turned into window pixels and then mapped through Box, so
 * Box must be current before Pump runs. A quit is only recorded and announced here; closing is
 * left to whoever reads QuitRequested.
 */
using SDL;
using static SDL.SDL3;

namespace Korvex.Desktop;

/// <summary>Takes what the window's devices reported and hands it to the engine, in game-screen pixels.</summary>
internal sealed unsafe class EventPump(SDL_Window* window)
{
    private const int PrimaryButton = 0, SecondaryButton = 1, MiddleButton = 2;

    // Mouse events that SDL makes up from touches carry this device; the touches themselves arrive too.
    private static readonly SDL_MouseID TouchMouse = (SDL_MouseID)uint.MaxValue;

    // The Enter of Alt+Enter belongs to the window: its release, too, must not reach the game.
    private bool enterSwallowed;

    /// <summary>
    /// Once true it stays true, as nothing here resets it.
    /// </summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Where the game's screen lies in the window's pixels; set by whoever draws.</summary>
    public Letterbox Box { get; set; }

    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Handle(happened);
    }

    // Leaving the screen is when the day's reminders are set afresh.
    private static void LeaveReminders() => (Platform.LocalPush as MemoryLocalPushClient)?.Leave();

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitRequested = true;
                Devices.QuitRequested();
                LeaveReminders();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Devices.FocusLost();
                // Losing focus counts as leaving just as quitting does, so one run can raise
                // Leaving several times.
                LeaveReminders();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                // Follows the window's own report, so the flag is also right when the change did
                // not come from Alt+Enter.
                Screen.IsFullScreen = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when happened.motion.which != TouchMouse:
                Devices.PointerMoved(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.which != TouchMouse:
                Button(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when happened.wheel.which != TouchMouse:
                // SDL reverses the wheel's sign when the system scrolls in the flipped direction;
                // multiplying by -1 undoes that.
                float flip = happened.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                Devices.Wheel(happened.wheel.y * flip);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                KeyChanged(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Finger(happened.tfinger);
                break;
        }
    }

    private void Button(in SDL_MouseButtonEvent button)
    {
        // SDL counts left 1, middle 2, right 3, while the engine puts right before middle, hence
        // the crossed order. Further buttons become -1 and are dropped.
        int which = button.button switch
        {
            1 => PrimaryButton,
            3 => SecondaryButton,
            2 => MiddleButton,
            _ => -1,
        };
        if (which >= 0) Devices.PointerButton(which, button.down, ToScreen(button.x, button.y));
    }

    private void KeyChanged(in SDL_KeyboardEvent key)
    {
        // Dropping repeats first also keeps a held Alt+Enter from switching full screen back and
        // forth.
        if (key.repeat) return;

        bool alt = (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0, enter = key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN;
        if (enter && key.down && alt)
        {
            Screen.IsFullScreen = !Screen.IsFullScreen;
            enterSwallowed = true;
            return;
        }

        // The flag decides, not Alt, since the player may let go of Alt before Enter. An Enter
        // pressed without Alt leaves the flag unset, and its release goes through.
        if (enter && !key.down && enterSwallowed)
        {
            enterSwallowed = false;
            return;
        }

        Key mapped = KeyMap.Of(key.scancode);
        if (mapped != Key.None) Devices.KeyChanged(mapped, key.down);
    }

    private void Finger(in SDL_TouchFingerEvent finger)
    {
        // Handle sends only the four finger types here, so the default arm means a cancelled
        // touch.
        TouchPhase phase = finger.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Canceled,
        };
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // Finger positions are fractions of the window, not points, so they need no density: (0.5,
        // 0.25) in a 1920 by 1080 pixel window is (960, 270).
        Vector2 pixel = new Vector2(finger.x, finger.y) * new Vector2(width, height);
        Devices.Touch((long)(ulong)finger.fingerID, phase, Box.ToScreen(pixel, height, Screen.Size));
    }

    /// <summary>Mouse positions come in window points, which differ from pixels on dense screens.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        int pointWidth, pointHeight, width, height;
        SDL_GetWindowSize(window, &pointWidth, &pointHeight);
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // Pixels per point on each axis: 1280 points across 1920 pixels give 1.5, so x = 100
        // becomes 150. The cast keeps the fraction that integer division would lose, and Max
        // avoids dividing by zero when the window reports no size.
        Vector2 density = new((float)width / Math.Max(pointWidth, 1), (float)height / Math.Max(pointHeight, 1));
        return Box.ToScreen(new Vector2(x, y) * density, height, Screen.Size);
    }
}
