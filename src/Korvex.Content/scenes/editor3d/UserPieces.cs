namespace Korvex.Content;

/// <summary>The user track's moving pieces, each carrying the track's own behaviour: plank, tip, pendulum, respawn and reset.</summary>
public static class UserPieces
{
    private const float Depth = Stage.DeckWidth;
    private static readonly Paint Plank = new(Colour.Hex(0xb8874f), 0.15f);
    private static readonly Paint Stone = new(Colour.Hex(0x9aa3b8), 0.1f);
    private static readonly Paint Steel = Paint.Shiny(0xd0452e, 0.4f);

    /// <summary>A plank over open air that blasts and falls once the rear wheel has left it, and comes back later.</summary>
    public static SceneObject BridgePlank(float length)
    {
        SceneObject plank = Slab("BridgePlank", length, 0.4f, Plank, BodyKind.Kinematic);
        plank.Add(new Bridge { Blast = Bike3DEffects.Fireworks });
        return plank;
    }

    /// <summary>A deck section that tips forward while the rear wheel rides it, and comes back ten seconds after.</summary>
    public static SceneObject TippingSection(float length) =>
        With(Slab("TippingSection", length, 0.5f, Plank, BodyKind.Kinematic), new Rotatethistrack { axisname = "z", rotationvalue = -8, tweentime = 1.5f });

    /// <summary>A pad that sets the pendulum above the track swinging.</summary>
    public static SceneObject Pendulum()
    {
        var root = new SceneObject("PendulumSet");
        SceneObject pad = root.AddChild(With(Slab("PendulumPad", 2, 0.3f, Steel, BodyKind.Static), new pendulumTrigger()));
        SceneObject pivot = root.AddChild("Pendulum", new(4, 9, Depth / 2 + 1));
        var look = new MeshBuilder().Cylinder(Vector3.Zero, new(0, -5, 0), 0.08f, 0x5a5f70).Box(new(0, -5.6f, 0), new(1.2f, 1.2f, 0.6f), Stone, 0.1f);
        pivot.Add(new MeshRenderer { Mesh = look.Build(), SharedMaterials = [TrackMaterials.Deck] });
        pivot.Add(new Pend { angle = -40, speed = 1.5f, Angles = Vector3.UnitZ, pendTrigger = pad });
        return root;
    }

    /// <summary>A crate that drops from above the track onto it, and is put back up every five seconds.</summary>
    public static SceneObject RespawningBlock()
    {
        SceneObject crate = Slab("RespawningBlock", 0.8f, 0.8f, Plank, BodyKind.Dynamic);
        crate.LocalPosition = new(0, 6, Depth / 2 + 1.2f);
        return With(crate, new createcubes());
    }

    /// <summary>A loose crate by the track that comes back to its place whenever it falls into the reset zone below.</summary>
    public static SceneObject ResetZone()
    {
        var root = new SceneObject("ResetSet");
        SceneObject crate = Slab("LooseCrate", 0.8f, 0.8f, Plank, BodyKind.Dynamic);
        crate.LocalPosition = new(0, 1, -Depth / 2 - 0.8f);
        root.AddChild(With(crate, new Resetpos()));
        SceneObject zone = root.AddChild(Resetpos.Zone, new(0, -8, 0));
        zone.Layer = Bike3DLayers.Triggers;
        zone.Add(new BoxCollider3D { Size = new(40, 2, 20), IsTrigger = true });
        return root;
    }

    private static SceneObject With(SceneObject piece, Component behaviour)
    {
        piece.Add(behaviour);
        return piece;
    }

    // A slab whose top lies at its object's origin.
    private static SceneObject Slab(string name, float length, float thickness, Paint paint, BodyKind kind)
    {
        var slab = new SceneObject(name) { Tag = Tags.Ground };
        if (kind != BodyKind.Static) slab.Add(new Body3D { Kind = kind, UsesGravity = kind == BodyKind.Dynamic, Mass = 20, Frozen = Frozen.OffPlane });
        slab.Add(new BoxCollider3D { Size = new(length, thickness, Depth), Centre = new(0, -thickness / 2, 0), Friction = 1 });
        slab.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(new(0, -thickness / 2, 0), new(length, thickness, Depth - 0.1f), paint, 0.04f).Build(), SharedMaterials = [TrackMaterials.Deck] });
        return slab;
    }
}
