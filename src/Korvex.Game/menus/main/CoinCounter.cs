using System.Globalization;

namespace Korvex.Game;

/// <summary>Shows the wallet's total on a label and follows every change. Showing it loads the stored total first.</summary>
public sealed class CoinCounter : Component
{
    public Label? text;

    protected override void OnEnabled()
    {
        StoreManager.coinsUpdatedEvent += Refresh;
        StoreManager.GetCoins();
        Refresh();
    }

    protected override void OnDisabled() => StoreManager.coinsUpdatedEvent -= Refresh;

    private void Refresh() => text?.Text = StoreManager.totalCoins.ToString("N0", CultureInfo.InvariantCulture);
}
