/*
 * Builds the level scene's pages on one layer and keeps them together for other code to reach. The
 * store and the results page come first because the skip page is given both. The video button is
 * passed as a function, so it can be looked up later and may be null.
 */
namespace Korvex.Content;

/// <summary>The pages of the level scene, over the ride and under the loader.</summary>
public sealed class RidePages
{
    public const int Order = 50;

    public required LevelComplte_Korvex Complete { get; init; }

    public required Pause_Korvex Pause { get; init; }

    public required SkipLevel_KX Skip { get; init; }

    public required StorePage_KX Store { get; init; }

    public required LevelFail_Korvex Failed { get; init; }

    /// <summary>
    /// In the order score, cash, total, as CompletePage returns them.
    /// </summary>
    public required Label[] Summary { get; init; }

    public required SceneObject GameOver { get; init; }

    public static RidePages AddTo(Scene scene, Func<GetCoin?> videoButton)
    {
        SceneObject layer = Ui.Layer(scene, "Pages", Order);
        StorePage_KX store = StorePopup.AddTo(layer, videoButton);
        (LevelComplte_Korvex complete, Label[] summary, SceneObject gameOver) = CompletePage.AddTo(layer);
        return new RidePages
        {
            Complete = complete,
            Summary = summary,
            GameOver = gameOver,
            Pause = PausePage.AddTo(layer),
            Skip = SkipPage.AddTo(layer, store, complete),
            Store = store,
            Failed = FailedPage.AddTo(layer),
        };
    }
}
