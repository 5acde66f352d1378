namespace Korvex.Game;

/// <summary>A piece that, once started, drives itself along its own right while it touches its rail, up to a top speed.</summary>
public sealed class Movefwd : Component
{
    /// <summary>The name of the rail that drives the piece.</summary>
    public const string Rail = "Constant (4)";

    public float Speedmove = 5;
    public float Maxspeed = 5;
    public bool Isstart;
    private Body2D? Rigidobj;

    protected override void OnStart() => Rigidobj = Owner.Get<Body2D>();

    protected override void OnMessage(string message, string argument)
    {
        if (message == TrackMessages.Startnow) Startnow();
    }

    public void Startnow() => Isstart = true;

    protected override void OnCollisionStay2D(Collision2D collision)
    {
        if (collision.Object.Name != Rail || !Isstart || Rigidobj is null) return;
        if (Rigidobj.Velocity.Length() >= Maxspeed) return;

        Rigidobj.AddForce(Owner.Right.XY * Rigidobj.Mass * Speedmove);
    }
}
