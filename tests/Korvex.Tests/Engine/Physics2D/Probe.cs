namespace Korvex.Tests.Engine.Physics2D;

/// <summary>Writes down the contact events that its object hears, with the tick in which each arrived.</summary>
internal sealed class Probe : Component
{
    public List<string> Heard { get; } = [];

    /// <summary>The ticks in which the object heard that a contact went on.</summary>
    public List<long> Stays { get; } = [];

    /// <summary>The tick of each event in <see cref="Heard"/>.</summary>
    public List<long> Ticks { get; } = [];

    /// <summary>Runs on each event after it is written down.</summary>
    public Action<Probe>? Then { get; set; }

    protected override void OnCollisionEnter2D(Collision2D collision) => Note($"enter {collision.Object.Name}");

    protected override void OnCollisionExit2D(Collision2D collision) => Note($"exit {collision.Object.Name}");

    protected override void OnCollisionStay2D(Collision2D collision) => Stays.Add(GameTime.Tick);

    protected override void OnTriggerStay2D(Collider2D other) => Stays.Add(GameTime.Tick);

    protected override void OnTriggerEnter2D(Collider2D other) => Note($"trigger enter {other.Name}");

    protected override void OnTriggerExit2D(Collider2D other) => Note($"trigger exit {other.Name}");

    private void Note(string what)
    {
        Heard.Add(what);
        Ticks.Add(GameTime.Tick);
        Then?.Invoke(this);
    }
}
