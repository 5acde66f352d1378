namespace Korvex.Game;

/// <summary>The intro flight of the 3D levels.</summary>
public sealed class Introcam : Component
{
    public static bool isskiped;
}
