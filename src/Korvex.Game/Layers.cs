namespace Korvex.Game;

public static class Layers
{
    public const int Default = 0;

    /// <summary>The on-screen controls, which have a camera of their own.</summary>
    public const int Controls = 5;

    /// <summary>Panels made of sprites, such as the fail panel, which have a camera of their own.</summary>
    public const int Panels = 6;

    public const int Motorcycle = 8;
    public const int Ragdoll = 9;
    public const int Opponent = 22;

    /// <summary>What a camera that looks at the track sees.</summary>
    public const int WorldMask = ~(1 << Controls | 1 << Panels);
}
