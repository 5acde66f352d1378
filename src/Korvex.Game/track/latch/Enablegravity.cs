namespace Korvex.Game;

/// <summary>A group of pieces that hang still until their latch fires, and half a second later drop under their weight.</summary>
public sealed class Enablegravity : Component
{
    private const float DropAfter = 0.5f;

    public List<Vector3> pos = [];
    public List<Vector3> rot = [];
    public List<Body2D> allrigids = [];
    public SceneObject? Triggerobj;
    private Vector3 Initialpos;
    private Vector3 Initialrot;

    protected override void OnStart() => Storepos();

    protected override void OnMessage(string message, string argument)
    {
        if (message == TrackMessages.Startnow) Startnow();
    }

    public void Storepos()
    {
        SceneObject top = Owner.Root;
        (Initialpos, Initialrot) = (top.Position, top.Angles);
        foreach (SceneObject child in Owner.Children)
        {
            if (BodyOf(child) is not { } body) continue;

            body.Kind = BodyKind.Kinematic;
            pos.Add(body.Owner.Position);
            rot.Add(body.Owner.Angles);
            allrigids.Add(body);
        }

        if (Checktriggeraction.FoundIn(top) is { } latch) Triggerobj = latch;
    }

    public void Startnow() => After(DropAfter, AfterDelay);

    public void AfterDelay()
    {
        foreach (SceneObject child in Owner.Children) BodyOf(child)?.Kind = BodyKind.Dynamic;
    }

    /// <summary>Hangs every piece back where it was and opens the latch again; a scene may bind it.</summary>
    public void Resetagain()
    {
        SceneObject top = Owner.Root;
        (top.Position, top.Angles) = (Initialpos, Initialrot);
        Log.Info($"Count is {allrigids.Count}");
        for (int i = 0; i < allrigids.Count; i++)
        {
            allrigids[i].Kind = BodyKind.Kinematic;
            (allrigids[i].Owner.Position, allrigids[i].Owner.Angles) = (pos[i], rot[i]);
        }

        Triggerobj?.SendUpwards(TrackMessages.Reset);
    }

    private static Body2D? BodyOf(SceneObject child) => child.AllBelow<Body2D>().FirstOrDefault(body => body.IsRunning);
}
