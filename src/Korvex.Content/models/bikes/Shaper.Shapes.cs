namespace Korvex.Content;

/// <summary>One cross-section of a swept shape: its centre, its radius in the side view and its radius across.</summary>
internal readonly record struct Section(Vector3 At, float Thick, float Wide);

// The solids that bikes and riders are built from.
internal sealed partial class Shaper
{
    /// <summary>A ring about a centre; a squareness below 1 pushes it towards a rounded square.</summary>
    public static Vector3[] Ring(Vector3 centre, Vector3 u, Vector3 v, int sides, float squareness = 1)
    {
        var ring = new Vector3[sides];
        for (int j = 0; j < sides; j++)
        {
            (float sine, float cosine) = MathF.SinCos(MathF.Tau * (j + 0.5f) / sides);
            ring[j] = centre + u * Bend(cosine) + v * Bend(sine);
        }

        return ring;

        float Bend(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), squareness), value);
    }

    /// <summary>Sweeps an ellipse along a path; each band between two sections takes its own paint.</summary>
    public void Sweep(ReadOnlySpan<Section> path, Func<int, Coat> paintOfBand, int sides = 10, bool smooth = true,
        float squareness = 1)
    {
        var rings = new Vector3[path.Length][];
        Vector3 side = Vector3.UnitZ;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 along = (path[Math.Min(i + 1, path.Length - 1)].At - path[Math.Max(i - 1, 0)].At).Unit;
            if (MathF.Abs(Vector3.Dot(side, along)) > 0.97f) side = Vector3.UnitX;
            side = (side - along * Vector3.Dot(side, along)).Unit;
            rings[i] = Ring(path[i].At, Vector3.Cross(side, along) * path[i].Thick, side * path[i].Wide, sides, squareness);
        }

        Skin(rings, paintOfBand, smooth);
    }

    public void Sweep(ReadOnlySpan<Section> path, Coat paint, int sides = 10, bool smooth = true, float squareness = 1) =>
        Sweep(path, _ => paint, sides, smooth, squareness);

    /// <summary>A round bar, tapering if given an end radius.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Coat paint, int sides = 8, float? endRadius = null) =>
        Sweep([new(from, radius, radius), new(to, endRadius ?? radius, endRadius ?? radius)], paint, sides, smooth: sides > 6);

    /// <summary>A bent tube through a few points, rounded off between them.</summary>
    public void Pipe(float radius, Coat paint, params Vector3[] points)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            IEnumerable<Vector3> cut = points.Zip(points.Skip(1), (from, to) => (From: from, To: to))
                .SelectMany(leg => (Vector3[])[Vector3.Lerp(leg.From, leg.To, 0.25f), Vector3.Lerp(leg.From, leg.To, 0.75f)]);
            points = [points[0], .. cut, points[^1]];
        }

        Sweep([.. points.Select(point => new Section(point, radius, radius))], paint, 7);
    }

    /// <summary>A box standing square to the axes, its edges cut back by the bevel.</summary>
    public void Box(Vector3 centre, Vector3 size, Coat paint, float bevel = 0)
    {
        Vector3 half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);
        Vector3[] Level(float y, float inset)
        {
            (float x, float z, float cut) = (half.X - inset, half.Z - inset, bevel * 0.6f);
            Vector3[] corners = [new(x, y, z - cut), new(x - cut, y, z), new(cut - x, y, z), new(-x, y, z - cut),
                new(-x, y, cut - z), new(cut - x, y, -z), new(x - cut, y, -z), new(x, y, cut - z)];
            return [.. corners.Select(corner => corner + centre)];
        }

        Skin([Level(-half.Y, bevel), Level(bevel - half.Y, 0), Level(half.Y - bevel, 0), Level(half.Y, bevel)], _ => paint,
            smooth: false);
    }

    public void Ball(Vector3 centre, Vector3 radii, Coat paint, int sides = 10)
    {
        int bands = sides / 2 + 2;
        Vector3[][] rings = [.. Enumerable.Range(0, bands).Select(i =>
        {
            (float sine, float cosine) = MathF.SinCos(MathF.PI * (i + 0.3f) / (bands - 0.4f));
            return Ring(new(0, -cosine, 0), new(sine, 0, 0), new(0, 0, sine),
                sides).Select(point => centre + point * radii).ToArray();
        })];
        Skin(rings, _ => paint, smooth: true);
    }

    /// <summary>A ring tube about the z axis through a centre: tyres and rims.</summary>
    public void Hoop(Vector3 centre, float radius, float thick, float wide, Coat paint, int steps = 28, float squareness = 1)
    {
        Vector3[][] rings = [.. Enumerable.Range(0, steps + 1).Select(i =>
        {
            (float sine, float cosine) = MathF.SinCos(MathF.Tau * i / steps);
            var outward = new Vector3(cosine, sine, 0);
            return Ring(centre + outward * radius, outward * thick, new(0, 0, wide), 8, squareness);
        })];
        Skin(rings, _ => paint, smooth: true, caps: false);
    }

    /// <summary>A side-view outline of (x, y) points pushed out across z, with chamfered rims.</summary>
    public void Plate(float z, float half, Coat paint, params Vector2[] outline)
    {
        Vector2 middle = outline.Aggregate(Vector2.Add) / outline.Length;
        Vector3[] Level(float depth, float spread) =>
            [.. outline.Select(point => Vector2.Lerp(middle, point, spread).AtDepth(z + depth))];
        Skin([Level(-half, 0.86f), Level(-half * 0.55f, 1), Level(half * 0.55f, 1), Level(half, 0.86f)], _ => paint,
            smooth: false);
    }
}
