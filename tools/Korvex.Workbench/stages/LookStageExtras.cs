/*
 * Adds to the look stage what its plain meshes don't exercise, each as a scene object of its own
 * placed relative to the deck's height. Add is the entry point: it builds the sign and the banner,
 * takes ready particle sets from LookStageParticles and calls AddLimb for the skinned mesh.
 * ConeStill stands apart from that scene: it hands BuildCone to a ModelPicture, and BuildCone
 * returns a small object tree with its own camera.
 */
namespace Korvex.Workbench;

/// <summary>What the look stage shows besides plain meshes: a printed sign, a banner text, particles, a bending limb and a model still.</summary>
internal static class LookStageExtras
{
    private static readonly VectorPicture Chevrons = new("Chevrons", new Vector2(256, 100), () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="100">
          <rect width="256" height="100" fill="#f2c21e"/>
          <path d="M30 15 L70 50 L30 85 L55 85 L95 50 L55 15 Z M100 15 L140 50 L100 85 L125 85 L165 50 L125 15 Z M170 15 L210 50 L170 85 L195 85 L235 50 L195 15 Z" fill="#1c1c1c"/>
          <text x="248" y="94" font-family="Display" font-size="18" text-anchor="end" fill="#1c1c1c">GO</text>
        </svg>
        """);

    public static void Add(Scene scene, float deck)
    {
        var sign = new MeshBuilder();
        sign.Box(new Vector3(-4.5f, deck + 1.1f, -1.7f), new Vector3(1.8f, 0.7f, 0.08f), Paint.Shiny(0x202020, 0.3f), 0.02f);
        sign.Cylinder(new Vector3(-5.1f, deck, -1.72f), new Vector3(-5.1f, deck + 0.8f, -1.72f), 0.04f, 0x555c66, 6);
        sign.Cylinder(new Vector3(-3.9f, deck, -1.72f), new Vector3(-3.9f, deck + 0.8f, -1.72f), 0.04f, 0x555c66, 6);
        // The printed face is a second part so that it can take the second material. It lies at z
        // -1.75, just before the board's front at -1.74, as faces in one plane would flicker. It
        // is 0.05 smaller than the board on each side, which leaves a dark frame.
        sign.NextPart().Quad(-Vector3.UnitZ, Paint.Printed(0xffffff), new(-5.35f, deck + 0.8f, -1.75f), new(-3.65f, deck + 0.8f, -1.75f),
            new(-3.65f, deck + 1.4f, -1.75f), new(-5.35f, deck + 1.4f, -1.75f));
        // The order matters: the first material goes with the board and posts, the second with the
        // printed quad.
        Material[] materials = [new Material("Sign"), new Material("Chevrons") { Picture = Chevrons }];
        scene.Add("Sign").Add(new MeshRenderer { Mesh = sign.Build(), SharedMaterials = materials });

        SceneObject banner = scene.Add("Banner", new Vector3(7.5f, deck + 2.2f, 1.6f));
        var banding = new TextStyle(Fonts.Display, 60) { Outline = Colour.Hex(0x8a1010), OutlineWidth = 3 };
        banner.Add(new TextRenderer { Text = "FINISH", Style = banding, PixelsPerUnit = 60 });

        scene.Add("Dust").Add(LookStageParticles.Dust(new Vector3(-0.8f, deck, 0.2f)));
        // This is the centre of the lamp head in LookStageDeck.Props.
        scene.Add("Halo").Add(LookStageParticles.Halo(new Vector3(-3.2f, deck + 2.3f, -1.2f)));
        scene.Add("Sparks").Add(LookStageParticles.Sparks(new Vector3(4.5f, deck + 0.2f, -0.6f)));
        AddLimb(scene, new Vector3(5, deck, 0.9f));
    }

    /// <summary>Two boxes on two bones, the upper bent: shows that skinning follows the bones.</summary>
    private static void AddLimb(Scene scene, Vector3 foot)
    {
        var builder = new MeshBuilder();
        builder.Box(new Vector3(0, 0.3f, 0), new Vector3(0.16f, 0.6f, 0.16f), Paint.Shiny(0x2a6fd0, 0.6f));
        builder.Box(new Vector3(0, 0.9f, 0), new Vector3(0.16f, 0.6f, 0.16f), Paint.Shiny(0xf4efe4, 0.6f));
        Mesh mesh = builder.Build();
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            // The boxes meet at 0.6, so only vertices above that go to bone 1, the upper one. Both
            // bone slots are set, so the vertex follows that bone whatever the weight between
            // them.
            if (mesh.Vertices[i].Position.Y > 0.6f) (mesh.Vertices[i].Bone, mesh.Vertices[i].OtherBone) = (1, 1);
        }

        SceneObject lower = scene.Add("Limb", foot);
        SceneObject upper = lower.AddChild("Upper", new Vector3(0, 0.6f, 0));
        upper.LocalRotation = Rotations.Euler(0, 0, -50);
        // The bind pose takes a vertex from the mesh's space into the unbent bone's space: height
        // 0.9 becomes 0.3 above the joint. Without it the upper box would be raised by 0.6 twice
        // and would not turn about the joint. The lower bone sits at the mesh's origin, so
        // identity serves there.
        Matrix4x4.Invert(Matrix4x4.CreateTranslation(0, 0.6f, 0), out Matrix4x4 upperBind);
        lower.Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            SharedMaterials = [new Material("Limb")],
            Bones = [lower, upper],
            BindPoses = [Matrix4x4.Identity, upperBind],
        });
    }

    /// <summary>A still of a cone with its own camera, for the canvas.</summary>
    public static ModelPicture ConeStill { get; } = new("Cone still", new Vector2(96, 96), BuildCone, new Sky
    {
        Zenith = Colour.Hex(0x2f93dc),
        Middle = Colour.Hex(0xa5d6e0),
        Horizon = Colour.Hex(0xffdcae),
    });

    /// <summary>
    /// Repeats the cone of LookStageDeck.Props at the origin, so a change to one needs the same
    /// change in the other to keep them alike.
    /// </summary>
    private static SceneObject BuildCone()
    {
        var stage = new SceneObject("Cone stage");
        var cone = new MeshBuilder();
        cone.Box(new Vector3(0, 0.03f, 0), new Vector3(0.42f, 0.06f, 0.42f), 0xe0541e, 0.02f);
        cone.Cylinder(new Vector3(0, 0.06f, 0), new Vector3(0, 0.7f, 0), 0.17f, Paint.Shiny(0xf26a1b, 0.5f), 12, 0.03f);
        cone.Cylinder(new Vector3(0, 0.33f, 0), new Vector3(0, 0.45f, 0), 0.115f, Paint.Shiny(0xf4f0e8, 0.5f), 12, 0.09f);
        stage.AddChild("Cone").Add(new MeshRenderer { Mesh = cone.Build(), SharedMaterials = [new Material("Cone")] });
        SceneObject eye = stage.AddChild("Eye", new Vector3(0, 0.75f, -1.6f));
        // Aims at half the cone's height of 0.7, from the place the eye was just given.
        eye.LookAt(new Vector3(0, 0.35f, 0));
        eye.Add(new Camera { FieldOfView = 30, Backdrop = Backdrop.None });
        return stage;
    }
}
