namespace Korvex.Game;

/// <summary>
/// A trigger of a loop that swaps the loop's colliders as the bike goes round: the way out is shut while the bike
/// comes in, and the way in is shut once the bike has gone over the top.
/// </summary>
public sealed class LoopGate : Component
{
    public enum Move
    {
        /// <summary>Before the loop: ready for a bike coming in.</summary>
        Ready,

        /// <summary>At the top: the way down and out is there to ride.</summary>
        OpenExit,

        /// <summary>Halfway down: the way in is taken away, so that it does not send the bike round again.</summary>
        CloseEntry,
    }

    public SceneObject entry = null!;
    public SceneObject exit = null!;
    public Move action;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!BikeNames.IsWheel(other.Name)) return;

        switch (action)
        {
            case Move.Ready:
                entry.SwitchOn();
                exit.SwitchOff();
                break;
            case Move.OpenExit:
                exit.SwitchOn();
                break;
            case Move.CloseEntry when other.Name == BikeNames.RearWheel:
                entry.SwitchOff();
                break;
        }
    }
}
