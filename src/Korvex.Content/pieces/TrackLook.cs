namespace Korvex.Content;

/// <summary>How a world dresses its track: the deck under the wheels, the ramps and what holds them up.</summary>
public interface ITrackLook
{
    /// <summary>A level run of deck along a surface, in the piece's own space.</summary>
    void Deck(MeshBuilder builder, IReadOnlyList<Vector2> surface);

    /// <summary>A ramp's deck: kickers, landings and bumps.</summary>
    void Ramp(MeshBuilder builder, IReadOnlyList<Vector2> surface);

    /// <summary>Posts from under the deck down into the water, between two points of its surface.</summary>
    void Supports(MeshBuilder builder, IReadOnlyList<Vector2> surface, float waterBelow);
}
