namespace Korvex.Game;

/// <summary>The menu camera's slow sway about its resting place, looking at the bike; switched off while a page holds the camera.</summary>
public sealed class MenuCameraDrift : Component
{
    public Vector3 Rest;
    public Vector3 LookAt;
    public float Sway = 0.6f;

    /// <summary>Seconds for one sway to and fro.</summary>
    public float Period = 14;

    private float time;

    protected override void OnEnabled() => time = 0;

    protected override void OnLateFrame()
    {
        time += GameTime.Delta;
        float phase = time / Period * MathF.Tau;
        Owner.Position = Rest + new Vector3(MathF.Sin(phase) * Sway, MathF.Sin(phase * 2) * Sway * 0.15f, 0);
        Owner.LookAt(LookAt);
    }
}
