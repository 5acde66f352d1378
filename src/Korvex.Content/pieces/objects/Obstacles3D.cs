namespace Korvex.Content;

/// <summary>
/// The track objects of the 3D bike's scenes, in the campaign pieces' look: each answers the 3D bike's wheels through
/// 3D contacts. A scene places one with one call, at a point on its deck whose top is at y = 0.
/// </summary>
public static partial class Obstacles3D
{
    public const float Width = Stage.DeckWidth;
    public const string Blocks = "Blocks";
    public const string Pieces = "Pieces";
    public const string Sections = "Sections";

    private const float Thick = 0.4f;

    /// <summary>A pad whose touch drops the row of stone blocks after it, each kicked down its own way.</summary>
    public static SceneObject DroppingGroup(Vector3 at, int blocks = 4, float blockLength = 2)
    {
        var root = new SceneObject("DroppingGroup3D") { LocalPosition = at };
        SceneObject pad = root.AddChild(Slab("Pad", new Vector3(1, 0, 0), 2, ObjectKit.Warning));
        SceneObject group = root.AddChild(Blocks);
        for (int i = 0; i < blocks; i++) group.AddChild(Slab($"{ObjectNames.Block}{i + 1}", new Vector3(2 + blockLength * (i + 0.5f), 0, 0), blockLength, ObjectKit.Stone));
        pad.Add(new fallingObjectTrigger { objtoFall = group });
        return root;
    }

    /// <summary>A plank held up in the air that blasts and falls just after the rear wheel leaves it, and comes back.</summary>
    public static SceneObject BridgePlank(Vector3 at, float length = 3)
    {
        SceneObject plank = Slab("BridgePlank", at + new Vector3(length / 2, 0, 0), length, ObjectKit.Wood);
        plank.Add(new Body3D { Kind = BodyKind.Kinematic, UsesGravity = false, Mass = 20 });
        SceneObject marker = plank.AddChild(ObjectNames.Marker, new Vector3(0, -Thick, 0));
        plank.Add(new Bridge { effect = marker, Blast = FireExplosion.Template });
        return plank;
    }

    /// <summary>A brick wall across the deck that blows apart a second after the front wheel enters it.</summary>
    public static SceneObject ExplodingWall(Vector3 at, int rows = 4, int columns = 3)
    {
        const float Brick = 0.6f;
        const float Fuse = 0.8f;
        var root = new SceneObject("ExplodingWall") { LocalPosition = at, Layer = Bike3DLayers.Triggers };

        // The fuse lies low along the deck, so that the front wheel lights it and the rider's sensor passes over it.
        root.Add(new BoxCollider3D { Size = new Vector3(1.2f, Fuse, Width), Centre = new Vector3(0, Fuse / 2, 0), IsTrigger = true });
        SceneObject pieces = root.AddChild(Pieces);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var centre = new Vector3(0, (row + 0.5f) * Brick, (column - (columns - 1) / 2f) * Width / columns);
                var builder = new MeshBuilder();
                builder.Box(Vector3.Zero, new Vector3(0.5f, Brick - 0.04f, Width / columns - 0.04f), row % 2 == column % 2 ? ObjectKit.Stone : ObjectKit.Stone.Shaded(0.8f), 0.03f);
                SceneObject brick = pieces.AddChild(PieceKit.Shown($"Brick{row}{column}", builder.Build(), centre));
                brick.Add(new BoxCollider3D { Size = new Vector3(0.5f, Brick, Width / columns), Enabled = false });
            }
        }

        SceneObject puff = root.AddChild(Puff());
        puff.SwitchOff();
        root.Add(new enablerigids { blastobj = pieces, blasteffect = puff });
        return root;
    }

    /// <summary>A section that tips while the rear wheel is on it and snaps back 10 s after it leaves.</summary>
    public static SceneObject TippingSection(Vector3 at, float length = 4, float degrees = -12)
    {
        SceneObject section = Slab("TippingSection", at + new Vector3(length / 2, 0, 0), length, ObjectKit.Steel);
        section.Add(new Rotatethistrack { axisname = "z", rotationvalue = degrees, tweentime = 0.8f });
        return section;
    }

    /// <summary>A pad that tips a whole row of sections after it while the rear wheel is on it.</summary>
    public static SceneObject TippingRow(Vector3 at, int sections = 3, float length = 3, float degrees = 10)
    {
        var root = new SceneObject("TippingRow") { LocalPosition = at };
        SceneObject pad = root.AddChild(Slab("Pad", new Vector3(1, 0, 0), 2, ObjectKit.Hazard));
        SceneObject row = root.AddChild(Sections);
        for (int i = 0; i < sections; i++) row.AddChild(Slab($"Section{i + 1}", new Vector3(2 + length * (i + 0.5f), 0, 0), length, ObjectKit.Steel));
        pad.Add(new Rotatetrack { parent = row, axisname = "z", rotationvalue = degrees, tweentime = 0.8f });
        return root;
    }

    // A ridden slab of the 3D scenes, ground to the bike's probes: its top at the object's height, drawn and collided alike.
    private static SceneObject Slab(string name, Vector3 centre, float length, Paint paint)
    {
        var builder = new MeshBuilder();
        builder.Box(new Vector3(0, -Thick / 2, 0), new Vector3(length - 0.04f, Thick, Width), paint, 0.04f);
        ObjectKit.Stripes(builder, -length / 2, length / 2, -Thick / 2);
        SceneObject slab = PieceKit.Shown(name, builder.Build(), centre);
        slab.Tag = Tags.Ground;
        slab.Add(new BoxCollider3D { Size = new Vector3(length, Thick, Width), Centre = new Vector3(0, -Thick / 2, 0) });
        return slab;
    }

    // Dust and smoke where a brick flew off: a burst that fades out and then goes.
    private static SceneObject Puff()
    {
        var puff = new SceneObject("BlastPuff");
        puff.Add(new ParticleSystem
        {
            Shape = ParticleShape.Puff,
            PlaysWhenEnabled = true,
            Rate = 60,
            Duration = 1,
            Lifetime = new(0.4f, 0.9f),
            Speed = new(1, 3),
            Size = new(0.3f, 0.6f),
            EndSize = 1.8f,
            StartColour = Colour.Hex(0xc9a27a, 0.9f),
            EndColour = Colour.Hex(0x8a7a6a, 0),
            Spread = 70,
        });
        puff.Add(new rampDownParticle { delayPlusTime = 0.3f, rampDownTime = 1 });
        return puff;
    }
}
