/*
 * Takes the mesh when created, records its resting vertices on the first frame, and from then on
 * rebuilds every vertex from that record. The rest positions and the reused output array share the
 * same indexes.
 */
namespace Korvex.Game;

/// <summary>A water surface whose mesh heaves in waves that run through it, roughened by noise.</summary>
public sealed class Waves : Component
{
    public float scale = 10;
    public float speed = 1;
    public float power = 0.3f;
    private Mesh? mesh;
    private Vector3[]? height;
    private Vector3[] shaped = [];

    protected override void OnCreated() => mesh = Owner.Get<MeshRenderer>()?.Mesh;

    protected override void OnFrame()
    {
        if (mesh is null) return;

        if (height is null)
        {
            height = [.. mesh.Vertices.Select(vertex => vertex.Position)];
            shaped = new Vector3[height.Length];
        }

        float g = GameTime.Now;
        for (int i = 0; i < height.Length; i++)
        {
            Vector3 rest = height[i];
            // The slow sine slides the sampled noise up to one grid cell either way.
            float noise = SmoothNoise.At(rest.X, rest.Y + MathF.Sin(g * 0.1f));
            float rise = MathF.Sin(g * speed + rest.X + rest.Y + rest.Z) * scale + noise * power;
            // Adding to the rest height, not last frame's, keeps the waves from piling up.
            shaped[i] = rest with { Y = rest.Y + rise };
        }

        mesh.Reshape(shaped);
    }
}
