namespace Korvex.Engine;

/// <summary>
/// Lets the keys reach every button that the mouse can: the arrows and WASD move a focus to the nearest button that
/// way, Tab (with a shift, backwards) walks them in reading order, and Enter clicks the one in focus. A key that a
/// shown control already answers to, such as a ride's throttle or a level row's arrows, stays with that control.
/// </summary>
internal static class KeyFocus
{
    // A button this much to the side of the way pressed counts as this much further along it.
    private const float SidewaysCost = 2;

    // Buttons whose centres lie within this height of each other stand on one row for Tab.
    private const float RowHeight = 40;

    private static readonly (Key Key, Vector2 Way)[] Ways =
    [
        (Key.Up, Vector2.UnitY), (Key.W, Vector2.UnitY), (Key.Down, -Vector2.UnitY), (Key.S, -Vector2.UnitY),
        (Key.Left, -Vector2.UnitX), (Key.A, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.D, Vector2.UnitX),
    ];

    private static readonly List<Button> Reachable = [];
    private static Button? focused;
    private static Vector2 pointerWhenFocused;

    /// <summary>The button in focus, which Enter clicks; none once the mouse moves or the button can no longer be clicked.</summary>
    public static Button? Focused => focused;

    /// <summary>Moves the focus by this tick's keys, at the start of the tick.</summary>
    public static void Move(IReadOnlySet<Key> wentDown, IReadOnlySet<Key> held)
    {
        if (focused is not null && (Input.PointerPosition != pointerWhenFocused || !Reach(focused))) focused = null;
        if (wentDown.Count == 0) return;

        bool tab = wentDown.Contains(Key.Tab);
        Vector2? way = null;
        foreach ((Key key, Vector2 towards) in Ways)
        {
            if (wentDown.Contains(key) && !Claimed(key)) way = towards;
        }

        if (!tab && way is null) return;

        Gather();
        if (Reachable.Count == 0) return;

        Button? from = focused;
        focused = from is null ? First()
            : tab ? Walk(from, backwards: held.Contains(Key.LeftShift) || held.Contains(Key.RightShift))
            : Nearest(from, way!.Value) ?? from;
        pointerWhenFocused = Input.PointerPosition;
    }

    public static void Clear() => focused = null;

    // Where no button has the focus yet, it lands on the page's main button, else on the first in reading order.
    private static Button First() => Reachable.LastOrDefault(static button => button.IsDefault) ?? InReadingOrder()[0];

    private static Button Walk(Button from, bool backwards)
    {
        List<Button> order = InReadingOrder();
        int at = order.IndexOf(from) + (backwards ? -1 : 1);
        return order[(at + order.Count) % order.Count];
    }

    private static Button? Nearest(Button from, Vector2 way)
    {
        Vector2 start = from.Area.Centre;
        Button? best = null;
        float bestCost = float.MaxValue;
        foreach (Button button in Reachable)
        {
            Vector2 offset = button.Area.Centre - start;
            float along = Vector2.Dot(offset, way);
            if (button == from || along <= 1) continue;

            float cost = along + SidewaysCost * MathF.Abs(offset.X * way.Y - offset.Y * way.X);
            if (cost < bestCost) (best, bestCost) = (button, cost);
        }

        return best;
    }

    private static List<Button> InReadingOrder() =>
        [.. Reachable.OrderBy(static button => -MathF.Round(button.Area.Centre.Y / RowHeight)).ThenBy(static button => button.Area.Centre.X)];

    // The buttons that a click at their centre would reach: shown, on, and not under a pop-up.
    private static void Gather()
    {
        Reachable.Clear();
        foreach ((Widget widget, _) in Widgets.Gather())
        {
            if (widget is Button button && CanReach(button)) Reachable.Add(button);
        }
    }

    private static bool Reach(Button button)
    {
        Widgets.Gather();
        return CanReach(button);
    }

    private static bool CanReach(Button button) =>
        button is { IsRunning: true, Interactable: true } && button.Owner.Get<KeyControl>() is null
        && PointerDispatch.Reaches(button.Area.Centre) == button;

    // A key stays with a shown control that names it, unless a pop-up covers that control.
    private static bool Claimed(Key key)
    {
        foreach (KeyControl control in KeyControl.All)
        {
            if (!control.Keys.Contains(key) || control.ScreenPoint() is not { } point) continue;

            if (Widgets.At(point) is not { } top || Within(top.Owner, control.Owner)) return true;
        }

        return false;
    }

    private static bool Within(SceneObject part, SceneObject whole)
    {
        for (SceneObject? at = part; at is not null; at = at.Parent)
        {
            if (at == whole) return true;
        }

        return false;
    }
}
