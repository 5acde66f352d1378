namespace Korvex.Tests.Engine.Physics2D;

/// <summary>A fresh run of one small scene, ticked by hand. A callback that throws fails the test at the next tick.</summary>
internal sealed class PhysicsRun : IDisposable
{
    private const string SceneName = "Physics";

    private readonly Runtime runtime;
    private readonly List<LogLine> faults = [];
    private readonly Action<string>? said;

    /// <param name="said">Hears the text of every line that the run logs.</param>
    public PhysicsRun(Action<Scene> build, Action<string>? said = null)
    {
        this.said = said;
        var game = new GameData("physics.test", [new SceneDefinition(SceneName, build)], new ResourceCatalogue(), []);
        runtime = new Runtime(game, new RuntimeSetup { LogReader = Note });
        runtime.Open(SceneName);
        ThrowFaults();
    }

    public void Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
        {
            runtime.Tick();
            ThrowFaults();
        }
    }

    public void Wait(float seconds) => Tick((int)MathF.Round(seconds * GameTime.TicksPerSecond));

    public void Dispose() => runtime.Dispose();

    private void Note(LogLine line)
    {
        said?.Invoke(line.Text);
        if (line.Failure is not null) faults.Add(line);
    }

    private void ThrowFaults()
    {
        if (faults.Count > 0) throw new InvalidOperationException(faults[0].Text, faults[0].Failure);
    }
}
