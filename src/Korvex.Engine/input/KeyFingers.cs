namespace Korvex.Engine;

/// <summary>
/// The fingers that held keys put on marked controls. The bike clears its inputs only when no finger is down, so a
/// released key lifts every key-finger for one tick; on the tick back each held key brings one finger for every tick
/// it has been held, up to ten, which puts its input back where its ramp had taken it.
/// </summary>
internal static class KeyFingers
{
    public const int MostCatchUp = 10;

    // Below the mouse and the pinch; each control and key gets a run of ids for its catch-up fingers.
    private const long FirstFinger = -100;
    private const int IdsPerKey = MostCatchUp;
    private const int IdsPerControl = IdsPerKey * 32;

    private static readonly Dictionary<Key, int> HeldTicks = [];
    private static bool liftedLastTick;

    public static void AddTo(List<Touch> touches, PressSet<Key> keys)
    {
        foreach (Key key in HeldTicks.Keys.ToArray())
        {
            if (!keys.Held.Contains(key)) HeldTicks.Remove(key);
        }

        foreach (Key key in keys.Held) HeldTicks[key] = HeldTicks.GetValueOrDefault(key) + 1;

        IReadOnlyList<KeyControl> controls = KeyControl.All;
        if (controls.Any(control => control is { Button: null, ClicksAsPointer: false } && control.Keys.Any(keys.WentUp.Contains)))
        {
            liftedLastTick = true;
            return;
        }

        bool catchingUp = liftedLastTick;
        liftedLastTick = false;
        for (int c = 0; c < controls.Count; c++)
        {
            if (controls[c] is not { Button: null, ClicksAsPointer: false } || controls[c].ScreenPoint() is not { } point) continue;

            IReadOnlyList<Key> bound = controls[c].Keys;
            for (int k = 0; k < bound.Count; k++)
            {
                if (!HeldTicks.TryGetValue(bound[k], out int ticks)) continue;

                bool lands = catchingUp || ticks == 1;
                int count = catchingUp ? Math.Min(ticks, MostCatchUp) : 1;
                long first = FirstFinger - c * IdsPerControl - k * IdsPerKey;
                for (int i = 0; i < count; i++)
                {
                    touches.Add(new(first - i, lands ? TouchPhase.Began : TouchPhase.Stationary, point, Vector2.Zero));
                }
            }
        }
    }

    public static void Clear()
    {
        HeldTicks.Clear();
        liftedLastTick = false;
    }
}
