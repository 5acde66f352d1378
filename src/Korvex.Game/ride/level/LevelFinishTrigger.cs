namespace Korvex.Game;

/// <summary>The finish line of a level: the campaign bike's body crossing it completes the level.</summary>
public sealed class LevelFinishTrigger : Component
{
    /// <summary>In the editor the line does nothing.</summary>
    public bool isEditor;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isEditor) return;
        if (other.Name != BikeNames.Body || other.Tag == Tags.Opponent || GameController.isLevelCompleted) return;

        GameController.NotifyLevelComplete(Owner.Position);
    }
}
