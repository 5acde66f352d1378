namespace Korvex.Content;

/// <summary>A plank on a pivot over a pit: it rests on its near end, tips as the bike rides past the middle, and meets the far deck.</summary>
public static class SeeSawPiece
{
    private const float Tilt = 8;

    public static SceneObject Make(Vector2 at, float length)
    {
        var root = new SceneObject(ObjectNames.SeeSaw) { LocalPosition = at.AtDepth() };
        float half = length / 2;
        float rise = half * MathF.Sin(float.DegreesToRadians(Tilt));
        var stand = new MeshBuilder();
        stand.Box(new Vector3(half, rise - 2, 0), new Vector3(0.5f, 3.6f, 1.4f), ObjectKit.DarkSteel);
        stand.Cylinder(new Vector3(half, rise - ObjectKit.PlateDepth, -1.6f), new Vector3(half, rise - ObjectKit.PlateDepth, 1.6f), 0.2f, ObjectKit.Hazard, 10);
        root.AddChild(PieceKit.Shown("Stand", stand.Build()));

        // It starts down at the near end; its limits count from there, down at the far end at most.
        SceneObject plank = root.AddChild(PieceKit.Shown("Plank", PlankMesh(length), new Vector3(half, rise, 0)));
        plank.Tag = Tags.Ground;
        plank.LocalAngles = new Vector3(0, 0, Tilt);
        plank.Add(new BoxCollider2D { Size = new(length, ObjectKit.PlateDepth), Offset = new(0, -ObjectKit.PlateDepth / 2) });
        plank.Add(new Body2D { Mass = 120, Inertia = 120 * length * length / 12, AngularDamping = 1 });
        plank.Add(new HingeJoint2D { Anchor = new(0, -ObjectKit.PlateDepth), UsesLimits = true, LowerAngle = -2 * Tilt, UpperAngle = 0 });
        return root;
    }

    private static Mesh PlankMesh(float length)
    {
        var builder = new MeshBuilder();
        builder.Box(new Vector3(0, -ObjectKit.PlateDepth / 2, 0), new Vector3(length, ObjectKit.PlateDepth, Stage.DeckWidth), ObjectKit.Wood, 0.05f);
        ObjectKit.Stripes(builder, -0.3f, 0.3f, -ObjectKit.PlateDepth / 2);
        return builder.Build();
    }
}
