namespace Korvex.Engine;

/// <summary>What a step routine waits for: <c>yield return Wait.For(0.5f);</c></summary>
public readonly record struct Wait(float Seconds, bool UntilFrameEnd)
{
    public static Wait NextFrame => default;

    /// <summary>Until everything in this tick that changes the picture has run.</summary>
    public static Wait EndOfFrame => new(0, UntilFrameEnd: true);

    /// <summary>Seconds of game time.</summary>
    public static Wait For(float seconds) => new(seconds, UntilFrameEnd: false);
}

/// <summary>Resumes step routines, each at most once a tick.</summary>
internal static class Routines
{
    private static readonly List<Routine> Waiting = [];

    public static void Begin(Component owner, IEnumerable<Wait> steps)
    {
        if (!owner.IsRunning) return;

        var routine = new Routine(owner, steps.GetEnumerator());
        routine.Resume();
        Waiting.Add(routine);
    }

    public static void Run(bool atFrameEnd)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].IsDue(atFrameEnd)) Waiting[i].Resume();
        }

        Waiting.RemoveAll(static routine => routine.IsOver);
    }

    public static void Clear() => Waiting.Clear();

    private sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        private readonly int stint = owner.Stint;
        private bool hasEnded;
        private long lastTick;
        private double due;

        public bool IsOver => hasEnded || owner.Stint != stint;

        public bool IsDue(bool atFrameEnd) =>
            !IsOver
            && steps.Current.UntilFrameEnd == atFrameEnd
            && (atFrameEnd || (GameTime.Tick > lastTick && GameTime.HasReached(due)));

        public void Resume() => owner.Guarded(static (_, routine) => routine.Step(), this);

        private void Step()
        {
            // A step that throws ends the routine.
            hasEnded = true;
            hasEnded = !steps.MoveNext();
            (lastTick, due) = (GameTime.Tick, GameTime.After(steps.Current.Seconds));
        }
    }
}
