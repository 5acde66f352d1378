namespace Korvex.Content;

/// <summary>
/// A lamp post with a flag on the far side of the deck and a tall trigger across it. The bike's body passing the
/// trigger stores the place; the lamp's head has a material of its own, so that it can turn white and green.
/// </summary>
public static class SavePointPiece
{
    private const float PostHeight = 3.2f;
    private const float PostZ = 1.25f;

    private static readonly Lazy<Mesh> Post = new(BuildPost);
    private static readonly Lazy<Mesh> Head = new(BuildHead);

    public static SceneObject Make(Vector3 at)
    {
        SceneObject point = PieceKit.BoxTrigger(PieceNames.SavePoint, at + new Vector3(0, 2, 0), new Vector2(1, 4));
        point.AddChild(PieceKit.Shown("SavePointPost", Post.Value, new Vector3(0, -2, PostZ)));
        SceneObject head = point.AddChild(PieceKit.Shown(PieceNames.SavePointLamp, Head.Value, new Vector3(0, PostHeight - 2, PostZ),
            new Material("SavePointLamp") { Colour = Colour.Hex(0xffb347) }));
        var light = head.Add(new Lamp { Colour = Colour.Hex(0xffc070), Strength = 1.1f });
        point.Add(new BikeTrigger { Type = triggerType.isSavePoint, savePointLight = head.Get<MeshRenderer>(), savePointLight2 = light });
        return point;
    }

    private static Mesh BuildPost()
    {
        var builder = new MeshBuilder();
        Paint dark = Paint.Shiny(0x24303c, 0.6f);
        builder.Box(new Vector3(0, 0.06f, 0), new Vector3(0.4f, 0.12f, 0.4f), 0x6b7280, 0.03f);
        builder.Cylinder(Vector3.Zero, new Vector3(0, PostHeight - 0.2f, 0), 0.06f, dark, 8);
        for (int i = 0; i < 6; i++)
        {
            float y = 0.4f + i * 0.4f;
            builder.Cylinder(new Vector3(0, y, 0), new Vector3(0, y + 0.2f, 0), 0.065f, i % 2 == 0 ? 0xf4f0e8 : 0x1c2430, 8);
        }

        // A pennant on the post, pointing the way the track runs.
        builder.Face(-Vector3.UnitZ, Paint.Shiny(0x2bb673, 0.3f), new(0.05f, PostHeight - 0.9f, -0.02f), new(0.9f, PostHeight - 0.65f, -0.02f), new(0.05f, PostHeight - 0.4f, -0.02f));
        builder.Face(Vector3.UnitZ, Paint.Shiny(0x2bb673, 0.3f), new(0.05f, PostHeight - 0.9f, 0.02f), new(0.9f, PostHeight - 0.65f, 0.02f), new(0.05f, PostHeight - 0.4f, 0.02f));
        builder.Box(new Vector3(0, PostHeight + 0.22f, 0), new Vector3(0.36f, 0.08f, 0.36f), dark, 0.02f);
        return builder.Build();
    }

    private static Mesh BuildHead()
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, new Vector3(0.28f, 0.34f, 0.28f), Paint.Lit(0xffffff, 0.9f), 0.04f);
        return builder.Build();
    }
}
