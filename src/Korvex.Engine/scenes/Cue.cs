namespace Korvex.Engine;

/// <summary>A scene's own binding in time: runs its action once, some seconds of game time after the scene starts.</summary>
public sealed class Cue : Component
{
    public float Delay { get; set; }

    public Action? Then { get; set; }

    protected internal override void OnStart()
    {
        if (Then is { } action) After(Delay, action);
    }
}
