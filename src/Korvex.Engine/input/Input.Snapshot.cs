namespace Korvex.Engine;

// Turning the devices' reports into this tick's snapshot.
public static partial class Input
{
    private const long MouseFinger = -1;

    // How far apart the two fingers of a wheel pinch stand, and how far each moves for one wheel step.
    private const float PinchSpan = 200;
    private const float PinchStep = 10;

    private static readonly RealTouches ScreenFingers = new();
    private static Vector2 lastPointer;
    private static bool mouseCanceled;

    /// <summary>Takes what the devices reported since the last tick. Runs first in each tick.</summary>
    internal static void Take()
    {
        Keys.BeginTick();
        MouseButtons.BeginTick();
        ScreenFingers.BeginTick();
        (lastPointer, Wheel, mouseCanceled) = (PointerPosition, 0, false);

        foreach (DeviceEvent happened in InputQueue.Take()) Apply(happened);
        ClickKeyedObjects();

        Fingers.Clear();
        ScreenFingers.AddTo(Fingers);
        AddMouseFinger();
        AddPinch();
        KeyFingers.AddTo(Fingers, Keys);
        BackDown = !PointerDispatch.ChooseKeyTargets(Keys.WentDown, Keys.Held) && KeyDown(Key.Escape);
    }

    internal static void Restart()
    {
        Keys.Clear();
        MouseButtons.Clear();
        ScreenFingers.Clear();
        Fingers.Clear();
        KeyFingers.Clear();
        InputQueue.Clear();
        (PointerPosition, lastPointer, Wheel, BackDown) = (Vector2.Zero, Vector2.Zero, 0, false);
    }

    private static void Apply(in DeviceEvent happened)
    {
        switch (happened.Kind)
        {
            case DeviceEventKind.PointerMoved:
                PointerPosition = happened.Position;
                break;
            case DeviceEventKind.PointerDown:
                PointerPosition = happened.Position;
                MouseButtons.Press(happened.Button);
                break;
            case DeviceEventKind.PointerUp:
                PointerPosition = happened.Position;
                MouseButtons.Lift(happened.Button);
                break;
            case DeviceEventKind.Wheel:
                Wheel += happened.Amount;
                break;
            case DeviceEventKind.KeyDown:
                Keys.Press(happened.Key);
                break;
            case DeviceEventKind.KeyUp:
                Keys.Lift(happened.Key);
                break;
            case DeviceEventKind.Touch:
                ScreenFingers.Report(happened.Finger, happened.Phase, happened.Position);
                break;
            case DeviceEventKind.FocusLost:
                LoseFocus();
                break;
            case DeviceEventKind.Quit:
                Application.Quit();
                break;
        }
    }

    // A key on a clickable object presses the primary pointer there now and lets go of it on the next tick.
    private static void ClickKeyedObjects()
    {
        foreach (KeyControl control in KeyControl.All)
        {
            if (!control.ClicksAsPointer || control.Button is not null || !control.Keys.Any(TakesKey)) continue;
            if (control.ScreenPoint() is not { } point) continue;

            PointerPosition = point;
            MouseButtons.Press(PrimaryButton);
            InputQueue.Add(new DeviceEvent(DeviceEventKind.PointerUp, point, PrimaryButton));
            return;
        }
    }

    // Enter belongs to the button in focus when the keys have put one there.
    private static bool TakesKey(Key key) => Keys.WentDown.Contains(key) && (key != Key.Enter || KeyFocus.Focused is null);

    private static void LoseFocus()
    {
        mouseCanceled = MouseHeld(PrimaryButton);
        Keys.LiftAll();
        MouseButtons.LiftAll();
        ScreenFingers.CancelAll();
        KeyFingers.Clear();
    }

    private static void AddMouseFinger()
    {
        TouchPhase? phase = MouseDown(PrimaryButton) ? TouchPhase.Began
            : mouseCanceled ? TouchPhase.Canceled
            : MouseUp(PrimaryButton) ? TouchPhase.Ended
            : !MouseHeld(PrimaryButton) ? null
            : PointerPosition != lastPointer ? TouchPhase.Moved
            : TouchPhase.Stationary;
        if (phase is not { } now) return;

        Vector2 delta = now == TouchPhase.Began ? Vector2.Zero : PointerPosition - lastPointer;
        Fingers.Add(new(MouseFinger, now, PointerPosition, delta));
    }

    // Two fingers about the pointer that move apart for steps away from the player and together for steps towards.
    private static void AddPinch()
    {
        if (Wheel == 0) return;

        var spread = new Vector2(Wheel * PinchStep, 0);
        var half = new Vector2(PinchSpan / 2, 0);
        Fingers.Add(new(MouseFinger - 1, TouchPhase.Moved, PointerPosition - half - spread, -spread));
        Fingers.Add(new(MouseFinger - 2, TouchPhase.Moved, PointerPosition + half + spread, spread));
    }
}
