namespace Korvex.Game;

/// <summary>A bounce pad: started by its latch it throws the bike up and on, and a second later it is ready again.</summary>
public sealed class Bounceobj : Component
{
    private const float RearmAfter = 1;

    private Body2D? Myrigidbody;
    private Vector3 Initpos;
    private SceneObject? Triggerobj;

    protected override void OnStart()
    {
        Myrigidbody = Owner.Get<Body2D>();
        Myrigidbody?.Kind = BodyKind.Kinematic;
        Triggerobj = Checktriggeraction.FoundIn(Owner.Parent);
        Initpos = Owner.Position;
    }

    protected override void OnMessage(string message, string argument)
    {
        if (message == TrackMessages.Startnow) Startnow();
    }

    public void Startnow()
    {
        // The push is this pad's routine, so a pad that goes away takes its push with it.
        if (RBike.obj.Alive is { } bike) Begin(bike.Addangularforce());
        After(RearmAfter, Resetpos);
    }

    public void Resetpos()
    {
        Owner.Position = Initpos;
        Triggerobj?.SendUpwards(TrackMessages.Reset);
    }
}
