namespace Korvex.Content;

// Solids made of stacked rings of corners: bevelled boxes, rods and canyon rock.
public sealed partial class MeshBuilder
{
    /// <summary>Joins a run of closed rings of equal size with flat faces and caps both ends.</summary>
    public MeshBuilder Skin(IReadOnlyList<Vector3[]> rings, Func<int, int, Paint> paintOf, bool caps = true)
    {
        int sides = rings[0].Length, last = rings.Count - 1;
        Vector3[] centres = [.. rings.Select(ring => ring.Aggregate(Vector3.Add) / sides)];
        for (int i = 0; i < last; i++)
        {
            Vector3 middle = (centres[i] + centres[i + 1]) / 2;
            for (int j = 0; j < sides; j++)
            {
                int k = (j + 1) % sides;
                Vector3 a = rings[i][j], b = rings[i + 1][j], c = rings[i + 1][k], d = rings[i][k];
                Paint paint = paintOf(i, j);
                Face((a + b + c) / 3 - middle, paint, a, b, c);
                Face((a + c + d) / 3 - middle, paint, a, c, d);
            }
        }

        if (!caps) return this;

        // Fanned from the centre, since a rough outline need not be convex.
        for (int j = 0; j < sides; j++)
        {
            int k = (j + 1) % sides;
            Face(centres[0] - centres[1], paintOf(0, j), centres[0], rings[0][j], rings[0][k]);
            Face(centres[last] - centres[last - 1], paintOf(last - 1, j), centres[last], rings[last][j], rings[last][k]);
        }

        return this;
    }

    /// <summary>
    /// A canyon butte of stacked rock bands, widest at its foot. Each band has its own colour and a rough, fluted
    /// outline, so the light picks out every facet.
    /// </summary>
    public MeshBuilder Strata(Vector3 foot, float radius, float height, IReadOnlyList<Stratum> bands, int seed)
    {
        var dice = new Random(seed);
        float Roll(float low, float high) => low + (high - low) * dice.NextSingle();

        int sides = (int)Math.Clamp(radius * 2, 10, 28);
        float phase = Roll(0, 9), otherPhase = Roll(0, 9);
        float[] flutes = [.. Enumerable.Range(0, sides).Select(j =>
            1 + 0.17f * MathF.Sin(j * MathF.Tau / sides * 2 + phase) + 0.12f * MathF.Sin(j * MathF.Tau / sides * 5 + otherPhase) + Roll(-0.1f, 0.1f))];
        Vector3[][] rings = [.. bands.Select((band, i) => Enumerable.Range(0, sides).Select(j =>
        {
            float reach = radius * flutes[j] + height * (band.Out * (i < 4 ? Roll(0.88f, 1.12f) : 1));
            float angle = MathF.Tau * (j + Roll(-0.1f, 0.1f)) / sides;
            return foot + new Vector3(MathF.Cos(angle) * reach, height * (band.Up + Roll(0, 0.01f)), MathF.Sin(angle) * reach);
        }).ToArray())];
        float[] tints = [.. bands.Select(_ => Roll(0.95f, 1.03f))];
        return Skin(rings, (i, _) => new Paint(bands[i].Colour.Shaded(tints[i])));
    }
}

/// <summary>One ring of a rock: how far out it stands and how high, as fractions of the rock's height.</summary>
public readonly record struct Stratum(float Out, float Up, Colour Colour);
