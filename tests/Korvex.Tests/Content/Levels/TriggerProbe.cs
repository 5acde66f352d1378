namespace Korvex.Tests.Content.Levels;

/// <summary>Notes in a shared list the names of the triggers that its object's colliders enter, in order.</summary>
internal sealed class TriggerProbe(List<string> entered) : Component
{
    protected override void OnTriggerEnter2D(Collider2D other) => entered.Add(other.Name);
}
