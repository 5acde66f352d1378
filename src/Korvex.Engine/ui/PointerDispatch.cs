namespace Korvex.Engine;

/// <summary>
/// Hands the primary pointer and the page keys to the widgets, after contact events and before frame callbacks. The
/// topmost widget that catches the pointer takes a press; a press that no widget catches goes on to the 3D colliders.
/// </summary>
internal static class PointerDispatch
{
    // A press on a button in a scroll view that moves this far becomes a drag of the view.
    private const float DragStart = 10;

    private static readonly List<Button> KeyClicks = [];
    private static Widget? hovered;
    private static Widget? pressed;
    private static Vector2 pressedAt;
    private static SceneObject? pressed3D;

    /// <summary>
    /// Picks, at the start of the tick, the buttons that this tick's keys click: buttons marked with keys, the button in
    /// focus or else the page's main button for Enter, and its back button for Escape. Tells whether a back button took
    /// Escape.
    /// </summary>
    public static bool ChooseKeyTargets(IReadOnlySet<Key> wentDown, IReadOnlySet<Key> held)
    {
        KeyClicks.Clear();
        KeyFocus.Move(wentDown, held);
        if (wentDown.Count == 0) return false;

        Widgets.Gather();
        foreach (KeyControl control in KeyControl.All)
        {
            if (control.Button is { } button && control.Keys.Any(wentDown.Contains) && !Covered(button)) KeyClicks.Add(button);
        }

        if (wentDown.Contains(Key.Enter) && (KeyFocus.Focused ?? Topmost(static button => button.IsDefault)) is { } main) KeyClicks.Add(main);
        if (!wentDown.Contains(Key.Escape) || Topmost(static button => button.IsBack) is not { } back) return false;

        KeyClicks.Add(back);
        return true;
    }

    public static void Run()
    {
        Widgets.Gather();
        Vector2 point = Input.PointerPosition;
        Widget? taker = Taker(Widgets.TopAt(point));
        Hover(pressed is null ? taker : null);

        if (Input.MouseUp(Input.PrimaryButton)) Release(point, taker);
        if (Input.MouseDown(Input.PrimaryButton)) Press(point, taker, Widgets.TopAt(point) is not null);
        else if (pressed is { IsRunning: true } && Input.MouseHeld(Input.PrimaryButton)) Drag(point);

        foreach (Button button in KeyClicks) button.Click();
        KeyClicks.Clear();
    }

    /// <summary>What a press at a screen point would reach: the button, toggle or view under it, if any.</summary>
    public static Widget? Reaches(Vector2 point) => Taker(Widgets.TopAt(point));

    public static void Clear()
    {
        KeyClicks.Clear();
        KeyFocus.Clear();
        (hovered, pressed, pressed3D) = (null, null, null);
    }

    private static void Press(Vector2 point, Widget? taker, bool caught)
    {
        (pressed, pressedAt) = (taker, point);
        taker?.Press(point);
        if (caught || PointerTargets.Find?.Invoke(point) is not { } target) return;

        pressed3D = target;
        foreach (Component component in target.Components) component.Notify(static (self, _) => self.OnPointerDown(), 0);
    }

    private static void Drag(Vector2 point)
    {
        if (pressed is Button or Toggle && Vector2.Distance(point, pressedAt) > DragStart
            && pressed.Owner.Parent?.GetAbove<ScrollView>() is { IsRunning: true } view)
        {
            pressed.Cancel();
            pressed = view;
            view.Press(pressedAt);
        }

        pressed!.Drag(point);
    }

    private static void Release(Vector2 point, Widget? taker)
    {
        if (pressed is { IsRunning: true } widget) widget.Release(point, over: taker == widget);
        pressed = null;

        if (pressed3D is { IsDestroyed: false } target)
        {
            foreach (Component component in target.Components) component.Notify(static (self, _) => self.OnPointerUp(), 0);
        }

        pressed3D = null;
    }

    private static void Hover(Widget? now)
    {
        if (now == hovered) return;

        if (hovered is { IsDestroyed: false } before) before.Hover(false);
        hovered = now;
        now?.Hover(true);
    }

    // What a press on a widget reaches: the widget itself or the nearest one above it that acts on presses.
    private static Widget? Taker(Widget? hit)
    {
        for (SceneObject? at = hit?.Owner; at is not null && hit is not null; at = at.Parent)
        {
            foreach (Component component in at.Components)
            {
                if (component is Widget { TakesPresses: true, IsRunning: true } taker) return taker;
            }

            if (at.Get<WidgetLayer>() is not null) return null;
        }

        return null;
    }

    // A key reaches only a button that a press at its centre would reach: the loader's overlay or a page laid over it
    // takes the key, as it takes the pointer. A button shrunk to nothing is not covered.
    private static bool Covered(Button button)
    {
        if (!button.Shows(button.Area.Centre)) return false;

        Widget? top = Widgets.TopAt(button.Area.Centre);
        for (SceneObject? at = top?.Owner; at is not null; at = at.Parent)
        {
            if (at == button.Owner) return false;
        }

        return top is not null;
    }

    // A greyed-out main button still takes Enter, so that the key never falls through to a page underneath.
    private static Button? Topmost(Func<Button, bool> marked)
    {
        IReadOnlyList<(Widget Widget, int Order)> shown = Widgets.Gather();
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Widget is Button button && marked(button) && !Covered(button)) return button;
        }

        return null;
    }
}
