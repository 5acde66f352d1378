/*
 * Keeps one list of components for each phase and calls that phase's callback on its members. Join
 * puts a component into the lists of the phases it uses and queues it if it has not started;
 * StartPending then runs OnStart, and Run passes over members until that has happened. Components
 * that stop running stay listed until Prune, which clears their Listed bits so that a later Join
 * can add them again.
 */
namespace Korvex.Engine;

[Flags]
internal enum Phases
{
    PhysicsStep = 1,
    Frame = 2,
    Animate = 4,
    LateFrame = 8,
    Gui = 16,
    SceneLoaded = 32,
}

/// <summary>The components that take part in one phase of a tick, in the order in which they were enabled.</summary>
internal sealed class Schedule
{
    public static readonly Schedule PhysicsStep = new(Phases.PhysicsStep, static member => member.OnPhysicsStep());
    public static readonly Schedule Frame = new(Phases.Frame, static member => member.OnFrame());
    public static readonly Schedule Animate = new(Phases.Animate, static member => member.OnAnimate());
    public static readonly Schedule LateFrame = new(Phases.LateFrame, static member => member.OnLateFrame());
    public static readonly Schedule Gui = new(Phases.Gui, static member => member.OnGui());
    public static readonly Schedule SceneLoaded = new(Phases.SceneLoaded, static member => member.OnSceneLoaded());

    /// <summary>
    /// Must stand below the six schedules: static fields are set in textual order, so higher up it
    /// would collect nulls.
    /// </summary>
    private static readonly Schedule[] All = [PhysicsStep, Frame, Animate, LateFrame, Gui, SceneLoaded];
    private static readonly Queue<Component> Unstarted = [];

    private readonly List<Component> members = [];
    private readonly Phases phase;
    private readonly Action<Component> callback;

    private Schedule(Phases phase, Action<Component> callback) => (this.phase, this.callback) = (phase, callback);

    public static void Join(Component component)
    {
        if (!component.IsStarted) Unstarted.Enqueue(component);
        foreach (Schedule schedule in All)
        {
            // A component that joins again before Prune is still listed, so it keeps its old place
            // and is not called twice.
            if ((component.Listed | component.Unused).HasFlag(schedule.phase)) continue;

            component.Listed |= schedule.phase;
            schedule.members.Add(component);
        }
    }

    public static void StartPending()
    {
        while (Unstarted.TryDequeue(out Component? component))
        {
            // A component may be queued twice, or stop running while it waits; the latter is
            // dropped and needs another Join to start.
            if (component.IsStarted || !component.IsRunning) continue;

            component.IsStarted = true;
            component.Guarded(static self => self.OnStart());
        }
    }

    /// <summary>Lets go of the components that have stopped running.</summary>
    public static void Prune()
    {
        foreach (Schedule schedule in All) schedule.DropIdle();
    }

    public void Run()
    {
        // Count is read on each pass, so a started component that joins during the run is still
        // reached in it.
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] is { IsRunning: true, IsStarted: true } member) member.Guarded(callback);
        }
    }

    private void DropIdle()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            Component member = members[i];
            if (member.IsRunning && !member.Unused.HasFlag(phase)) members[kept++] = member;
            else member.Listed &= ~phase;
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
