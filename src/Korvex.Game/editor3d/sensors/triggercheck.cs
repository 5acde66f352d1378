namespace Korvex.Game;

/// <summary>The 3D bike's checkpoint and trigger sensor.</summary>
public sealed class triggercheck : Component
{
    /// <summary>The checkpoint of the 3D levels; zero means none.</summary>
    public static Vector3 savepos;
}
