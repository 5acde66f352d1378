namespace Korvex.Tests.Engine.Physics3D;

/// <summary>Writes down the touches that its object hears of, with the tick and whether the physics had finished.</summary>
internal sealed class TouchLog : Component
{
    public List<string> Heard { get; } = [];

    public Action<TouchLog>? OnHeard { get; set; }

    /// <summary>Also writes down that a touch goes on; off by default to keep the other logs short.</summary>
    public bool Stays { get; init; }

    protected override void OnCollisionEnter(Collision3D collision) => Write($"enter {collision.Object.Name}");

    protected override void OnCollisionStay(Collision3D collision)
    {
        // Runs of stays are folded into one line, so a log reads enter, stay, exit.
        if (Stays && (Heard.Count == 0 || Heard[^1] != $"stay {collision.Object.Name}")) Write($"stay {collision.Object.Name}");
    }

    protected override void OnCollisionExit(Collision3D collision) => Write($"exit {collision.Object.Name}");

    protected override void OnTriggerEnter(Collider3D other) => Write($"in {other.Owner.Name}");

    protected override void OnTriggerExit(Collider3D other) => Write($"out {other.Owner.Name}");

    private void Write(string line)
    {
        Heard.Add(line);
        OnHeard?.Invoke(this);
    }
}
