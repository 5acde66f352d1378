namespace Korvex.Workbench;

/// <summary>
/// Rides the campaign bike by its keys, as a player at the keyboard would: the throttle held, let go and braked to stay
/// under the speed of whatever zone the bike is in. A stand-in until a real rider rides the stage.
/// </summary>
internal sealed class ObstacleRider : Component
{
    private Body2D frame = null!;
    private bool held;

    public SpeedZone[] Zones { get; init; } = [];

    protected override void OnStart() => frame = Owner.Need<Body2D>();

    protected override void OnPhysicsStep()
    {
        float x = frame.Position.X;
        float speed = frame.Velocity.X;
        bool throttle = true;
        foreach (SpeedZone zone in Zones)
        {
            if (x >= zone.FromX && x <= zone.ToX) throttle = speed < zone.MaxSpeed;
        }

        if (throttle != held) Devices.KeyChanged(Key.Up, throttle);
        held = throttle;
    }
}
