namespace Korvex.Content;

/// <summary>A piece that the bike rides on: its surface, walked from where the last piece ended.</summary>
public interface IRidden
{
    string Name { get; }

    /// <summary>Ramps are dressed as ramps; the rest as deck.</summary>
    bool IsRamp { get; }

    /// <param name="start">Where the last piece ended.</param>
    /// <param name="ground">The height of the track's ground floor, to which landings come down.</param>
    Profile Walk(Vector2 start, float ground);
}
