namespace Korvex.Game;

/// <summary>The service sample's menu: its coins, the way to its levels, and service buttons that do nothing.</summary>
public sealed class MenuSample : Component
{
    public Label? CoinsTxt;

    public void PlayClick()
    {
        Log.Info("PlayClick");
        Scenes.Load(SampleScenes.LevelSelection);
    }

    public void WatchVideo() => Log.Info("---- MenuWatchVideo Click");

    public void LBClick() { }

    public void ACHClick() { }

    public void MoreGamesClick() { }

    public void FBLoginClick() { }

    public void FBShareClick() { }

    public void SubmitScore() { }

    public void ShowAd() { }

    public void ShowRewardVideoAd() { }

    protected override void OnStart() => CoinsTxt?.Text = SampleScenes.CoinsCaption + SampleCoins.Total;
}
