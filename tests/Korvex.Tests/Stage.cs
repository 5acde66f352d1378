namespace Korvex.Tests;

/// <summary>A one-scene game built in a test, for trying the engine on its own.</summary>
internal static class Stage
{
    public const string Name = "Stage";

    public static GameRun Run(Action<Scene> build, int seed = 0) =>
        GameRun.Start(game: new GameData("test.stage", [new SceneDefinition(Name, build)], new ResourceCatalogue(), []), seed: seed);
}
