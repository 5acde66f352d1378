namespace Korvex.Engine;

/// <summary>A scene being built on a worker thread while the old one ticks on.</summary>
public sealed class SceneLoad
{
    private const int LeastTicks = 24;

    private readonly Task<Scene> building;
    private int ticks;

    internal SceneLoad(Task<Scene> building) => this.building = building;

    /// <summary>0 to 1.</summary>
    public float Progress => MathF.Min((float)ticks / LeastTicks, 1);

    /// <summary>Advances by one tick and hands over the scene when it is ready.</summary>
    internal Scene? Advance(bool waitForBuilder) =>
        ++ticks >= LeastTicks && (waitForBuilder || building.IsCompleted) ? building.GetAwaiter().GetResult() : null;
}
