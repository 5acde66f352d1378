namespace Korvex.Content;

/// <summary>
/// Gathers faceted triangles into a mesh. Every face gets its own corners, so edges stay sharp. Shapes are placed
/// through <see cref="Frame"/>; each part becomes a sub-mesh with a material of its own.
/// </summary>
public sealed partial class MeshBuilder
{
    private static readonly Vector2[] QuadCorners = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Range> parts = [];
    private int partStart;

    /// <summary>From the shapes' own space to the mesh's.</summary>
    public Matrix4x4 Frame { get; set; } = Matrix4x4.Identity;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Closes the current sub-mesh; what follows takes the next material.</summary>
    public MeshBuilder NextPart()
    {
        parts.Add(partStart..indices.Count);
        partStart = indices.Count;
        return this;
    }

    public Mesh Build()
    {
        List<Range> all = [.. parts, partStart..indices.Count];
        return new Mesh([.. vertices], [.. indices], [.. all]);
    }

    /// <summary>A flat polygon; its corners go round in either direction, and it faces along <paramref name="outward"/>.</summary>
    public MeshBuilder Face(Vector3 outward, Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        for (int i = 2; i < corners.Length; i++)
        {
            Vector2 uvB = corners.Length == 4 ? QuadCorners[i - 1] : Vector2.Zero;
            Vector2 uvC = corners.Length == 4 ? QuadCorners[i] : Vector2.Zero;
            Triangle(outward, paint, (corners[0], QuadCorners[0]), (corners[i - 1], uvB), (corners[i], uvC));
        }

        return this;
    }

    /// <summary>A quadrilateral whose picture runs from its first corner (bottom left) round to its last (top left).</summary>
    public MeshBuilder Quad(Vector3 outward, Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Face(outward, paint, a, b, c, d);

    private void Triangle(Vector3 outward, Paint paint, (Vector3 At, Vector2 Uv) a, (Vector3 At, Vector2 Uv) b, (Vector3 At, Vector2 Uv) c)
    {
        Vector3 facing = Vector3.Cross(b.At - a.At, c.At - a.At);
        if (facing.LengthSquared() < 1e-14f) return;
        if (Vector3.Dot(facing, outward) < 0) (b, c) = (c, b);

        Vector3 normal = Vector3.TransformNormal(Vector3.Cross(b.At - a.At, c.At - a.At), Frame).Unit;
        foreach (var corner in (ReadOnlySpan<(Vector3 At, Vector2 Uv)>)[a, b, c])
        {
            indices.Add(vertices.Count);
            vertices.Add(Corner(Vector3.Transform(corner.At, Frame), normal, corner.Uv, paint));
        }
    }

    private static Vertex Corner(Vector3 position, Vector3 normal, Vector2 uv, Paint paint)
    {
        static byte Byte(float fraction) => (byte)MathF.Round(Maths.Clamp01(fraction) * 255);

        Colour colour = paint.Colour;
        return new Vertex
        {
            Position = position,
            Normal = normal,
            Uv = uv,
            R = Byte(colour.R),
            G = Byte(colour.G),
            B = Byte(colour.B),
            A = Byte(colour.A),
            Gloss = Byte(paint.Gloss),
            Glow = Byte(paint.Glow),
            Decal = Byte(paint.Decal),
        };
    }
}
