namespace Korvex.Engine;

/// <summary>
/// A behaviour or a property of a scene object. Override the callbacks you need and never call the base ones:
/// a base callback that runs tells the engine that this component can be left out of that phase.
/// </summary>
public abstract class Component : SceneEntity
{
    private bool isCreated;

    public SceneObject Owner { get; internal set; } = null!;

    public string Name => Owner.Name;

    public string Tag => Owner.Tag;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated) Refresh();
        }
    } = true;

    /// <summary>Enabled on an active object: only then does it get callbacks.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>Counts the times the component was disabled; routines from an earlier stint are over.</summary>
    internal int Stint { get; private set; }

    internal Phases Unused { get; private set; }

    internal Phases Listed { get; set; }

    /// <summary>Calls a method after some game time, even if the object is inactive by then.</summary>
    public void After(float seconds, Action method) => DelayedCalls.Add(this, method, seconds, period: null);

    public void Every(float seconds, Action method, float firstAfter) => DelayedCalls.Add(this, method, firstAfter, seconds);

    /// <summary>Withdraws this component's delayed and repeating calls of a method.</summary>
    public void Cancel(Action method) => DelayedCalls.Cancel(this, method);

    /// <summary>Runs a step routine up to its first wait; the engine resumes it until it ends or this is disabled.</summary>
    public void Begin(IEnumerable<Wait> routine) => Routines.Begin(this, routine);

    /// <summary>Once, when the object first becomes active. The whole scene or template is wired by then.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first frame and after every object of the scene has been created.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() => Unused |= Phases.PhysicsStep;

    protected internal virtual void OnFrame() => Unused |= Phases.Frame;

    /// <summary>After frame callbacks, delayed calls, routines and tweens; the place for animators and particles.</summary>
    protected internal virtual void OnAnimate() => Unused |= Phases.Animate;

    protected internal virtual void OnLateFrame() => Unused |= Phases.LateFrame;

    protected internal virtual void OnGui() => Unused |= Phases.Gui;

    protected internal virtual void OnSceneLoaded() => Unused |= Phases.SceneLoaded;

    protected internal virtual void OnMessage(string message, string argument) { }

    /// <summary>The primary pointer went down over a 3D collider of this object.</summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>The press that began over this object ended, wherever the pointer is now.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>A collider of this object, or of a body on it, began to touch another; delivered after the physics step.</summary>
    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }

    /// <summary>After each later step while the two still touch.</summary>
    protected internal virtual void OnCollisionStay2D(Collision2D collision) { }

    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }

    /// <summary>A collider entered a trigger of this object, or this object's collider entered a trigger.</summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    protected internal virtual void OnTriggerStay2D(Collider2D other) { }

    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>A 3D collider of this object or of its body began to touch another, in the step just taken.</summary>
    protected internal virtual void OnCollisionEnter(Collision3D collision) { }

    /// <summary>A 3D collider of this object or of its body still touches another, after each step from the one after it began.</summary>
    protected internal virtual void OnCollisionStay(Collision3D collision) { }

    protected internal virtual void OnCollisionExit(Collision3D collision) { }

    /// <summary>A 3D collider of this object or of its body began to overlap a trigger, or is a trigger that something entered.</summary>
    protected internal virtual void OnTriggerEnter(Collider3D other) { }

    protected internal virtual void OnTriggerExit(Collider3D other) { }

    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnDestroyed() { }

    /// <summary>Runs a callback if the component is running. A failure is reported and the tick goes on.</summary>
    internal void Notify<T>(Action<Component, T> callback, T argument)
    {
        if (IsRunning) Guarded(callback, argument);
    }

    internal void Guarded(Action<Component> callback) => Guarded(static (self, call) => call(self), callback);

    internal void Guarded<T>(Action<Component, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception failure)
        {
            Log.Fault($"{GetType().Name} on {Owner.Path}", failure);
        }
    }

    /// <summary>Brings the life-cycle callbacks into line with the switches.</summary>
    internal void Refresh()
    {
        if (!isCreated && Owner.IsActive && !IsDestroyed)
        {
            isCreated = true;
            Guarded(static self => self.OnCreated());
        }

        bool shouldRun = Enabled && Owner.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Schedule.Join(this);
            Guarded(static self => self.OnEnabled());
        }
        else
        {
            Stint++;
            Guarded(static self => self.OnDisabled());
        }
    }

    internal override void DestroyNow()
    {
        End();
        Owner.Remove(this);
    }

    internal void End()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        Refresh();
        if (isCreated) Guarded(static self => self.OnDestroyed());
    }
}
