namespace Korvex.Game;

/// <summary>
/// Draws only the meshes below its object that lie near the main camera along the track, so that a long level or a
/// backdrop laid along all of it costs no more than the stretch in view.
/// </summary>
public sealed class DistanceCulling : Component
{
    private readonly List<(MeshRenderer Renderer, float From, float To)> watched = [];

    /// <summary>How far behind the camera a mesh may end and still be drawn.</summary>
    public float behind = 60;

    /// <summary>How far ahead of the camera a mesh may begin and still be drawn.</summary>
    public float ahead = 160;

    protected override void OnStart()
    {
        foreach (MeshRenderer renderer in Owner.AllBelow<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh) continue;

            Matrix4x4 placed = renderer.Owner.Matrix;
            float a = Vector3.Transform(mesh.Bounds.Min, placed).X, b = Vector3.Transform(mesh.Bounds.Max, placed).X;
            watched.Add((renderer, MathF.Min(a, b), MathF.Max(a, b)));
        }
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;

        float x = camera.Owner.Position.X;
        foreach ((MeshRenderer renderer, float from, float to) in watched)
        {
            if (!renderer.IsDestroyed) renderer.Enabled = to > x - behind && from < x + ahead;
        }
    }
}
