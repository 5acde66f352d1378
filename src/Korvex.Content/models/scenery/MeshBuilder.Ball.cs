namespace Korvex.Content;

// Rounded things: bombs, cactus tips, balloons, shrubs and cloud puffs.
public sealed partial class MeshBuilder
{
    /// <summary>An ellipsoid of faceted bands, with the given radii along x, y and z.</summary>
    public MeshBuilder Ball(Vector3 centre, Vector3 radii, Paint paint, int sides = 10)
    {
        int bands = Math.Max(3, sides / 2);
        List<Vector3[]> rings = [];
        for (int i = 1; i < bands; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * i / bands);
            Vector3 middle = centre - new Vector3(0, radii.Y * cos, 0);
            rings.Add(Ring(middle, new Vector3(radii.X * sin, 0, 0), new Vector3(0, 0, radii.Z * sin), sides));
        }

        Skin(rings, (_, _) => paint, caps: false);
        Vector3 bottom = centre - new Vector3(0, radii.Y, 0), top = centre + new Vector3(0, radii.Y, 0);
        for (int j = 0; j < sides; j++)
        {
            int k = (j + 1) % sides;
            Face(-Vector3.UnitY, paint, bottom, rings[0][j], rings[0][k]);
            Face(Vector3.UnitY, paint, top, rings[^1][j], rings[^1][k]);
        }

        return this;
    }
}
