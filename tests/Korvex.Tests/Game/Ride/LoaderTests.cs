/*
 * Walks through three tiny scenes and checks that the loading overlay shows during a load and
 * hides after it. The overlay is added only in the first scene, so it has to survive each scene
 * change to cover the later ones.
 */
namespace Korvex.Tests.Game.Ride;

public sealed class LoaderTests
{
    private static readonly GameData Journey = new(
        "test.loader",
        [
            new SceneDefinition("Start", LoaderOverlay.AddTo),
            new SceneDefinition("Menu", scene => scene.Add("menu")),
            new SceneDefinition("Level", scene => scene.Add("level")),
        ],
        new ResourceCatalogue(),
        []);

    [Fact]
    public void The_overlay_covers_every_load_and_shows_the_progress()
    {
        using var run = GameRun.Start(game: Journey);
        // Find misses an overlay that is switched off, hence the second way to it through
        // loading.Instance.
        SceneObject overlay = SceneObject.Find(LoaderOverlay.OverlayName) ?? loading.Instance!.img!;

        // Menu comes twice, so the overlay must also return after it has been hidden.
        foreach (string next in new[] { "Menu", "Level", "Menu" })
        {
            loading.LoadTheLevel(next);
            run.Tick(13);

            Assert.True(overlay.IsActive);
            Assert.True(overlay.WorldOpacity > 0.9f, $"the overlay shows while {next} loads");
            Assert.Equal("Loading..  50 %", loading.Instance!.progressTxt!.Text);

            run.WaitUntil(() => run.Scene.Name == next, seconds: 2);
            run.Tick();
            Assert.False(overlay.IsActive);
            // The text isn't cleared on hiding; it keeps the last value of the load.
            Assert.Equal("90%", loading.Instance.progressTxt.Text);
        }
    }

    [Fact]
    public void A_direct_load_also_hides_the_overlay()
    {
        using var run = GameRun.Start(game: Journey);
        loading.LoadTheLevel("Menu");
        run.Tick(2);

        // Starts a second load while the first is only two ticks old. The overlay must still go,
        // and no pending operation may remain in asyncObject.
        Scenes.Load("Level");
        run.Tick(2);

        Assert.False(loading.Instance!.img!.IsActive);
        Assert.Null(loading.asyncObject);
    }
}
