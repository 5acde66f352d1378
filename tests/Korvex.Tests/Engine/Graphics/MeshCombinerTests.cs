/*
 * Checks that MeshCombiner joins pieces, each a mesh with a sub-mesh number and a matrix, into one
 * mesh with a single sub-mesh. Both tests build their pieces from the same small square and
 * compare the combined vertices and indices with values worked out by hand. The first covers
 * placement, copied attributes and index offsets, the second the winding of a mirrored piece.
 */
namespace Korvex.Tests.Engine.Graphics;

public sealed class MeshCombinerTests
{
    /// <summary>
    /// A unit square in the xz plane, where indices 0 to 2 form sub-mesh 0 and 3 to 5 form sub-mesh
    /// 1. Only the first vertex has its own Uv and R, so a lost attribute shows up there.
    /// </summary>
    private static readonly Mesh TwoTriangles = new(
        [
            new Vertex { Position = new(0, 0, 0), Normal = Vector3.UnitY, Uv = new(0.25f, 0.5f), R = 10 },
            new Vertex { Position = new(1, 0, 0), Normal = Vector3.UnitY },
            new Vertex { Position = new(0, 0, 1), Normal = Vector3.UnitY },
            new Vertex { Position = new(1, 0, 1), Normal = Vector3.UnitY },
        ],
        [0, 2, 1, 1, 2, 3],
        [0..3, 3..6]);

    [Fact]
    public void Pieces_keep_their_corners_carried_by_their_matrices_and_only_the_triangles_of_their_sub_mesh()
    {
        Matrix4x4 lifted = Matrix4x4.CreateTranslation(0, 2, 0);
        Matrix4x4 turned = Matrix4x4.CreateRotationX(MathF.PI / 2);
        Mesh combined = MeshCombiner.Combine([new(TwoTriangles, 0, lifted), new(TwoTriangles, 1, turned)]);

        Assert.Equal(8, combined.Vertices.Length);
        // Both pieces bring all four vertices, used or not, so the second piece's triangle 1, 2, 3
        // is shifted by 4 to 5, 6, 7.
        Assert.Equal([0, 2, 1, 5, 6, 7], combined.Indices);
        Assert.Equal(new Vector3(0, 2, 0), combined.Vertices[0].Position);
        Assert.Equal((new Vector2(0.25f, 0.5f), (byte)10), (combined.Vertices[0].Uv, combined.Vertices[0].R));
        // A quarter turn about x carries the normal from +y to +z. Vertex 4 is the first one of
        // the turned piece.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitZ, combined.Vertices[4].Normal), 4);
        Assert.Single(combined.SubMeshes);
    }

    /// <summary>
    /// Scaling x by -1 reverses a triangle's winding. Corners 0, 2, 1 give a cross product with y =
    /// +1 before mirroring and -1 after it, so the combiner has to reorder the indices to keep the
    /// sign.
    /// </summary>
    [Fact]
    public void A_mirrored_piece_keeps_facing_outwards()
    {
        Mesh combined = MeshCombiner.Combine([new(TwoTriangles, 0, Matrix4x4.CreateScale(-1, 1, 1))]);
        Vector3 a = combined.Vertices[combined.Indices[0]].Position;
        Vector3 b = combined.Vertices[combined.Indices[1]].Position;
        Vector3 c = combined.Vertices[combined.Indices[2]].Position;
        Vector3 original = Vector3.Cross(new Vector3(0, 0, 1), new Vector3(1, 0, 0));
        Assert.Equal(MathF.Sign(original.Y), MathF.Sign(Vector3.Cross(b - a, c - a).Y));
    }
}
