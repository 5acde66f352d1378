namespace Korvex.Tests.Engine;

/// <summary>A fresh run of a one-scene game built by the test; a failing callback fails the test.</summary>
internal sealed class TinyRun : IDisposable
{
    private const string SceneName = "Tiny";
    private readonly Runtime runtime;

    public TinyRun(Action<Scene> build)
    {
        var game = new GameData("test.korvex.tiny", [new SceneDefinition(SceneName, build)], new ResourceCatalogue(), []);
        runtime = new Runtime(game, new RuntimeSetup { LogReader = Fail });
        runtime.Open(SceneName);
    }

    public void Tick(int times = 1)
    {
        for (int i = 0; i < times; i++) runtime.Tick();
    }

    /// <summary>A whole press and release at one point, a tick each.</summary>
    public void Click(Vector2 at)
    {
        Devices.PointerButton(Input.PrimaryButton, down: true, at);
        Tick();
        Devices.PointerButton(Input.PrimaryButton, down: false, at);
        Tick();
    }

    /// <summary>A key pressed and let go before the next tick.</summary>
    public void Tap(Key key)
    {
        Devices.KeyChanged(key, down: true);
        Devices.KeyChanged(key, down: false);
        Tick();
    }

    public void Dispose() => runtime.Dispose();

    private static void Fail(LogLine line)
    {
        if (line.Failure is not null) throw new InvalidOperationException(line.Text, line.Failure);
    }
}
