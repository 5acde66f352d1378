namespace Korvex.Game;

// The panels a scene lays over the ride: under one that is up, the display draws nothing and its buttons hide.
public sealed partial class Leveltarget
{
    /// <summary>A panel counts as up while its component runs.</summary>
    public List<Component> Covers = [];

    private readonly HiddenControls hiddenUnderCover = new();

    private bool Covered => Covers.Exists(cover => cover.IsRunning);

    private void FollowCovers() => hiddenUnderCover.Follow(Covered);
}
