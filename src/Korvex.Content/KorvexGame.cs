/*
 * Gathers the game's scenes, resources and fonts into one GameData, built a single time when the
 * class's static state is initialised. ListScenes gives an array whose order matters, while
 * ListResources hands one new catalogue to each contributor's AddTo in turn and returns it filled.
 */
namespace Korvex.Content;

/// <summary>The whole game as the engine sees it: every scene, every resource and the fonts.</summary>
public static class KorvexGame
{
    public static GameData Data { get; } = new("game.korvex.stunts", ListScenes(), ListResources(), Fonts.All);

    // The game starts with the first.
    private static SceneDefinition[] ListScenes() =>
    [
        BootScene.Definition,
        MenuScene.Definition,
        Level1Scene.Definition,
        EditorScene.Definition,
        TutorialScene.Definition,
        UserLevelScene.Definition,
        ResultScenes3D.Loading,
        ResultScenes3D.LevelComplete,
        ResultScenes3D.GameWon,
        ResultScenes3D.UserLevelComplete,
        RideScene.Definition,
        PremenuScene.Definition,
        LegacyMenuScene.Definition,
        ChaptersScene.Definition,
        MenuSampleScene.Definition,
        LevelSelectionSampleScene.Definition,
        UpgradeSampleScene.Definition,
        InGameSampleScene.Definition,
        BikeTestingScene.Definition,
        CarouselsScene.Definition,
    ];

    private static ResourceCatalogue ListResources()
    {
        var resources = new ResourceCatalogue();
        // AddTo reads Art's static list, which makes Art's field initialisers run first, so the
        // list is already full when its pictures are added.
        Art.AddTo(resources);
        RideControls.AddTo(resources);
        Bike3DEffects.AddTo(resources);
        LegacyPictures.AddTo(resources);
        CarouselsScene.AddTo(resources);
        SamplePromotion.AddTo(resources);
        return resources;
    }
}
