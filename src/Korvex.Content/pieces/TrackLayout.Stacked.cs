namespace Korvex.Content;

public sealed partial class TrackLayout
{
    /// <summary>
    /// The road goes on from a lower deck that starts back under the end of the one above, so that the two stand stacked
    /// for a stretch and the bike falls from the top one onto the bottom one. Markers in the stacked stretch stand on top.
    /// </summary>
    public TrackLayout DeckBelow(float drop, float under = 6)
    {
        at += new Vector2(-under, -drop);
        ground = at.Y;
        return this;
    }
}
