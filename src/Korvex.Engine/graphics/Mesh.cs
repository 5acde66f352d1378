namespace Korvex.Engine;

/// <summary>
/// Triangles with coloured vertices, shared freely between renderers and scenes. A triangle (a, b, c) faces along
/// Cross(b - a, c - a), which is clockwise when seen from the front.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, Range[]? subMeshes = null)
    {
        (Vertices, Indices) = (vertices, indices);
        SubMeshes = subMeshes ?? [Range.All];
        Measure();
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>Stretches of <see cref="Indices"/>, one for each material.</summary>
    public IReadOnlyList<Range> SubMeshes { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Goes up whenever the vertices change.</summary>
    public int Version { get; private set; }

    /// <summary>Moves the vertices and works out their normals afresh.</summary>
    public void Reshape(ReadOnlySpan<Vector3> positions)
    {
        for (int i = 0; i < Vertices.Length; i++) (Vertices[i].Position, Vertices[i].Normal) = (positions[i], Vector3.Zero);
        for (int i = 0; i < Indices.Length; i += 3)
        {
            Vector3 corner = positions[Indices[i]];
            Vector3 facing = Vector3.Cross(positions[Indices[i + 1]] - corner, positions[Indices[i + 2]] - corner);
            foreach (int index in Indices.AsSpan(i, 3)) Vertices[index].Normal += facing;
        }

        foreach (ref Vertex vertex in Vertices.AsSpan()) vertex.Normal = vertex.Normal.Unit;
        Measure();
        Version++;
    }

    private void Measure()
    {
        Vector3 min = Vertices.FirstOrDefault().Position;
        Vector3 max = min;
        foreach (ref readonly Vertex vertex in Vertices.AsSpan())
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        Bounds = new(min, max);
    }
}
