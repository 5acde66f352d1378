/*
 * Builds the sample's ride page and both result panels on one layer. Each component is added
 * before its buttons, because they bind its methods as their actions. InGameSample runs the ride's
 * two buttons, while LevelCompleteSample and LevelFailSample each run the buttons of their own
 * panel.
 */
namespace Korvex.Content;

/// <summary>The service sample's ride: a level number, a finish and a fail button, and their two result panels.</summary>
public static class InGameSampleScene
{
    public static SceneDefinition Definition { get; } = new(SampleScenes.InGame, Build);

    private static void Build(Scene scene)
    {
        SceneObject layer = SampleKit.Stage(scene, "Riding");
        var ride = layer.Add(new InGameSample());
        ride.LvlNo = Ui.Text(layer, "LvlNo", "", new Vector2(640, 500), new Vector2(400, 60), TextStyles.Heading);
        // The component keeps the buttons' scene objects, hence Owner, and not the Button parts.
        ride.LCBtn = SampleKit.Button(layer, "LCBtn", "Finish", new Vector2(510, 330), ride.LCClick).Owner;
        ride.LFBtn = SampleKit.Button(layer, "LFBtn", "Crash", new Vector2(770, 330), ride.LFClick, primary: false).Owner;

        AddComplete(layer);
        AddFail(layer);
    }

    private static void AddComplete(SceneObject layer)
    {
        (SceneObject panel, SceneObject popUp) = SampleKit.Panel(layer, "LevelCompletePanel", "Level complete");
        var page = panel.Add(new LevelCompleteSample { PopUp = popUp });
        page.CoinsTxt = SampleKit.Coins(popUp, new Vector2(640, 420));
        SampleKit.Button(popUp, "NextBtn", "Next", new Vector2(640, 330), page.NextBtnClick);
        SampleKit.Button(popUp, "RetryBtn", "Retry", new Vector2(510, 240), page.RetryBtnClick, primary: false);
        SampleKit.Button(popUp, "MenuBtn", "Menu", new Vector2(770, 240), page.Close, primary: false);
    }

    /// <summary>
    /// Built like the complete panel, but with no coin label and no next level, so Retry takes the
    /// primary look.
    /// </summary>
    private static void AddFail(SceneObject layer)
    {
        (SceneObject panel, SceneObject popUp) = SampleKit.Panel(layer, "LevelFailPanel", "Level failed");
        var page = panel.Add(new LevelFailSample { PopUp = popUp });
        SampleKit.Button(popUp, "FailRetryBtn", "Retry", new Vector2(510, 300), page.RetryBtnClick);
        SampleKit.Button(popUp, "FailMenuBtn", "Menu", new Vector2(770, 300), page.Close, primary: false);
    }
}
