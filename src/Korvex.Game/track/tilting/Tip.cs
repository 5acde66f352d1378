namespace Korvex.Game;

/// <summary>The turn of a tipping section: to an angle on one axis, slow at both ends.</summary>
internal static class Tip
{
    public static Tween To(string axis, float degrees, float seconds) =>
        Tween.RotateTo(Axes.Named(axis, degrees)).Over(seconds).Eased(Ease.easeInOutQuad);
}
