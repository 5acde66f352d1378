namespace Korvex.Content;

/// <summary>A plate with glowing green chevrons that point up: the front wheel on it throws the bike high and far.</summary>
public static class BouncePadPiece
{
    public const float Length = 4;

    private static readonly Lazy<Mesh> Look = new(Build);

    public static SceneObject Make(Vector2 at)
    {
        var root = new SceneObject("BouncePad") { LocalPosition = at.AtDepth() };
        SceneObject pad = root.AddChild(PieceKit.Shown(ObjectNames.Pad, Look.Value));
        ObjectKit.Surface(pad, Length);
        pad.Add(new Bounceobj());
        ObjectKit.Latch(root, new Vector3(Length * 0.4f, 0, 0), pad, width: 0.5f, height: 1.5f);
        return root;
    }

    private static Mesh Build()
    {
        var builder = new MeshBuilder();
        ObjectKit.PlateShape(builder, Length, ObjectKit.DarkSteel);
        var glow = new Paint(Colour.Hex(0x4dff7c), Glow: 1);
        for (int i = 0; i < 3; i++)
        {
            float x = 0.8f + i * 1.1f;
            builder.Face(Vector3.UnitY, glow, new(x, 0.015f, -1.1f), new(x + 0.3f, 0.015f, -1.1f), new(x + 0.3f, 0.015f, 1.1f), new(x, 0.015f, 1.1f));
        }

        // Springs under the plate show what it does before it does it.
        for (float x = 0.5f; x < Length; x += 1) builder.Cylinder(new(x, -1.2f, 0), new(x, -ObjectKit.PlateDepth, 0), 0.22f, Paint.Shiny(0x3fc46a), 10);
        return builder.Build();
    }
}
