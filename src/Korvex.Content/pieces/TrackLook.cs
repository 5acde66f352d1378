namespace Korvex.Content;

/// <summary>How a world dresses its track: the deck under the wheels, the ramps and what holds them up.</summary>
public interface ITrackLook
{
    /// <summary>A level run of deck along a surface, in the piece's own space.</summary>
    void Deck(MeshBuilder builder, IReadOnlyList<Vector2> surface);

    /// <summary>A ramp's deck: kickers, landings and bumps.</summary>
    void Ramp(MeshBuilder builder, IReadOnlyList<Vector2> surface);

    /// <summary>Posts from under the deck down into the water, spaced evenly along the level whichever piece they hold.</summary>
    /// <param name="startX">Where the piece starts along the level, so that posts keep their pitch across pieces.</param>
    void Supports(MeshBuilder builder, IReadOnlyList<Vector2> surface, float waterBelow, float startX);
}
