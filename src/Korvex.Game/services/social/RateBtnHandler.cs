/*
 * Sets a button's interactable state from the stored rating flag at start, and from RatePage's
 * success event while enabled. That event is static and outlives this component, so OnDisabled
 * must drop the subscription that OnEnabled takes.
 */
namespace Korvex.Game;

/// <summary>A rate button elsewhere in the menu, greyed out for good once the player has rated.</summary>
public sealed class RateBtnHandler : Component
{
    public void FailCallBack()
    {
        Log.Info("Rating failed: the rate button is offered again");
        SetInteractable(true);
    }

    public void RateClicked() { }

    protected override void OnStart()
    {
        // Only the exact text "true" counts as rated; the early return then leaves the click
        // listener unattached.
        if (PlayerPrefManager.getStrVal(RatePage.RatedKey, "false") == "true")
        {
            SetInteractable(false);
            return;
        }

        SetInteractable(true);
        Owner.Get<Button>()?.Clicked.Add(RateClicked);
    }

    protected override void OnEnabled() => RatePage.RateSuccessCallBack += Rated;

    protected override void OnDisabled() => RatePage.RateSuccessCallBack -= Rated;

    private void Rated()
    {
        Log.Info("Rated: the rate button is done");
        SetInteractable(false);
    }

    private void SetInteractable(bool on)
    {
        if (Owner.Get<Button>() is { } button) button.Interactable = on;
    }
}
