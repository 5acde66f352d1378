/*
 * Each frame the time is folded into a value that climbs to Range and returns, and that value
 * shifts the picture diagonally. Colour alpha and picture scale are written again every frame too,
 * so changes to the fields show at once.
 */
namespace Korvex.Game;

/// <summary>A water material that drifts back and forth, see-through by a set amount, its picture repeated.</summary>
public sealed class WaterMovement : Component
{
    private const float Range = 100;
    private const float Drift = 0.15f;

    public float speed = 0.7f;
    public float alpha = 0.5f;
    public float waveScale = 3;

    protected override void OnFrame()
    {
        if (Owner.Get<MeshRenderer>() is not { Materials.Count: > 0 } shown) return;

        float p = PingPong(GameTime.Now * speed, Range);
        Material water = shown.Material;
        water.PictureOffset = new Vector2(p * Drift, p * Drift);
        water.Colour = water.Colour with { A = alpha };
        water.PictureScale = new Vector2(waveScale, waveScale);
    }

    private static float PingPong(float value, float length)
    {
        float folded = value % (2 * length);
        // With a length of 100, 130 folds back to 70, so the drift turns round without a jump.
        return folded <= length ? folded : 2 * length - folded;
    }
}
