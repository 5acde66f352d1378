/*
 * Moves between the sample scenes and keeps the coin caption in step with SampleCoins. The caption
 * is written at start from the total, and again with what SampleCoins.Add returns.
 */
namespace Korvex.Game;

/// <summary>The service sample's garage: any car starts the ride sample.</summary>
public sealed class UpgradeSample : Component
{
    public static UpgradeSample? instance;

    public Label? CoinsTxt;

    public void BackClick() => Scenes.Load(SampleScenes.LevelSelection);

    public void CarClick(int lvlIndex) => Scenes.Load(SampleScenes.InGame);

    public void StoreClick()
    {
        // No store panel may have been created yet; the click then does nothing.
        if (StoreSample.instance is { } store) store.Open();
    }

    public void AddCoins(int value)
    {
        CoinsTxt?.Text = SampleScenes.CoinsCaption + SampleCoins.Add(value);
        Log.Info("------ Menu Watched video successfully");
    }

    public void WatchVideo() { }

    protected override void OnCreated() => instance = this;

    protected override void OnStart() => CoinsTxt?.Text = SampleScenes.ChineseCoinsCaption + SampleCoins.Total;
}
