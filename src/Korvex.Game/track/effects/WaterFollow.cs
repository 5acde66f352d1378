namespace Korvex.Game;

/// <summary>
/// Keeps a sheet of water, finely cut near its centre, under the main camera as it travels, moving it in whole cells
/// so that the surface never seems to slide.
/// </summary>
public sealed class WaterFollow : Component
{
    /// <summary>The size of the sheet's finest cells.</summary>
    public float cell = 3;

    /// <summary>How far ahead of the camera the sheet's centre stays.</summary>
    public float lead = 20;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;

        float x = MathF.Round((camera.Owner.Position.X + lead) / cell) * cell;
        Owner.Position = Owner.Position with { X = x };
    }
}
