namespace Korvex.Tests.Engine.Physics2D;

/// <summary>Writes down the contact events that its object hears, with the tick in which each arrived.</summary>
internal sealed class Probe : Component
{
    public List<string> Heard { get; } = [];

    /// <summary>Runs on each event after it is written down.</summary>
    public Action<Probe>? Then { get; set; }

    protected override void OnCollisionEnter2D(Collision2D collision) => Note($"enter {collision.Object.Name}");

    protected override void OnCollisionExit2D(Collision2D collision) => Note($"exit {collision.Object.Name}");

    protected override void OnTriggerEnter2D(Collider2D other) => Note($"trigger enter {other.Name}");

    protected override void OnTriggerExit2D(Collider2D other) => Note($"trigger exit {other.Name}");

    private void Note(string what)
    {
        Heard.Add(what);
        Then?.Invoke(this);
    }
}
