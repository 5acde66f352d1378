namespace Korvex.Content;

/// <summary>The 3D tracks' own objects: boost hint and booster, dynamite, jump pad, save point, end line and finish arch.</summary>
public static class Pieces3D
{
    private const float Depth = Stage.DeckWidth;
    private static readonly Material Glow = new("PieceGlow", Shading.Glow);

    /// <summary>Low, so that only the bike's frame crosses it and the rider's sensor passes over.</summary>
    public static SceneObject BoostHint() => Trigger(Scene3DNames.Boost, new(1, 0.9f, Depth), new(0, 0.45f, 0));

    public static SceneObject Booster()
    {
        SceneObject pad = Trigger(Scene3DNames.Booster, new(3, 0.6f, Depth), new(0, 0.3f, 0));
        pad.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(new(0, 0.03f, 0), new(3, 0.06f, Depth - 0.4f), Paint.Lit(0xff9a2e)).Build(), SharedMaterials = [Glow] });
        return pad;
    }

    /// <summary>A crate of dynamite down in a gap: only a bike that falls in sets it off.</summary>
    public static SceneObject Dynamite()
    {
        SceneObject crate = Trigger(Scene3DNames.Dynamite, new(1.2f, 1.2f, 1.2f), new(0, 0.6f, 0));
        var look = new MeshBuilder().Box(new(0, 0.5f, 0), new(1, 1, 1), 0x8a5a2b, 0.05f);
        foreach (float x in (float[])[-0.3f, 0, 0.3f]) look.Cylinder(new(x, 1, 0), new(x, 1.5f, 0), 0.09f, 0xd8312a);
        crate.Add(new MeshRenderer { Mesh = look.Build(), SharedMaterials = [TrackMaterials.Deck] });
        return crate;
    }

    /// <summary>The blast that dynamite shows, waiting out of sight.</summary>
    public static SceneObject Explosion()
    {
        var blast = new SceneObject("Explosion") { LocalPosition = new(0, -200, 0) };
        blast.Add(new ParticleSystem
        {
            Capacity = 200,
            Duration = 0.3f,
            Rate = 600,
            Lifetime = new(0.4f, 1),
            Speed = new(3, 8),
            Size = new(0.3f, 0.7f),
            EndSize = 2,
            StartColour = Colour.Hex(0xffd25a),
            EndColour = Colour.Hex(0x5a2a1a, 0),
            Spread = 180,
            Drag = 2,
        });
        blast.Add(new Explosion3D());
        return blast;
    }

    /// <summary>A springy plate set into the deck, flush with it, that throws what rolls onto it upwards.</summary>
    public static SceneObject JumpPad(float lift)
    {
        var pad = new SceneObject("JumpPad");
        pad.Add(new BoxCollider3D { Size = new(2, 0.3f, Depth), Centre = new(0, -0.14f, 0) });
        pad.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(new(0, -0.13f, 0), new(2, 0.3f, Depth - 0.2f), Paint.Lit(0x3ae0ff, 0.8f), 0.05f).Build(), SharedMaterials = [Glow] });
        pad.Add(new Bikejump { lift = new(0, lift, 0) });
        return pad;
    }

    public static SceneObject SavePoint()
    {
        SceneObject flag = Trigger("Savepoint", new(1, 4, Depth), new(0, 2, 0));
        flag.Tag = Scene3DNames.SavePointTag;
        flag.AddChild("Flag", new(0, 2.6f, Depth / 2)).Add(new SpriteRenderer { Picture = Art.SaveFlag, Size = new(0.8f, 0.8f) });
        return flag;
    }

    /// <summary>The end line of an editor or user track.</summary>
    public static SceneObject EndLine() => Arch(Trigger(Scene3DNames.LevelEnd, new(1, 5, Depth), new(0, 2.5f, 0)));

    /// <summary>The finish of a level: an arch whose trigger the wheels, the frame and the rider all cross, with two volleys of firework spots.</summary>
    public static SceneObject Finish()
    {
        SceneObject line = Arch(Trigger("FinishLine", new(1, 5, Depth), new(0, 2.5f, 0)));
        line.Tag = Tags.Finish;
        SceneObject first = line.AddChild("Volley1");
        SceneObject second = line.AddChild("Volley2");
        foreach (float x in (float[])[-4, 0, 4]) first.AddChild($"Spot{x}", new(x + 6, 7, 3));
        foreach (float x in (float[])[-2, 2]) second.AddChild($"Spot{x}", new(x + 8, 9, 4));
        line.Add(new Finishblast { blastobj = first, blastobj2 = second });
        return line;
    }

    private static SceneObject Arch(SceneObject line)
    {
        var look = new MeshBuilder();
        foreach (float z in (float[])[-Depth / 2 - 0.2f, Depth / 2 + 0.2f]) look.Box(new(0, 2.3f, z), new(0.3f, 4.6f, 0.3f), 0xf2f2f2, 0.05f);
        look.Box(new(0, 4.6f, 0), new(0.5f, 0.7f, Depth + 0.8f), Paint.Printed(0x1c2a5a), 0.05f);
        line.AddChild("Arch").Add(new MeshRenderer { Mesh = look.Build(), SharedMaterials = [TrackMaterials.Deck] });
        return line;
    }

    private static SceneObject Trigger(string name, Vector3 size, Vector3 centre)
    {
        var trigger = new SceneObject(name) { Layer = Bike3DLayers.Triggers };
        trigger.Add(new BoxCollider3D { Size = size, Centre = centre, IsTrigger = true });
        return trigger;
    }
}
