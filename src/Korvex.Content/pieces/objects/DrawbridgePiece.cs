namespace Korvex.Content;

/// <summary>A span standing up on the far side of a gap, hinged at its foot: as the front wheel nears, it lowers across.</summary>
public static class DrawbridgePiece
{
    // Down well before a bike at full throttle arrives, since a span still standing a few degrees up stops it dead; the
    // latch stays close, so that a save point a little way before the gap still has it ahead.
    private const float Lead = 14;
    private const float Lowering = 0.5f;

    public static SceneObject Make(Vector2 at, float gap)
    {
        var root = new SceneObject("Drawbridge") { LocalPosition = at.AtDepth() };
        SceneObject hinge = root.AddChild("Hinge", new Vector3(gap, 0, 0));
        hinge.LocalAngles = new Vector3(0, 0, -90);
        hinge.AddChild(ObjectKit.Plate(ObjectNames.Span, gap, new Vector3(-gap, 0, 0)));
        hinge.Add(new Rotatobjectto { Anglevalue = 0, Timetofinish = Lowering, Axisname = "z" });

        var post = new MeshBuilder();
        post.Box(new Vector3(gap + 0.3f, -0.5f, -Stage.DeckWidth / 2 - 0.3f), new Vector3(0.4f, 1.2f, 0.4f), ObjectKit.DarkSteel);
        ObjectKit.Lamp(post, new Vector3(gap + 0.3f, 0.1f, -Stage.DeckWidth / 2 - 0.3f), ObjectKit.Warning);
        root.AddChild(PieceKit.Shown("Post", post.Build()));
        ObjectKit.Latch(root, new Vector3(-Lead, 0, 0), hinge);
        return root;
    }
}
