namespace Korvex.Tests.Content.Levels;

/// <summary>Notes in a shared list the names of the triggers that its object's colliders enter, in order.</summary>
internal sealed class TriggerProbe(List<string> entered) : Component
{
    protected override void OnTriggerEnter2D(Collider2D other) => entered.Add(other.Name);
}

/// <summary>Notes in a shared list the track pieces that its object's colliders strike, by the name of the piece's root.</summary>
internal sealed class TouchProbe(List<string> touched) : Component
{
    protected override void OnCollisionEnter2D(Collision2D collision) => touched.Add(collision.Object.Parent?.Parent?.Name ?? collision.Object.Name);
}
