namespace Korvex.Game;

/// <summary>The service sample's level choice: a level goes on to the upgrades, and a watched video pays coins.</summary>
public sealed class LevelSelectionSample : Component
{
    public static LevelSelectionSample? instance;

    public Label? CoinsTxt;

    public void BackClick() => Scenes.Load(SampleScenes.Menu);

    public void LevelClick(int LvlIndex)
    {
        InGameSample.CurrentLvl = LvlIndex;
        Scenes.Load(SampleScenes.Upgrade);
    }

    public void StoreClick()
    {
        if (StoreSample.instance is { } store) store.Open();
    }

    public void AddCoins(int value)
    {
        CoinsTxt?.Text = SampleScenes.ChineseCoinsCaption + SampleCoins.Add(value);
        Log.Info("------ Menu Watched video successfully");
    }

    public void WatchVideo() { }

    protected override void OnCreated() => instance = this;

    protected override void OnStart() => CoinsTxt?.Text = SampleScenes.ChineseCoinsCaption + SampleCoins.Total;
}
