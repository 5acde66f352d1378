namespace Korvex.Content;

/// <summary>
/// The parts that the moving track pieces share. They speak one language: steel plates with yellow and black edges
/// move, red lamps and cracks give way, green glow throws you up, and the triggers that start them are not drawn.
/// </summary>
public static class ObjectKit
{
    public const float PlateDepth = 0.35f;

    // Triggers reach below the deck they stand on, so that a wheel still climbing up to it passes through them.
    private const float ReachBelow = 2;

    public static readonly Paint Steel = Paint.Shiny(0x5d6a78, 0.5f);
    public static readonly Paint DarkSteel = Paint.Shiny(0x2f3640, 0.6f);
    public static readonly Paint Hazard = Paint.Shiny(0xf2c230, 0.3f);
    public static readonly Paint HazardDark = 0x23232a;
    public static readonly Paint Warning = Paint.Lit(0xff3a2a, 0.9f);
    public static readonly Paint Go = Paint.Lit(0x48f07a, 0.9f);
    public static readonly Paint Stone = new(Colour.Hex(0xb4775a), 0.1f);
    public static readonly Paint Crack = 0x3a2320;
    public static readonly Paint Wood = new(Colour.Hex(0xb8874f), 0.15f);

    /// <summary>A ridden steel plate whose top runs from its origin along x: the deck that moves.</summary>
    /// <param name="leadIn">How far below the top its near end starts, so that a wheel meeting it low rolls up and on.</param>
    public static SceneObject Plate(string name, float length, Vector3 at = default, Paint? paint = null, float leadIn = 0)
    {
        var builder = new MeshBuilder();
        PlateShape(builder, length, paint ?? Steel);
        SceneObject plate = PieceKit.Shown(name, builder.Build(), at);
        SceneObject surface = Surface(plate, length);
        if (leadIn > 0) surface.Need<EdgeCollider2D>().Points = [new(0, -leadIn), new(leadIn * 2, 0), new(length, 0)];
        return plate;
    }

    public static void PlateShape(MeshBuilder builder, float length, Paint paint, float startX = 0)
    {
        builder.Box(new Vector3(startX + length / 2, -PlateDepth / 2, 0), new Vector3(length, PlateDepth, Stage.DeckWidth), paint, 0.05f);
        Stripes(builder, startX, startX + length, -PlateDepth / 2);
    }

    /// <summary>Yellow and black chevrons down both long edges of a moving part.</summary>
    public static void Stripes(MeshBuilder builder, float fromX, float toX, float y)
    {
        const float Pitch = 0.5f;
        int i = 0;
        for (float x = fromX; x < toX - 1e-3f; x += Pitch, i++)
        {
            float piece = MathF.Min(Pitch, toX - x);
            Paint paint = i % 2 == 0 ? Hazard : HazardDark;
            foreach (float z in (float[])[-Stage.DeckWidth / 2 - 0.01f, Stage.DeckWidth / 2 + 0.01f])
            {
                builder.Box(new Vector3(x + piece / 2, y, z), new Vector3(piece, PlateDepth * 0.6f, 0.02f), paint);
            }
        }
    }

    /// <summary>A glowing lamp on a short post at the near edge of the deck, facing the camera.</summary>
    public static void Lamp(MeshBuilder builder, Vector3 foot, Paint light)
    {
        builder.Cylinder(foot, foot + new Vector3(0, 0.6f, 0), 0.05f, DarkSteel, 8);
        builder.Ball(foot + new Vector3(0, 0.72f, 0), new Vector3(0.14f), light, 10);
    }

    /// <summary>The ridden top of a part: an edge from its origin along x, in the part's own space.</summary>
    public static SceneObject Surface(SceneObject part, float length, float fromX = 0)
    {
        SceneObject surface = part.AddChild(new SceneObject(PieceNames.Surface) { Tag = Tags.Ground });
        surface.Add(new EdgeCollider2D { Points = [new(fromX, 0), new(fromX + length, 0)] });
        return surface;
    }

    /// <summary>A solid box in the plane of play, drawn and collided alike, centred on its object.</summary>
    public static SceneObject Block(string name, Vector3 at, Vector2 size, Paint paint, float depth = Stage.DeckWidth)
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, new Vector3(size, depth), paint, 0.04f);
        SceneObject block = PieceKit.Shown(name, builder.Build(), at);
        block.Add(new BoxCollider2D { Size = size });
        return block;
    }

    /// <summary>An undrawn trigger that starts the pieces above <paramref name="starts"/> when the front wheel comes.</summary>
    public static SceneObject Latch(SceneObject parent, Vector3 at, SceneObject starts, float width = 1, float height = 4)
    {
        SceneObject latch = parent.AddChild(PieceKit.BoxTrigger(ObjectNames.Latch, at + TriggerCentre(height), new Vector2(width, height + ReachBelow)));
        latch.Add(new Checktriggeraction { Refobj = starts });
        return latch;
    }

    /// <summary>An undrawn box trigger that answers the wheels.</summary>
    public static SceneObject Trigger(SceneObject parent, string name, Vector3 at, float width = 1, float height = 4) =>
        parent.AddChild(PieceKit.BoxTrigger(name, at + TriggerCentre(height), new Vector2(width, height + ReachBelow)));

    private static Vector3 TriggerCentre(float height) => new(0, (height - ReachBelow) / 2, 0);
}
