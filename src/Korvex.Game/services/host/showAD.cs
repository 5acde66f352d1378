namespace Korvex.Game;

/// <summary>Asks the host for its "ShowDie" advert whenever its page is shown.</summary>
public sealed class showAD : Component
{
    protected override void OnEnabled() => ADManager.Instance.ShowDie();
}
