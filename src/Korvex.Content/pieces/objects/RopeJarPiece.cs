/*
 * Hangs two loads from one still gantry, both driven by RopeJarAnimScript but set up differently.
 * The jar's script sits on the hook, which is the top of the rope, so mesh and collider swing
 * about that point. The crate's script moves the load itself along x. Only the jar is given a
 * collider.
 */
namespace Korvex.Content;

/// <summary>A jar swinging wide on a rope from a gantry over the track, and a crate travelling to and fro along the gantry.</summary>
public static class RopeJarPiece
{
    public const float Span = 8;

    private const float BeamHeight = 6.5f;
    private const float Rope = 1.8f;

    public static SceneObject Make(Vector2 at)
    {
        var root = new SceneObject("RopeJar") { LocalPosition = at.AtDepth() };
        root.AddChild(PieceKit.Shown("Beam", Beam()));
        SceneObject hook = root.AddChild("Hook", new Vector3(Span * 0.3f, BeamHeight, 0));
        hook.Add(new RopeJarAnimScript { axis = "z", time = 1.1f });
        var jar = new MeshBuilder();
        jar.Cylinder(Vector3.Zero, new Vector3(0, -Rope, 0), 0.03f, 0x9a8a70, 6);
        jar.Ball(new Vector3(0, -Rope - 0.45f, 0), new Vector3(0.45f, 0.55f, 0.45f), Paint.Shiny(0x3d7fb8, 0.7f), 12);
        SceneObject shown = hook.AddChild(PieceKit.Shown(ObjectNames.Jar, jar.Build()));
        // Centred on the jar mesh, 2.25 below the hook. The circle takes the jar's half-width of
        // 0.45, so the 0.55 half-height sticks out 0.1 above and below it.
        shown.Add(new CircleCollider2D { Radius = 0.45f, Offset = new(0, -Rope - 0.45f) });

        var crate = new MeshBuilder();
        crate.Cylinder(Vector3.Zero, new Vector3(0, -1, 0), 0.03f, 0x9a8a70, 6);
        crate.Box(new Vector3(0, -1.4f, 0), new Vector3(0.8f, 0.8f, 0.8f), ObjectKit.Wood, 0.05f);
        SceneObject load = root.AddChild(PieceKit.Shown("Load", crate.Build(), new Vector3(Span * 0.8f, BeamHeight, 0)));
        // Both ends include at.X, unlike the local position above: with at.X = 100 the crate runs
        // between 106.4, where it is placed, and 104.
        load.Add(new RopeJarAnimScript { ismoveto = true, moveaxis = "x", movefrom = at.X + Span * 0.8f, moveto = at.X + Span * 0.5f, movetime = 1.6f });
        return root;
    }

    private static Mesh Beam()
    {
        var builder = new MeshBuilder();
        foreach (float x in (float[])[0, Span])
        {
            builder.Box(new Vector3(x, BeamHeight / 2 - 1, Stage.DeckWidth / 2 + 0.5f), new Vector3(0.3f, BeamHeight + 2, 0.3f), ObjectKit.DarkSteel);
        }

        builder.Box(new Vector3(Span / 2, BeamHeight + 0.1f, 0.3f), new Vector3(Span + 0.3f, 0.3f, Stage.DeckWidth / 2 + 1), ObjectKit.Steel);
        return builder.Build();
    }
}
