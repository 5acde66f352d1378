namespace Korvex.Game;

/// <summary>A camera that keeps the direction in which it first saw its target and closes half the gap each frame.</summary>
public sealed class RCamFollow : Component
{
    private const float Closing = 0.5f;

    public SceneObject? Target;
    public float dist = 5;
    public Vector3 dir;

    protected override void OnStart()
    {
        if (Target is not null) dir = (Owner.Position - Target.Position).Unit;
    }

    protected override void OnFrame()
    {
        if (Target.Alive is { } target) Owner.Position = Maths.Lerp(Owner.Position, target.Position + dir * dist, Closing);
    }
}
