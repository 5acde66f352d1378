namespace Korvex.Workbench;

/// <summary>
/// A player of the workbench and the tests. It looks at the screen as a player would and answers with the four keys,
/// nothing else: no recorded inputs and no hand on the bodies.
/// </summary>
public abstract class BenchRider
{
    private readonly HashSet<Key> held = [];

    public static BenchRider Named(string name, int seed) => name switch
    {
        "expert" => new ExpertRider(),
        "human" => new HumanRider(seed),
        "throttle" => new ThrottleRider(),
        _ => throw new ArgumentException($"There is no rider called {name}.", nameof(name)),
    };

    /// <summary>The keys held since the last look.</summary>
    public Controls Pressed { get; private set; }

    /// <summary>Looks and presses, once a tick, before the tick runs.</summary>
    public void Ride(RiderView view) => Press(Choose(view));

    /// <summary>Lets go of every key.</summary>
    public void LetGo() => Press(default);

    protected abstract Controls Choose(RiderView view);

    private void Press(Controls wanted)
    {
        Pressed = wanted;
        Hold(Key.Up, wanted.Throttle);
        Hold(Key.Down, wanted.Brake);
        Hold(Key.Left, wanted.LeanBack);
        Hold(Key.Right, wanted.LeanForward);
    }

    private void Hold(Key key, bool down)
    {
        if (down == held.Contains(key)) return;

        if (down) held.Add(key);
        else held.Remove(key);
        Devices.KeyChanged(key, down);
    }
}

/// <summary>Which of the four keys are down.</summary>
public readonly record struct Controls(bool Throttle, bool Brake, bool LeanBack, bool LeanForward);

/// <summary>Holds the throttle and nothing else.</summary>
public sealed class ThrottleRider : BenchRider
{
    protected override Controls Choose(RiderView view) => new(Throttle: true, false, false, false);
}
