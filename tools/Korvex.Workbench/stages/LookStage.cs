namespace Korvex.Workbench;

/// <summary>
/// A small still scene to judge the renderer by: a plank deck on stilts over water, canyon rock behind, a few props,
/// a lamp and a counter in Latin and Chinese. It belongs to the workbench, not to the game.
/// </summary>
public static class LookStage
{
    public const string Name = "LookStage";

    private const float Deck = 0;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>The game's scenes with this one at the end, for the workbench's own use.</summary>
    public static GameData AddedTo(GameData game) => game with { Scenes = [.. game.Scenes, Definition] };

    private static void Build(Scene scene)
    {
        scene.Sky = new Sky { Zenith = Colour.Hex(0x2f93dc), Middle = Colour.Hex(0xa5d6e0), Horizon = Colour.Hex(0xffdcae) };
        scene.AmbientSky = Colour.Hex(0x7c88f8);

        AddCamera(scene);
        Add(scene, "Water", Water(), new Material("Water", Shading.Water) { Colour = Colour.Hex(0x4fe0c4) }, castsShadow: false);
        Add(scene, "Deck", LookStageDeck.Build(Deck, Stage.WaterLevel), new Material("Deck"));
        Add(scene, "Props", LookStageDeck.Props(Deck), new Material("Props"));
        Add(scene, "Canyon", LookStageCanyon.Rocks(Stage.WaterLevel), new Material("Canyon", Shading.Scenery), castsShadow: false);
        Add(scene, "Clouds", LookStageCanyon.Clouds(), new Material("Clouds", Shading.Cloud), castsShadow: false);

        SceneObject lamp = scene.Add("Lamp", new Vector3(-3.2f, Deck + 2.3f, -1.2f));
        lamp.Add(new Lamp { Colour = Colour.Hex(0x7dffb0), Strength = 1.2f });
        LookStageCounter.AddTo(scene);
        LookStageExtras.Add(scene, Deck);
    }

    private static void AddCamera(Scene scene)
    {
        const float Yaw = 20;
        Vector3 target = new(0, Deck + 1.35f, 0);
        Vector3 ahead = new(MathF.Sin(float.DegreesToRadians(Yaw)), 0, MathF.Cos(float.DegreesToRadians(Yaw)));
        SceneObject eye = scene.Add("Camera", target - ahead * 7 + new Vector3(0, 2, 0));
        eye.Tag = Camera.MainTag;
        eye.LookAt(target);
        eye.Add(new Camera { FieldOfView = 48, Near = 0.3f, Far = 2000, Backdrop = Backdrop.Sky });
    }

    private static Mesh Water()
    {
        var builder = new MeshBuilder();
        builder.Surface(new Vector3(0, Stage.WaterLevel, 0), 1500, Colour.White, nearCell: 3, growth: 1.35f);
        return builder.Build();
    }

    private static void Add(Scene scene, string name, Mesh mesh, Material material, bool castsShadow = true) =>
        scene.Add(name).Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [material], CastsShadow = castsShadow });
}
