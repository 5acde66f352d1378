namespace Korvex.Content;

/// <summary>
/// A flatbed truck waiting at the end of the deck with its tailboard down and a striped gate up in front: ride on and
/// stop, the tailboard rises behind you, the truck drives along its sunken lane to the far deck and drops its front gate.
/// </summary>
public static class TruckPiece
{
    public const float BedLength = 7;

    private const float GateHeight = 1.1f;
    private const float CabLength = 2.4f;
    private const float LaneTop = -1.65f;
    private const float LaneDepth = 0.2f;

    /// <summary>The truck at the walk's end; the far deck starts a bed's length plus the crossing further on.</summary>
    public static SceneObject Make(Vector2 at, float crossing)
    {
        var root = new SceneObject("TruckStop") { LocalPosition = at.AtDepth() };
        SceneObject truck = root.AddChild(ObjectKit.Plate(ObjectNames.Truck, BedLength, default, ObjectKit.Steel));
        truck.AddChild(PieceKit.Shown("Body", Body()));
        SceneObject back = truck.AddChild(Gate(ObjectNames.BackGate, new Vector3(0.1f, -GateHeight / 2 - 0.02f, 0)));
        SceneObject front = truck.AddChild(Gate(ObjectNames.FrontGate, new Vector3(BedLength - 0.1f, GateHeight / 2, 0)));
        SceneObject unloading = root.AddChild(ObjectNames.Unloading, new Vector3(crossing, 0, 0));
        root.AddChild(Lane(crossing));

        SceneObject boarding = ObjectKit.Trigger(truck, "Boarding", new Vector3(BedLength - 1.6f, 0, 0), width: 0.4f, height: 2);
        boarding.Add(new truckCarrier
        {
            MoveObj = truck,
            backGate = back,
            frontGate = front,
            targetObj = unloading,
            posToIncrease = GateHeight + 0.02f,
        });
        return root;
    }

    // The sunken road the truck drives along: solid, so that a bike standing on the bed sees ground ahead, not a gap to jump.
    private static SceneObject Lane(float crossing)
    {
        float length = crossing + BedLength + 2;
        var centre = new Vector3((crossing + BedLength) / 2, LaneTop - LaneDepth / 2, 0);
        var road = new MeshBuilder();
        road.Box(Vector3.Zero, new Vector3(length, LaneDepth, Stage.DeckWidth + 1), 0x4a4650);
        SceneObject lane = PieceKit.Shown("Lane", road.Build(), centre);
        lane.Tag = Tags.Ground;
        lane.Add(new BoxCollider2D { Size = new(length, LaneDepth) });
        return lane;
    }

    private static SceneObject Gate(string name, Vector3 at)
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < 4; i++)
        {
            Paint band = i % 2 == 0 ? ObjectKit.Hazard : ObjectKit.HazardDark;
            builder.Box(new Vector3(0, -GateHeight / 2 + (i + 0.5f) * GateHeight / 4, 0), new Vector3(0.2f, GateHeight / 4, Stage.DeckWidth), band);
        }

        SceneObject gate = PieceKit.Shown(name, builder.Build(), at);
        gate.Add(new BoxCollider2D { Size = new(0.2f, GateHeight) });
        return gate;
    }

    private static Mesh Body()
    {
        var builder = new MeshBuilder();
        Paint cab = Paint.Shiny(0x2e6fd0, 0.6f);
        builder.Box(new Vector3(BedLength / 2, -0.6f, 0), new Vector3(BedLength, 0.6f, Stage.DeckWidth - 0.2f), ObjectKit.DarkSteel);
        // The cab rides beside the bed, on the far side, so that the way off in front stays open.
        float cabZ = Stage.DeckWidth / 2 + 0.9f;
        builder.Box(new Vector3(BedLength - CabLength / 2, 0.6f, cabZ), new Vector3(CabLength, 2.4f, 1.6f), cab, 0.12f);
        builder.Box(new Vector3(BedLength - 0.3f, 1, cabZ), new Vector3(0.5f, 0.8f, 1.4f), Paint.Shiny(0x9fd4ff, 0.9f));
        foreach (float x in (float[])[1.2f, BedLength - 1])
        {
            builder.Cylinder(new(x, -1.1f, -Stage.DeckWidth / 2 - 0.05f), new(x, -1.1f, -Stage.DeckWidth / 2 + 0.35f), 0.55f, 0x1c1c22, 16);
            builder.Disc(new(x, -1.1f, -Stage.DeckWidth / 2 - 0.06f), -Vector3.UnitZ, 0.3f, ObjectKit.Steel, 12);
        }

        return builder.Build();
    }
}
