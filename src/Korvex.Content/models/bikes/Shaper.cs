namespace Korvex.Content;

/// <summary>
/// Gathers faceted, vertex-coloured triangles into one mesh. Shapes are laid out in <see cref="Frame"/>; a shape drawn
/// while <see cref="Decal"/> is set takes the material's picture, at the picture place that it names for each point.
/// </summary>
internal sealed partial class Shaper
{
    private readonly List<Vertex> vertices = [];

    public Matrix4x4 Frame { get; set; } = Matrix4x4.Identity;

    /// <summary>From a point in the frame to its place on the picture, (0, 0) top left and (1, 1) bottom right.</summary>
    public Func<Vector3, Vector2>? Decal { get; set; }

    /// <summary>The skeleton's bone that the next shapes follow.</summary>
    public ushort Bone { get; set; }

    public int Count => vertices.Count;

    public Mesh Finish() => new([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);

    /// <summary>A triangle with a normal at each corner, wound to face the way its normals point.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 na, Vector3 nb, Vector3 nc, Coat paint)
    {
        Vector3 facing = Vector3.Cross(b - a, c - a);
        if (facing.LengthSquared() < 1e-14f) return;
        if (Vector3.Dot(facing, na + nb + nc) < 0) (b, c, nb, nc) = (c, b, nc, nb);

        Corner(a, na, paint);
        Corner(b, nb, paint);
        Corner(c, nc, paint);
    }

    /// <summary>A flat convex polygon, lit as facing <paramref name="outward"/>.</summary>
    public void Face(Vector3 outward, Coat paint, params ReadOnlySpan<Vector3> corners)
    {
        for (int i = 2; i < corners.Length; i++)
        {
            Vector3 normal = Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]).Unit;
            if (Vector3.Dot(normal, outward) < 0) normal = -normal;
            Triangle(corners[0], corners[i - 1], corners[i], normal, normal, normal, paint);
        }
    }

    /// <summary>Skins a run of closed rings of equal size, smooth or faceted, and caps its ends.</summary>
    public void Skin(Vector3[][] rings, Func<int, Coat> paintOfBand, bool smooth, bool caps = true)
    {
        int sides = rings[0].Length;
        int last = rings.Length - 1;
        Vector3[] centres = [.. rings.Select(ring => ring.Aggregate(Vector3.Add) / sides)];
        Vector3 Outward(int i, int j) => (rings[i][j] - centres[i]).Unit;

        for (int i = 0; i < last; i++)
        {
            Coat paint = paintOfBand(i);
            for (int j = 0; j < sides; j++)
            {
                int k = (j + 1) % sides;
                (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (rings[i][j], rings[i + 1][j], rings[i + 1][k], rings[i][k]);
                if (smooth)
                {
                    Triangle(a, b, c, Outward(i, j), Outward(i + 1, j), Outward(i + 1, k), paint);
                    Triangle(a, c, d, Outward(i, j), Outward(i + 1, k), Outward(i, k), paint);
                }
                else
                {
                    Vector3 outward = Outward(i, j) + Outward(i + 1, k);
                    Face(outward, paint, a, b, c);
                    Face(outward, paint, a, c, d);
                }
            }
        }

        if (!caps) return;
        for (int j = 0; j < sides; j++)
        {
            int k = (j + 1) % sides;
            Face(centres[0] - centres[1], paintOfBand(0), centres[0], rings[0][j], rings[0][k]);
            Face(centres[last] - centres[last - 1], paintOfBand(last - 1), centres[last], rings[last][j], rings[last][k]);
        }
    }

    private void Corner(Vector3 position, Vector3 normal, Coat paint)
    {
        Vector2 place = Decal?.Invoke(position) ?? default;
        vertices.Add(new Vertex
        {
            Position = Vector3.Transform(position, Frame),
            Normal = Vector3.TransformNormal(normal, Frame).Unit,
            Uv = place,
            R = Byte(paint.Colour.R),
            G = Byte(paint.Colour.G),
            B = Byte(paint.Colour.B),
            A = Byte(paint.Colour.A),
            Gloss = Byte(paint.Gloss),
            Glow = Byte(paint.Glow),
            Decal = Decal is null ? (byte)0 : (byte)255,
            Bone = Bone,
            OtherBone = Bone,
        });
    }

    private static byte Byte(float fraction) => (byte)MathF.Round(Maths.Clamp01(fraction) * 255);
}
