/*
 * Registers itself and hides on creation, waits for InGameSample to open it, then leaves by
 * loading the menu or reloading the scene.
 */
namespace Korvex.Game;

/// <summary>The service sample's level-complete panel: its reward, a retry and the next level.</summary>
public sealed class LevelCompleteSample : Component
{
    public static LevelCompleteSample? instance;

    public SceneObject? PopUp;
    public Label? CoinsTxt;
    public int LvlCompleteCoins = 1000;
    public SceneObject? DoubleRewardBtn;
    public int score;

    public void Open()
    {
        SamplePanel.SlideIn(Owner, PopUp);
        CoinsTxt?.Text = "奖励:" + LvlCompleteCoins;
    }

    public void Close() => Scenes.Load(SampleScenes.Menu);

    public void RetryBtnClick() => Scenes.Reload();

    public void NextBtnClick()
    {
        // Must come before the reload, since the new ride reads it on start: 3 becomes 4 and the
        // label says "Level4".
        InGameSample.CurrentLvl++;
        Scenes.Reload();
    }

    public void WatchVideoDoubleReward() { }

    protected override void OnCreated()
    {
        instance = this;
        Owner.SwitchOff();
    }
}
