/*
 * Keeps a table of fingers by id and turns touch reports, however many come in a tick, into one
 * phase and one movement per finger. BeginTick must run before the tick's reports: it drops
 * fingers already shown as lifted and makes the current position the base for movement. Report
 * then updates the table, and AddTo reads it without changing it.
 */
namespace Korvex.Engine;

/// <summary>
/// The fingers on a real touch screen. A finger that lands and lifts within one tick is reported as landed in that
/// tick and as lifted in the next, like a short key press.
/// </summary>
internal sealed class RealTouches
{
    private readonly Dictionary<long, Finger> fingers = [];

    public void BeginTick()
    {
        foreach ((long id, Finger finger) in fingers.ToArray())
        {
            // A held-back end is published here, so the finger stays listed for one more tick
            // before removal.
            if (finger.Phase is TouchPhase.Ended or TouchPhase.Canceled && finger.EndsLater is null) fingers.Remove(id);
            else fingers[id] = finger.EndsLater is { } end
                ? finger with { Phase = end, EndsLater = null, Last = finger.Position }
                : finger with { Phase = TouchPhase.Stationary, Last = finger.Position };
        }
    }

    public void Report(long id, TouchPhase phase, Vector2 position)
    {
        if (!fingers.TryGetValue(id, out Finger finger))
        {
            if (phase is TouchPhase.Ended or TouchPhase.Canceled) return;
            // An unknown id counts as landing even if its phase is Moved; Last equals the
            // position, so the delta starts at zero.
            fingers[id] = new(TouchPhase.Began, position, position, null);
            return;
        }

        bool landedThisTick = finger.Phase == TouchPhase.Began;
        // Movement is measured from the tick's start, not the previous report: x going 10, 14, 10
        // within a tick ends as Stationary.
        fingers[id] = phase switch
        {
            TouchPhase.Ended or TouchPhase.Canceled when landedThisTick => finger with { Position = position, EndsLater = phase },
            TouchPhase.Ended or TouchPhase.Canceled => finger with { Position = position, Phase = phase },
            _ => finger with { Position = position, Phase = landedThisTick ? TouchPhase.Began : MovedOrStill(finger.Last, position) },
        };
    }

    public void CancelAll()
    {
        // Drops any held-back end, so the next BeginTick removes every finger.
        foreach ((long id, Finger finger) in fingers.ToArray()) fingers[id] = finger with { Phase = TouchPhase.Canceled, EndsLater = null };
    }

    public void AddTo(List<Touch> touches)
    {
        foreach ((long id, Finger finger) in fingers)
        {
            touches.Add(new(id, finger.Phase, finger.Position, finger.Position - finger.Last));
        }
    }

    public void Clear() => fingers.Clear();

    private static TouchPhase MovedOrStill(Vector2 last, Vector2 now) => last == now ? TouchPhase.Stationary : TouchPhase.Moved;

    /// <summary>
    /// EndsLater is set only while Phase is Began.
    /// </summary>
    private readonly record struct Finger(TouchPhase Phase, Vector2 Position, Vector2 Last, TouchPhase? EndsLater);
}
