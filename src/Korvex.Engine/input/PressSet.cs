namespace Korvex.Engine;

/// <summary>
/// Which of a kind of switch (keys, mouse buttons) are held, and which went down or up this tick. A press that
/// begins and ends within one tick is held for that tick and goes up at the start of the next.
/// </summary>
internal sealed class PressSet<T> where T : notnull
{
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> wentDown = [];
    private readonly HashSet<T> wentUp = [];
    private readonly HashSet<T> releaseNext = [];

    public IReadOnlySet<T> Held => held;

    public IReadOnlySet<T> WentDown => wentDown;

    public IReadOnlySet<T> WentUp => wentUp;

    /// <summary>Starts a tick: forgets the last one and lets go of the presses that ended within it.</summary>
    public void BeginTick()
    {
        wentDown.Clear();
        wentUp.Clear();
        foreach (T item in releaseNext) Release(item);
        releaseNext.Clear();
    }

    public void Press(T item)
    {
        releaseNext.Remove(item);
        if (held.Add(item)) wentDown.Add(item);
    }

    public void Lift(T item)
    {
        if (wentDown.Contains(item)) releaseNext.Add(item);
        else Release(item);
    }

    public void LiftAll()
    {
        foreach (T item in held.ToArray()) Release(item);
        releaseNext.Clear();
    }

    public void Clear()
    {
        held.Clear();
        wentDown.Clear();
        wentUp.Clear();
        releaseNext.Clear();
    }

    private void Release(T item)
    {
        if (held.Remove(item)) wentUp.Add(item);
    }
}
