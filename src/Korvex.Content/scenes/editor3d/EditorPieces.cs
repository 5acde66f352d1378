namespace Korvex.Content;

/// <summary>The editor's pieces: decks and kickers that the pointer drags up and down, the wheels riding them as they stand.</summary>
public static class EditorPieces
{
    public const float Depth = Stage.DeckWidth;

    /// <summary>A flat block, its top at the given height, on a kinematic body that its drag moves.</summary>
    public static SceneObject Block(string name, float length, float top) =>
        Piece(name, new MeshBuilder().Box(new(0, -0.5f, 0), new(length, 1, Depth), new Paint(Colour.Hex(0x58b6e8), 0.2f), 0.08f),
            new BoxCollider3D { Size = new(length, 1, Depth), Centre = new(0, -0.5f, 0), Friction = 1 }, top);

    /// <summary>A kicker that rises over its length.</summary>
    public static SceneObject Kicker(string name, float length, float rise, float top)
    {
        float degrees = float.RadiansToDegrees(MathF.Atan2(rise, length));
        SceneObject kicker = Piece(name, new MeshBuilder().Wedge(new(-length / 2, 0, 0), length, rise, Depth, new Paint(Colour.Hex(0xf4a24a), 0.2f)), null, top);
        SceneObject slope = kicker.AddChild("Slope", new(0, rise / 2, 0));
        slope.LocalAngles = new(0, 0, degrees);
        slope.Add(new BoxCollider3D { Size = new(MathF.Sqrt(length * length + rise * rise), 0.4f, Depth), Centre = new(0, -0.2f, 0), Friction = 1 });
        slope.Tag = Tags.Ground;
        return kicker;
    }

    /// <summary>A plank that the pointer carries anywhere in the track's plane.</summary>
    public static SceneObject Plank(string name, float length, Vector3 at)
    {
        var plank = new SceneObject(name) { Tag = Tags.Ground, LocalPosition = at };
        plank.Add(new Body3D { Kind = BodyKind.Kinematic, UsesGravity = false });
        plank.Add(new BoxCollider3D { Size = new(length, 0.5f, Depth), Friction = 1 });
        var look = new MeshBuilder().Box(Vector3.Zero, new(length, 0.5f, Depth), new Paint(Colour.Hex(0x7ad37a), 0.2f), 0.08f);
        plank.Add(new MeshRenderer { Mesh = look.Build(), SharedMaterials = [TrackMaterials.Deck] });
        plank.Add(new myDrag());
        return plank;
    }

    private static SceneObject Piece(string name, MeshBuilder look, BoxCollider3D? collider, float top)
    {
        var piece = new SceneObject(name) { Tag = Tags.Ground, LocalPosition = new(0, top, 0) };
        piece.Add(new Body3D { Kind = BodyKind.Kinematic, UsesGravity = false });
        if (collider is not null) piece.Add(collider);
        piece.Add(new MeshRenderer { Mesh = look.Build(), SharedMaterials = [TrackMaterials.Deck] });
        piece.Add(new Drag2());
        SceneObject left = piece.AddChild("ch1");
        SceneObject right = piece.AddChild("ch2");
        piece.Add(new snapper { ch1 = left, ch2 = right });
        return piece;
    }
}
