namespace Korvex.Game;

/// <summary>The finish line of a level: the campaign bike's body crossing it completes the level.</summary>
public sealed class LevelFinishTrigger : Component
{
    /// <summary>In the editor the line does nothing.</summary>
    public bool isEditor;

    /// <summary>Whether the level is already complete; the level controller answers it.</summary>
    public static Func<bool> IsLevelCompleted { get; set; } = static () => false;

    /// <summary>Tells the level controller that the bike arrived, with the line's position.</summary>
    public static Action<Vector3> NotifyLevelComplete { get; set; } = static _ => { };

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isEditor) return;
        if (other.Name != BikeNames.Body || other.Tag == Tags.Opponent || IsLevelCompleted()) return;

        NotifyLevelComplete(Owner.Position);
    }
}
