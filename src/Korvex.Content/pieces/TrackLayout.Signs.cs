namespace Korvex.Content;

// The signs that stand beside the walk and change nothing that is ridden.
public sealed partial class TrackLayout
{
    /// <summary>Warns of a drop or landing that the rider cannot see yet.</summary>
    public TrackLayout Sign() => Add(DropSign.Make(Over(at.X, 0)));
}
