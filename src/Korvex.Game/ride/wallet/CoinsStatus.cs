namespace Korvex.Game;

/// <summary>A coin counter: shows the wallet's total and follows every change while it is shown.</summary>
public sealed class CoinsStatus : Component
{
    public Label? txt;

    public void updateCoins()
    {
        if (txt.Alive is { } shown) shown.Text = StoreManager.GetCoins().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Disable() => StoreManager.coinsUpdatedEvent -= updateCoins;

    protected override void OnEnabled()
    {
        StoreManager.coinsUpdatedEvent += updateCoins;
        txt ??= Owner.Get<Label>();
        updateCoins();
    }

    protected override void OnDisabled() => Disable();
}
