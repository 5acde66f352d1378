/*
 * Makes bombs that share one mesh, built when the first is asked for. The root stands at the given
 * deck point, and its trigger is a child, so both go when the root is removed.
 */
namespace Korvex.Content;

/// <summary>A bomb on the deck: a root that the blast removes, and under it the trigger named for bombs.</summary>
public static class BombPiece
{
    private const float Radius = 0.36f;

    private static readonly Lazy<Mesh> Shape = new(Build);

    public static SceneObject Make(Vector3 at)
    {
        var root = new SceneObject(PieceNames.Bomb) { LocalPosition = at };
        root.Add(new MeshRenderer { Mesh = Shape.Value, SharedMaterials = [TrackMaterials.Deck] });
        // Centred on the ball and 0.04 wider, so a touch registers slightly before the visible
        // shell is reached.
        root.AddChild(PieceKit.RoundTrigger(PieceNames.BombShape, new Vector3(0, Radius, 0), Radius + 0.04f)).Add(new BikeTrigger());
        return root;
    }

    private static Mesh Build()
    {
        var builder = new MeshBuilder();
        builder.Ball(new Vector3(0, Radius, 0), new Vector3(Radius), Paint.Shiny(0x23262e, 0.8f), 14);
        // Below the middle the ball is narrower than Radius, so this red band stands out from it.
        builder.Cylinder(new Vector3(0, Radius * 0.35f, 0), new Vector3(0, Radius * 0.6f, 0), Radius * 1.01f, Paint.Shiny(0xd9302a, 0.5f), 14);
        builder.Cylinder(new Vector3(0, Radius * 1.85f, 0), new Vector3(0, Radius * 2.1f, 0), 0.1f, Paint.Shiny(0x8a8f98, 0.7f), 8);
        builder.Cylinder(new Vector3(0, Radius * 2.1f, 0), new Vector3(0.08f, Radius * 2.5f, 0), 0.025f, 0xd8c8a0, 5);
        // The spark sits just beyond the leaning fuse's end; move both together.
        builder.Ball(new Vector3(0.09f, Radius * 2.55f, 0), new Vector3(0.06f), Paint.Lit(0xffb040), 6);
        return builder.Build();
    }
}
