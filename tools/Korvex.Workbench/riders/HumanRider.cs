namespace Korvex.Workbench;

/// <summary>
/// Rides like a person: looks no further than the screen shows, reacts 200 ms late, and mistimes each press by up to
/// 60 ms, by seed.
/// </summary>
public sealed class HumanRider(int seed) : ExpertRider
{
    private const int ReactionTicks = 12;
    private const int MostMistiming = 4;

    private readonly Random dice = new(seed);
    private readonly Queue<(long Due, Controls Wanted)> thoughts = [];
    private Controls doing;
    private long tick;

    protected override float Sight => 18;

    // A person who knows their hands are late turns the nose back earlier by that much.
    protected override float SpinLead => base.SpinLead + ReactionTicks / (float)GameTime.TicksPerSecond;

    protected override Controls Choose(RiderView view)
    {
        tick++;
        thoughts.Enqueue((tick + ReactionTicks + dice.Next(-MostMistiming, MostMistiming + 1), base.Choose(view)));
        while (thoughts.TryPeek(out var thought) && thought.Due <= tick) doing = thoughts.Dequeue().Wanted;
        return doing;
    }
}
