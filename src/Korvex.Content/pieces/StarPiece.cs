/*
 * Builds a collectable star as a scene object with a mesh and a trigger child, and can also draw a
 * flat star into another mesh. Points gives the same ten-point outline to Face and to Build. Build
 * runs once, when Make first reads the lazy Shape, and later stars share that mesh.
 */
namespace Korvex.Content;

/// <summary>A fat golden star over the deck: one of the level's stars, collected through its trigger.</summary>
public static class StarPiece
{
    private const float Size = 0.6f;
    private const float Thickness = 0.18f;

    private static readonly Lazy<Mesh> Shape = new(Build);

    public static SceneObject Make(Vector3 at)
    {
        var star = new SceneObject(PieceNames.Star) { LocalPosition = at };
        star.Add(new MeshRenderer { Mesh = Shape.Value, SharedMaterials = [TrackMaterials.Deck], CastsShadow = false });

        // The trigger is the star's child: picking it up takes the whole star away.
        star.AddChild(PieceKit.RoundTrigger("StarTrigger", Vector3.Zero, Size)).Add(new BikeTrigger { Type = triggerType.isStar });
        return star;
    }

    /// <summary>A flat five-pointed star facing the player, at a depth.</summary>
    public static void Face(MeshBuilder builder, Vector3 centre, float size, Paint paint)
    {
        Vector3[] points = Points(centre, size);
        for (int i = 0; i < points.Length; i++) builder.Face(-Vector3.UnitZ, paint, centre, points[i], points[(i + 1) % points.Length]);
    }

    /// <summary>
    /// Steps 36 degrees at a time from straight up; even points are tips at full size, odd ones
    /// notches at 0.45 of it. With size 0.6, point 0 lies 0.6 above the centre and point 1 lies
    /// 0.27 out, at 126 degrees.
    /// </summary>
    private static Vector3[] Points(Vector3 centre, float size) =>
        [.. Enumerable.Range(0, 10).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI / 2 + i * MathF.PI / 5);
            float reach = i % 2 == 0 ? size : size * 0.45f;
            return centre + new Vector3(cos * reach, sin * reach, 0);
        })];

    private static Mesh Build()
    {
        var builder = new MeshBuilder();
        Paint gold = new(Colour.Hex(0xffc414), 0.9f, 0.35f);
        Vector3 front = new(0, 0, -Thickness / 2), back = new(0, 0, Thickness / 2);
        Vector3[] near = Points(front, Size), far = Points(back, Size);
        Vector3 tipFront = front - new Vector3(0, 0, 0.08f), tipBack = back + new Vector3(0, 0, 0.08f);
        for (int i = 0; i < near.Length; i++)
        {
            int k = (i + 1) % near.Length;
            builder.Face(Vector3.Cross(near[k] - near[i], Vector3.UnitZ) * -1, gold, near[i], near[k], far[k], far[i]);
            // The facing leans towards the edge's midpoint, and the shade on odd facets sets the
            // two halves of each point apart.
            builder.Face(-Vector3.UnitZ + (near[i] + near[k]) / 2 * 0.3f, gold.Shaded(i % 2 == 0 ? 1 : 0.85f), tipFront, near[i], near[k]);
            builder.Face(Vector3.UnitZ, gold, tipBack, far[i], far[k]);
        }

        return builder.Build();
    }
}
