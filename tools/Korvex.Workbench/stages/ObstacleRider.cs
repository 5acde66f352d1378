namespace Korvex.Workbench;

/// <summary>
/// Rides the campaign bike by its keys, as a player at the keyboard would: the throttle held, let go and braked to stay
/// under the speed of whatever zone the bike is in. A stand-in until a real rider rides the stage.
/// </summary>
internal sealed class ObstacleRider : Component
{
    private const float Margin = 1;

    private Body2D frame = null!;
    private Key? held;

    public SpeedZone[] Zones { get; init; } = [];

    protected override void OnStart() => frame = Owner.Need<Body2D>();

    protected override void OnPhysicsStep()
    {
        float x = frame.Position.X;
        float speed = frame.Velocity.X;
        float? limit = Zones.FirstOrDefault(zone => x >= zone.FromX && x <= zone.ToX) is { MaxSpeed: > 0 } zone ? zone.MaxSpeed : null;
        Key? wanted = limit switch
        {
            null => Key.Up,
            { } most when speed > most + Margin => Key.Down,
            { } most when speed < most => Key.Up,
            _ => null,
        };
        if (wanted == held) return;

        if (held is { } previous) Devices.KeyChanged(previous, down: false);
        if (wanted is { } next) Devices.KeyChanged(next, down: true);
        held = wanted;
    }
}
