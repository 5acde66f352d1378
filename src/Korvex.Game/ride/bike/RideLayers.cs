namespace Korvex.Game;

/// <summary>Where the ride scene starts: which layers pass through each other in both physics.</summary>
public sealed class RideLayers : Component
{
    protected override void OnCreated()
    {
        // Bikes pass through each other and through the opponent; the rider's bones through the bike and themselves.
        Physics2D.IgnoreLayers(Layers.Motorcycle, Layers.Motorcycle);
        Physics2D.IgnoreLayers(Layers.Motorcycle, Layers.Opponent);
        Physics3D.IgnoreLayers(Layers.Ragdoll, Layers.Ragdoll);
        Physics3D.IgnoreLayers(Layers.Ragdoll, Layers.Motorcycle);
        Physics3D.IgnoreLayers(Layers.Ragdoll, Layers.Opponent);
        Physics3D.IgnoreLayers(Layers.Motorcycle, Layers.Opponent);

        // The touch targets only catch rays.
        foreach (int layer in (ReadOnlySpan<int>)[Layers.Default, Layers.Motorcycle, Layers.Ragdoll, Layers.Opponent])
        {
            Physics3D.IgnoreLayers(Layers.Controls, layer);
        }
    }
}
