namespace Korvex.Content;

/// <summary>
/// A sagging bridge of wooden links on hinges over a gap: it carries a bike ridden across, but a link bent or stretched
/// further than that snaps and drops away, and after two snaps the chain holds what is left.
/// </summary>
public static class ChainBridgePiece
{
    private const float LinkLength = 1;
    private const float LinkMass = 20;
    private const float Thickness = 0.2f;

    // A bike at full throttle bends the last hinge some 25 degrees as it climbs off; a link that snapped there would
    // drop its rear wheel, so only a harder blow than riding across breaks the chain.
    private const float BreakAngle = 30;

    public static SceneObject Make(Vector2 at, int links)
    {
        var root = new SceneObject("ChainBridge") { LocalPosition = at.AtDepth() };
        SceneObject chain = root.AddChild(ObjectNames.Chain);
        var bodies = new Body2D[links];
        for (int i = 0; i < links; i++)
        {
            SceneObject link = chain.AddChild(Link($"Link{i + 1}", new Vector3(i * LinkLength + LinkLength / 2, -Thickness / 2, 0), i));
            bodies[i] = link.Add(new Body2D { Mass = LinkMass, Inertia = 2, AngularDamping = 0.5f });
        }

        for (int i = 0; i < links; i++)
        {
            SceneObject link = bodies[i].Owner;
            bool last = i == links - 1;

            // Each link hangs on to the next one by its front end; the last one to the far bank.
            link.Add(new HingeJoint2D { ConnectedBody = last ? null : bodies[i + 1], Anchor = new(LinkLength / 2, 0) });
            if (i == 0) link.Add(new HingeJoint2D { Anchor = new(-LinkLength / 2, 0) });
            link.Add(new Breakable { breakAngle = BreakAngle, breakDistance = 1.3f, limitBreakCount = true, maxBreakCount = 2, breakFX = Splinters.Template, chainBreakSound = SnapSound.Clip });
        }

        return root;
    }

    public static float LengthOf(int links) => links * LinkLength;

    private static SceneObject Link(string name, Vector3 centre, int index)
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, new Vector3(LinkLength - 0.05f, Thickness, Stage.DeckWidth - 0.2f), ObjectKit.Wood.Shaded(0.9f + index % 3 * 0.06f), 0.03f);
        foreach (float z in (float[])[-1.3f, 1.3f]) builder.Box(new Vector3(0, 0, z), new Vector3(LinkLength, 0.08f, 0.08f), ObjectKit.DarkSteel);
        SceneObject link = PieceKit.Shown(name, builder.Build(), centre);
        link.Tag = Tags.Ground;
        link.Add(new BoxCollider2D { Size = new(LinkLength - 0.02f, Thickness) });
        return link;
    }
}
