namespace Korvex.Engine;

/// <summary>A sky and the light that comes with it.</summary>
public sealed record Sky
{
    public required Colour Zenith { get; init; }

    public required Colour Middle { get; init; }

    public required Colour Horizon { get; init; }
}
