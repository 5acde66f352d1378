namespace Korvex.Content;

// Boxes, cylinders, ramps and planes: the pieces that decks, posts, props and signs are made of.
public sealed partial class MeshBuilder
{
    /// <summary>An upright box; with a bevel, its edges and corners are cut off at that depth.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, Paint paint, float bevel = 0)
    {
        Vector3 half = size / 2;
        if (bevel <= 0) return PlainBox(centre, half, paint);

        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);
        Vector3[] Level(float y, float inset)
        {
            float x = half.X - inset, z = half.Z - inset, cut = bevel * 0.6f;
            return [.. ((Vector3[])[new(x, y, z - cut), new(x - cut, y, z), new(cut - x, y, z), new(-x, y, z - cut),
                new(-x, y, cut - z), new(cut - x, y, -z), new(x - cut, y, -z), new(x, y, cut - z)]).Select(p => p + centre)];
        }

        return Skin([Level(-half.Y, bevel), Level(bevel - half.Y, 0), Level(half.Y - bevel, 0), Level(half.Y, bevel)], (_, _) => paint);
    }

    /// <summary>A round rod from one end to the other, with flat caps.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 12, float? endRadius = null)
    {
        Vector3 along = (to - from).Unit;
        Vector3 across = Vector3.Cross(along, MathF.Abs(along.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY).Unit;
        Vector3 other = Vector3.Cross(along, across);
        return Skin([Ring(from, across * radius, other * radius, sides), Ring(to, across * (endRadius ?? radius), other * (endRadius ?? radius), sides)],
            (_, _) => paint);
    }

    /// <summary>A flat round disc that faces along <paramref name="facing"/>.</summary>
    public MeshBuilder Disc(Vector3 centre, Vector3 facing, float radius, Paint paint, int sides = 24)
    {
        Vector3 normal = facing.Unit;
        Vector3 across = Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY).Unit * radius;
        return Face(normal, paint, Ring(centre, across, Vector3.Cross(normal, across), sides));
    }

    /// <summary>A ramp that rises along x from its foot to a height over a length, across a width in z.</summary>
    public MeshBuilder Wedge(Vector3 foot, float length, float height, float width, Paint paint)
    {
        float z = width / 2;
        Vector3 a = foot + new Vector3(0, 0, -z), b = foot + new Vector3(length, 0, -z), c = foot + new Vector3(length, height, -z);
        Vector3 d = foot + new Vector3(0, 0, z), e = foot + new Vector3(length, 0, z), f = foot + new Vector3(length, height, z);
        Vector3 slope = new(-height, length, 0);
        Face(-Vector3.UnitZ, paint, a, b, c).Face(Vector3.UnitZ, paint, d, e, f);
        Face(slope, paint, a, c, f, d).Face(Vector3.UnitX, paint, b, e, f, c);
        return Face(-Vector3.UnitY, paint, a, d, e, b);
    }

    /// <summary>A level rectangle facing up, centred on a point, sized in x and z.</summary>
    public MeshBuilder Plane(Vector3 centre, Vector2 size, Paint paint)
    {
        Vector3 x = new(size.X / 2, 0, 0), z = new(0, 0, size.Y / 2);
        return Quad(Vector3.UnitY, paint, centre - x - z, centre + x - z, centre + x + z, centre - x + z);
    }

    /// <summary>Corners round an ellipse, starting half a step past <paramref name="across"/>.</summary>
    public static Vector3[] Ring(Vector3 centre, Vector3 across, Vector3 other, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            return centre + across * cos + other * sin;
        })];

    private MeshBuilder PlainBox(Vector3 centre, Vector3 half, Paint paint)
    {
        Vector3 P(float x, float y, float z) => centre + half * new Vector3(x, y, z);
        Quad(-Vector3.UnitZ, paint, P(-1, -1, -1), P(1, -1, -1), P(1, 1, -1), P(-1, 1, -1));
        Quad(Vector3.UnitZ, paint, P(1, -1, 1), P(-1, -1, 1), P(-1, 1, 1), P(1, 1, 1));
        Quad(-Vector3.UnitX, paint, P(-1, -1, 1), P(-1, -1, -1), P(-1, 1, -1), P(-1, 1, 1));
        Quad(Vector3.UnitX, paint, P(1, -1, -1), P(1, -1, 1), P(1, 1, 1), P(1, 1, -1));
        Quad(Vector3.UnitY, paint, P(-1, 1, -1), P(1, 1, -1), P(1, 1, 1), P(-1, 1, 1));
        return Quad(-Vector3.UnitY, paint, P(-1, -1, 1), P(1, -1, 1), P(1, -1, -1), P(-1, -1, -1));
    }
}
