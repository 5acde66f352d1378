namespace Korvex.Content;

// The decks of a two-storey quay: the walk rides one storey, and the other stands over or under it.
public sealed partial class TrackLayout
{
    /// <summary>Plain deck under the roofed upper storey of a quay.</summary>
    public TrackLayout UnderStorey(float length, float headroom = 4.5f)
    {
        Add(QuayStorey.Above(at, length, headroom));
        return Flat(length);
    }

    /// <summary>Plain deck on top of a quay, with its lower storey the given depth beneath.</summary>
    public TrackLayout OverStorey(float length, float depth = 3.5f)
    {
        Add(QuayStorey.Below(at, length, depth));
        return Flat(length);
    }
}
