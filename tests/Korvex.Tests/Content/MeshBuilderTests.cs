/*
 * Checks the meshes that MeshBuilder produces by reading their vertices and indices directly,
 * without a renderer. The solids share one theory that tests winding, normals and enclosed volume
 * triangle by triangle, while the other tests look at sub-meshes, packed paint bytes and the
 * spacing of a surface's grid.
 */
namespace Korvex.Tests.Content;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Each row holds a name for the failure messages, the build step, and a point that lies behind
    /// all the faces, or null to skip that test. The ramp's point sits towards its high end, well
    /// inside the slope.
    /// </summary>
    public static TheoryData<string, Func<MeshBuilder, MeshBuilder>, Vector3?> Solids => new()
    {
        { "box", builder => builder.Box(new Vector3(1, 2, 3), new Vector3(2, 1, 0.5f), 0xffffff), new Vector3(1, 2, 3) },
        { "bevelled box", builder => builder.Box(Vector3.Zero, new Vector3(0.3f, 0.1f, 3), 0xffffff, bevel: 0.05f), Vector3.Zero },
        { "cylinder", builder => builder.Cylinder(new Vector3(0, -1, 0), new Vector3(0, 1, 0), 0.5f, 0xffffff), Vector3.Zero },
        { "cone", builder => builder.Cylinder(new Vector3(-1, 0, 0), new Vector3(1, 0, 0), 0.5f, 0xffffff, endRadius: 0.05f), Vector3.Zero },
        { "ramp", builder => builder.Wedge(Vector3.Zero, 4, 1, 3, 0xffffff), new Vector3(2.6f, 0.3f, 0) },
        // A rock's spreading foot is not convex, so no one point lies behind all of its faces.
        { "rock", builder => builder.Strata(Vector3.Zero, 10, 20, Rock.Canyon, seed: 3), null },
    };

    [Theory]
    [MemberData(nameof(Solids))]
    public void Every_triangle_of_a_solid_faces_outwards_and_is_wound_as_the_renderer_culls(string solid, Func<MeshBuilder, MeshBuilder> build, Vector3? inside)
    {
        Mesh mesh = build(new MeshBuilder()).Build();
        Assert.NotEmpty(mesh.Indices);
        float volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]], b = mesh.Vertices[mesh.Indices[i + 1]], c = mesh.Vertices[mesh.Indices[i + 2]];
            Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Vector3 middle = (a.Position + b.Position + c.Position) / 3;
            // The cross product follows the winding order, so it must agree with the stored
            // normal. A triangle without area fails as well, since its cross product is zero.
            Assert.True(Vector3.Dot(facing, a.Normal) > 0, $"A triangle of the {solid} is wound against its normal.");
            // Adds the signed volume of the tetrahedron between the triangle and the origin. Over
            // a closed mesh the parts outside the solid cancel, so the sum does not depend on
            // where the solid stands.
            volume += Vector3.Dot(a.Position, Vector3.Cross(b.Position, c.Position)) / 6;
            if (inside is { } centre) Assert.True(Vector3.Dot(a.Normal, middle - centre) > 0, $"A triangle of the {solid} at {middle} faces inwards.");
        }

        // Faces that all point outwards enclose a positive volume.
        Assert.True(volume > 0, $"The {solid} is turned inside out.");
    }

    [Fact]
    public void Parts_become_sub_meshes_and_paint_lands_in_the_vertex_bytes()
    {
        Mesh mesh = new MeshBuilder()
            .Box(Vector3.Zero, Vector3.One, new Paint(Colour.Hex(0xff8000), Gloss: 0.5f))
            .NextPart()
            .Plane(Vector3.Zero, Vector2.One, Paint.Lit(0x00ff00))
            .Build();

        Assert.Equal(2, mesh.SubMeshes.Count);
        // A box without bevel has 6 faces of 2 triangles, so 36 indices; the single-sided plane in
        // the second part has 2 triangles, so 6.
        Assert.Equal(36, mesh.SubMeshes[0].GetOffsetAndLength(mesh.Indices.Length).Length);
        Assert.Equal(6, mesh.SubMeshes[1].GetOffsetAndLength(mesh.Indices.Length).Length);
        // The first index belongs to the first part and the last index to the second, so one
        // vertex from each is enough to read its paint.
        Vertex box = mesh.Vertices[mesh.Indices[0]], plane = mesh.Vertices[mesh.Indices[^1]];
        // Channels are stored as bytes: 0x80 is 128, and a gloss of 0.5 is 127.5 of 255, rounded
        // up to 128.
        Assert.Equal((255, 128, 0, 128, 0), (box.R, box.G, box.B, box.Gloss, box.Glow));
        Assert.Equal((0, 255, 0, 255), (plane.R, plane.G, plane.B, plane.Glow));
    }

    [Fact]
    public void A_surface_is_cut_finely_near_its_centre_and_coarsely_at_its_edge()
    {
        Mesh mesh = new MeshBuilder().Surface(Vector3.Zero, 1000, 0xffffff).Build();
        // The distinct X values in ascending order are the grid lines, so neighbouring entries
        // give the width of a column of cells.
        float[] xs = [.. mesh.Vertices.Select(vertex => vertex.Position.X).Distinct().Order()];

        Assert.Equal((-1000, 1000), (xs[0], xs[^1]));
        Assert.True(xs[^1] - xs[^2] > 50, "The outer cells are too fine.");
        // A grid line within 2 units of the centre, other than the centre line itself, shows that
        // the inner cells are fine.
        Assert.Contains(xs, x => MathF.Abs(x) <= 2 && x != 0);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(Vector3.UnitY, vertex.Normal));
    }
}
