namespace Korvex.Game;

/// <summary>The 3D levels' heads-up display.</summary>
public sealed class Leveltarget : Component
{
    /// <summary>The next scene start is a fresh start: the countdown restarts and the intro plays.</summary>
    public static bool isreset;
}
