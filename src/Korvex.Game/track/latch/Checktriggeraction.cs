namespace Korvex.Game;

/// <summary>A hidden trigger that starts its track piece when the front wheel arrives, once until the piece re-arms it.</summary>
public sealed class Checktriggeraction : Component
{
    public SceneObject? Refobj;
    private bool Isaction;

    public bool IsLocked => Isaction;

    /// <summary>The object of the first running latch on or below an object, the object itself first.</summary>
    public static SceneObject? FoundIn(SceneObject? tree) =>
        tree?.AllBelow<Checktriggeraction>().FirstOrDefault(latch => latch.IsRunning)?.Owner;

    public void Reset() => Isaction = false;

    protected override void OnStart()
    {
        // The trigger is drawn only while a level is being laid out.
        if (Owner.Get<Renderer>() is { } shown) shown.Enabled = false;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name == BikeNames.FrontWheel) Fire();
    }

    protected override void OnFrame()
    {
        // A tester's start for every open latch of the level.
        if (Input.KeyDown(Key.RightControl)) Fire();
    }

    protected override void OnMessage(string message, string argument)
    {
        if (message == TrackMessages.Reset) Reset();
    }

    private void Fire()
    {
        if (Isaction) return;

        Isaction = true;
        Refobj?.SendUpwards(TrackMessages.Startnow);
    }
}
