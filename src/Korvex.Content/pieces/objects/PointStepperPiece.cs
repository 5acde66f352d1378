namespace Korvex.Content;

/// <summary>
/// A pit whose floor is a steel plate on a jack: when the front wheel drops in, the floor hops and climbs one step to
/// deck height. It can climb again on a later start, as many steps as it has.
/// </summary>
public static class PointStepperPiece
{
    public const float Depth = 1.2f;

    private const float Climb = 0.45f;
    private const float Hop = 0.15f;

    public static SceneObject Make(Vector2 at, float length, int steps)
    {
        // The root stands at the level's zero height so that the floor's hop, given in its parent's space, is true.
        var root = new SceneObject("PointStepper") { LocalPosition = new Vector3(at.X, 0, 0) };
        float floorY = at.Y - Depth;
        SceneObject floor = root.AddChild(ObjectKit.Plate(ObjectNames.Platform, length, new Vector3(0, floorY, 0)));
        SceneObject marker = floor.AddChild(ObjectNames.Marker, new Vector3(0, Depth, 0));
        floor.Add(new Moveinpath { Ismove = true, Pointmove = marker, Heightvalue = Hop, Timetofinish = Climb, Movepos = new Vector3[steps] });

        var jack = new MeshBuilder();
        jack.Box(new Vector3(length / 2, -1.5f, 0), new Vector3(0.5f, 2.3f, 1.2f), ObjectKit.DarkSteel);
        jack.Box(new Vector3(length / 2, -0.55f, 0), new Vector3(0.8f, 0.3f, 1.6f), ObjectKit.Hazard);
        floor.AddChild(PieceKit.Shown("Jack", jack.Build()));

        SceneObject walls = root.AddChild("Walls", new Vector3(0, at.Y, 0));
        walls.AddChild(new SceneObject(PieceNames.Surface) { Tag = Tags.Ground }).Add(new EdgeCollider2D { Points = [new(length, -Depth - 0.4f), new(length, 0)] });
        ObjectKit.Latch(root, new Vector3(0.4f, floorY, 0), floor, height: Depth + 3);
        return root;
    }
}
