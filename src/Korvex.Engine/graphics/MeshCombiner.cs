namespace Korvex.Engine;

/// <summary>One stretch of a mesh to bake into a combined one, with the matrix that carries it into the combined mesh's space.</summary>
public readonly record struct MeshPiece(Mesh Mesh, int SubMesh, Matrix4x4 Transform);

/// <summary>Bakes several meshes into one, so that parts sharing a material draw as a single mesh.</summary>
public static class MeshCombiner
{
    /// <summary>
    /// Every piece's vertices carried by its matrix, with normals turned to match, and the triangles of its sub-mesh;
    /// the result has one sub-mesh.
    /// </summary>
    public static Mesh Combine(IReadOnlyList<MeshPiece> pieces)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach ((Mesh mesh, int subMesh, Matrix4x4 transform) in pieces)
        {
            int first = vertices.Count;
            Matrix4x4 normals = NormalMatrix(transform);
            foreach (Vertex vertex in mesh.Vertices)
            {
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, transform),
                    Normal = Vector3.TransformNormal(vertex.Normal, normals).Unit,
                });
            }

            ReadOnlySpan<int> triangles = mesh.Indices.AsSpan()[mesh.SubMeshes[subMesh]];
            bool mirrored = transform.GetDeterminant() < 0;
            for (int i = 0; i + 2 < triangles.Length; i += 3)
            {
                // A mirrored piece would face inwards with its corners in the old order.
                indices.Add(first + triangles[i]);
                indices.Add(first + triangles[mirrored ? i + 2 : i + 1]);
                indices.Add(first + triangles[mirrored ? i + 1 : i + 2]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    // Normals follow the inverse transpose, so that a stretched part still shades by its true surface.
    private static Matrix4x4 NormalMatrix(Matrix4x4 transform) =>
        Matrix4x4.Invert(transform, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : transform;
}
