/*
 * Builds a still rail bed and a train, both at z = 7, and leaves the motion to MovingTrain on the
 * train object. Wagons and engine are a single mesh, so they move as one. The engine is at the +x
 * end, so a positive perFrame drives the train engine first.
 */
namespace Korvex.Content;

/// <summary>A goods train on its own line behind the track, rolling on by a fixed distance every frame.</summary>
public static class TrainPiece
{
    private const int Wagons = 4;
    private const float WagonLength = 5;

    public static SceneObject Make(Vector2 at, float perFrame)
    {
        var root = new SceneObject("TrainLine") { LocalPosition = at.AtDepth() };
        var rails = new MeshBuilder();
        rails.Box(new Vector3(60, -1.3f, 7), new Vector3(160, 0.2f, 2.4f), 0x514a48);
        root.AddChild(PieceKit.Shown("Rails", rails.Build()));
        // The bed's top is at -1.3 + 0.1 = -1.2, and the wheels reach down to the train's own
        // zero, so this height stands them on it.
        SceneObject train = root.AddChild(PieceKit.Shown(ObjectNames.Train, Train(), new Vector3(-25, -1.2f, 7)));
        train.Add(new MovingTrain { val = new Vector3(perFrame, 0, 0) });
        return root;
    }

    private static Mesh Train()
    {
        var builder = new MeshBuilder();
        // Indexed by wagon, so it needs at least as many entries as Wagons.
        int[] colours = [0x2a8a5a, 0xc8582a, 0x2e6fd0, 0xd8b23a];
        for (int i = 0; i < Wagons; i++)
        {
            float x = i * (WagonLength + 0.4f);
            builder.Box(new Vector3(x + WagonLength / 2, 1.4f, 0), new Vector3(WagonLength, 2, 2.2f), Paint.Shiny(colours[i], 0.5f), 0.1f);
            foreach (float wheel in (float[])[x + 1, x + WagonLength - 1]) builder.Cylinder(new(wheel, 0.4f, -1.15f), new(wheel, 0.4f, 1.15f), 0.4f, 0x1c1c22, 12);
        }

        builder.Box(new Vector3(Wagons * (WagonLength + 0.4f) + 1.5f, 1.8f, 0), new Vector3(3, 2.8f, 2.2f), Paint.Shiny(0xb8302a, 0.6f), 0.15f);
        return builder.Build();
    }
}
