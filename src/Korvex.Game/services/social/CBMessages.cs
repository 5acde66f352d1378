namespace Korvex.Game;

/// <summary>An advert message hook that the host's own adverts made unnecessary.</summary>
public sealed class CBMessages : Component
{
    public void showInterstitial() { }
}
