/*
 * Builds the test ground and wires the prototype bike to it. The ground comes first, then the
 * bike, whose drive and wheel colliders are handed to the oil patch, the brake key, the wheel
 * probe and the test panel, so those steps must follow ProBikeRig.Build. The cameras come before
 * the panel, which takes the CameraCycle. Solid props go through Block, which gives each a
 * collider and a mesh of one size.
 */
namespace Korvex.Content;

/// <summary>
/// The prototype bike's test ground: a long flat with two kickers, a slick patch and a helmet at the far end, the ride
/// controls, a reset, a choice of follow cameras and the test tools. Space locks the front brake; R resets the bike; a
/// press on the spinning tyre by the start begins the test afresh.
/// </summary>
public static class BikeTestingScene
{
    private static readonly Vector3 Start = new(0, 0.75f, 0);
    private static readonly Paint Dirt = 0xb07a4a;
    private static readonly Paint Oil = 0x2a2630;
    private static readonly Paint Rubber = 0x18161c;
    private static readonly Paint Rim = Paint.Shiny(0xc8ccd8, 0.5f);
    private static readonly Paint Flag = 0xf0a828;

    public static SceneDefinition Definition { get; } = new(SceneNames.BikeTesting, Build);

    private static void Build(Scene scene)
    {
        scene.Sky = CanyonScenery.Sky;
        AddGround(scene);
        (SceneObject bike, Pro_Bike drive, SceneObject head) = ProBikeRig.Build(scene, Start);
        AddSounds(bike);
        AddSkids(scene, bike);

        SceneObject controls = scene.Add(RideControls.Template.Make());
        drive.UICamera = controls.GetBelow<Camera>();
        // Centred at 0.01 and 0.02 thick, the patch lies on the ground with its top 0.02 above it.
        // It runs from x 55 to 65, on the flat between the two kickers.
        SceneObject patch = Block(scene, "OilPatch", new Vector3(60, 0.01f, 0), new Vector3(10, 0.02f, 3), Oil);
        patch.Add(new OilPatch { wheels = [drive.coll_frontWheel, drive.coll_rearWheel] });
        bike.Add(new BrakeKey { wheel = drive.coll_frontWheel });

        // The chase camera draws back while this probe finds the front wheel off the ground.
        scene.Add("FrontWheelProbe").Add(new wheelalignment { corresponding = drive.coll_frontWheel });
        CameraCycle cameras = ProtoCameras.AddTo(scene, bike);
        ProtoPanel.AddTo(scene, drive, head, cameras);
    }

    private static void AddGround(Scene scene)
    {
        // The slab is 2 thick and centred at -1, so its top is at y = 0, the level from which the
        // other heights here are reckoned. It runs from x -30 to 210.
        Block(scene, "Ground", new Vector3(90, -1, 0), new Vector3(240, 2, 4), Dirt);
        Kicker(scene, "Kicker1", new Vector3(30, 0, 0), degrees: 15);
        Kicker(scene, "Kicker2", new Vector3(110, 0, 0), degrees: 22);

        // The block stands on the ground from y 0 to 2 and spans the track's full width of 4, so a
        // bike on the ground can't pass beside it. Block makes solid colliders, so the next step
        // turns this one into a trigger, which reports the bike and lets it through.
        SceneObject helmet = Block(scene, ButtonClick.HelmetName, new Vector3(190, 1, 0), new Vector3(1, 2, 4), Oil);
        helmet.Get<BoxCollider3D>()!.IsTrigger = true;
        helmet.Add(new ButtonClick());
        SceneObject gate = Block(scene, "Gate", new Vector3(10, 3, 0), new Vector3(0.2f, 0.2f, 3), Rubber);
        gate.Get<BoxCollider3D>()!.IsTrigger = true;
        gate.Add(new came());
        AddTyreSign(scene);
    }

    /// <summary>
    /// The sign stands at z 3, beyond the ground's edge at z 2, so nothing here blocks the track.
    /// </summary>
    private static void AddTyreSign(Scene scene)
    {
        const float radius = 0.7f;
        Block(scene, "TyrePost", new Vector3(-4, 1.8f, 3), new Vector3(0.2f, 3.6f, 0.2f), Rubber);
        SceneObject tyre = scene.Add("TyreSign", new Vector3(-4, 2.2f, 2.8f));
        var builder = new MeshBuilder();
        // The three cylinders share an axis, and each narrower one is longer, with half lengths of
        // 0.15, 0.17 and 0.2. Its ends thus stand proud of the wider one instead of being buried
        // in it.
        builder.Cylinder(new Vector3(0, 0, -0.15f), new Vector3(0, 0, 0.15f), radius, Rubber, sides: 20);
        builder.Cylinder(new Vector3(0, 0, -0.17f), new Vector3(0, 0, 0.17f), radius * 0.62f, Rim, sides: 20);
        builder.Cylinder(new Vector3(0, 0, -0.2f), new Vector3(0, 0, 0.2f), radius * 0.18f, Rubber, sides: 10);
        // Three bars through the centre make six spokes, 60 degrees apart. Each bar is 0.84 long
        // and so reaches 0.42, just inside the rim disc's 0.434, and its half depth of 0.18 lifts
        // it over the rim's face at 0.17.
        foreach (float degrees in (float[])[0, 60, 120])
        {
            builder.Frame = Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees));
            builder.Box(Vector3.Zero, new Vector3(radius * 1.2f, 0.06f, 0.36f), Rubber);
        }

        builder.Frame = Matrix4x4.Identity;
        tyre.Add(new MeshRenderer { Mesh = builder.Build(), SharedMaterials = [new Material("TyreSign")] });
        // The collider is a 1.4 square around a disc of radius 0.7, so its corners reach past the
        // tyre's edge.
        tyre.Add(new BoxCollider3D { Size = new Vector3(2 * radius, 2 * radius, 0.3f), IsTrigger = true });
        tyre.Add(new tireRevolve { _z = -2 });
        tyre.Add(new PressReloadTest());

        // A flag on the post rocks in the wind.
        SceneObject flag = scene.Add("WindFlag", new Vector3(-4, 3.4f, 3));
        // The box is 1.2 wide and centred at 0.6, which puts its near edge on the object's origin
        // at the post. Turning the object therefore swings the flag about that edge, not about its
        // middle.
        flag.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(new Vector3(0.6f, 0, 0), new Vector3(1.2f, 0.6f, 0.03f), Flag).Build(), SharedMaterials = [new Material("WindFlag")] });
        flag.Add(new pingpongrot { speed = 2.2f, startPos = new Vector3(0, -12, -6), endPos = new Vector3(0, 12, 6) });
    }

    private static void Kicker(Scene scene, string name, Vector3 foot, float degrees)
    {
        const float length = 6;
        // For 15 degrees the rise is 6 * sin 15, about 1.55, so the centre sits at 0.78 - 0.25 =
        // 0.53. The 0.25 is half the ramp's thickness: it brings the low end of the top face to
        // just under the ground, so the wheels meet no step there.
        float rise = length * MathF.Sin(float.DegreesToRadians(degrees));
        SceneObject ramp = Block(scene, name, foot + new Vector3(length / 2, rise / 2 - 0.25f, 0), new Vector3(length, 0.5f, 4), Dirt);
        ramp.LocalRotation = Rotations.Euler(0, 0, degrees);
    }

    /// <summary>
    /// The size goes to the collider and the mesh alike, both centred on the object, so what is
    /// seen is what is hit. The block is returned for callers to turn, make a trigger or add parts
    /// to.
    /// </summary>
    private static SceneObject Block(Scene scene, string name, Vector3 centre, Vector3 size, Paint paint)
    {
        SceneObject block = scene.Add(name, centre);
        block.Add(new BoxCollider3D { Size = size, Friction = 1 });
        block.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(Vector3.Zero, size, paint, bevel: 0.05f).Build(), SharedMaterials = [new Material(name)] });
        return block;
    }

    private static void AddSounds(SceneObject bike)
    {
        bike.Add(new AudioSource());
        // Idle and high revs share the one engine clip.
        bike.Add(new BikeSound
        {
            engineStartSound = GameSounds.Booster,
            gearingSound = GameSounds.GarageStep,
            IdleRPM = GameSounds.Engine,
            highRPM = GameSounds.Engine,
            skid = GameSounds.SliderReleased,
        });
    }

    // The decal waits switched off; the bike lays copies of it.
    private static void AddSkids(Scene scene, SceneObject bike)
    {
        SceneObject decal = scene.Add("SkidMark");
        decal.Add(new skidMarksDestroy());
        // The mesh hangs in a child under the name that skidMarksDestroy publishes, so the two
        // must stay in step.
        decal.AddChild(skidMarksDestroy.MeshName).Add(new MeshRenderer
        {
            Mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.12f, 0.01f, 0.5f), Rubber).Build(),
            SharedMaterials = [new Material("Skid", Shading.Unlit)],
            CastsShadow = false,
        });
        decal.SwitchOff();
        bike.Add(new SkidMarks { skidMarkDecal = decal });
    }
}
