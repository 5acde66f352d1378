namespace Korvex.Game;

/// <summary>The layers of the 3D-bike scenes beyond the game's shared ones.</summary>
public static class Bike3DLayers
{
    /// <summary>Sensors and track triggers, which the bike's ground probes look through.</summary>
    public const int Triggers = 2;

    /// <summary>What the ground probes can hit: neither the bike, nor its rider, nor a trigger, nor a control.</summary>
    public const int Probed = ~(1 << Layers.Motorcycle | 1 << Layers.Ragdoll | 1 << Triggers | 1 << Layers.Controls | 1 << Layers.Panels);
}
