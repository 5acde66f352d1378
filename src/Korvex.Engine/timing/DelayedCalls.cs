namespace Korvex.Engine;

/// <summary>Calls that wait in game time. Those due in the same tick run in the order in which they were asked for.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Waiting = [];

    public static void Add(Component owner, Action method, float delay, float? period) =>
        Waiting.Add(new Call(owner, method, period) { Due = GameTime.After(delay) });

    public static void Cancel(Component owner, Action method)
    {
        foreach (Call call in Waiting)
        {
            if (call.Owner == owner && call.Method == method) call.IsOver = true;
        }
    }

    public static void Run()
    {
        // Calls added on the way wait for the next tick, so one that renews itself cannot hang this one.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            Call call = Waiting[i];
            if (call.IsOver || call.Owner.IsDestroyed || !GameTime.HasReached(call.Due)) continue;

            if (call.Period is { } period) call.Due += period;
            else call.IsOver = true;
            call.Owner.Guarded(static (_, method) => method(), call.Method);
        }

        Waiting.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    public static void Clear() => Waiting.Clear();

    private sealed record Call(Component Owner, Action Method, float? Period)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }
    }
}
