/*
 * Lays the coin counter and the pause button on a screen layer of order 10, lower than the ride's
 * pages at 50, and returns the pause button's object so that the caller can switch it on and off.
 */
namespace Korvex.Content;

/// <summary>What stays on screen while riding: the coin counter and the pause button.</summary>
public static class RideHud
{
    public const int Order = 10;

    public static SceneObject AddTo(Scene scene, Pause_Korvex pause)
    {
        SceneObject layer = Ui.Layer(scene, "Hud", Order);
        SceneObject counter = Ui.Image(layer, "CoinCounter", Art.CoinCounter, new Vector2(100, 672));
        Ui.Text(counter, "Coins", "", new Vector2(124, 672), new Vector2(86, 44), TextStyles.Number with { Alignment = TextAlignment.Left })
            .Owner.Add(new CoinsStatus());

        Button pauseButton = Ui.Button(layer, "PauseButton", Art.Pause, new Vector2(1230, 672), pause.Open);
        pauseButton.IsBack = true;

        return pauseButton.Owner;
    }
}
