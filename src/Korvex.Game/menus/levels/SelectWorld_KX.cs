namespace Korvex.Game;

/// <summary>The world buttons of the menu. The chosen world travels to the level scene in a static.</summary>
public sealed class SelectWorld_KX : Component
{
    /// <summary>1 and 2 are the campaign worlds; 3 to 5 the multiplayer packages, which nothing offers.</summary>
    public static int selectedWorld = 3;
}
