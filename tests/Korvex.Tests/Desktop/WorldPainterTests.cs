using Korvex.Desktop;

namespace Korvex.Tests.Desktop;

public sealed class WorldPainterTests
{
    private const int BoxTriangles = 12;

    [WindowFact]
    public void A_camera_draws_only_what_lies_in_its_view_and_on_its_layers()
    {
        VirtualDisplay.Use();
        var game = new GameData("boxes", [new SceneDefinition("Boxes", Build)], new ResourceCatalogue(), []);
        using GameWindow window = GameWindow.Open(game, new RuntimeSetup(), visible: false);
        window.Step(1);

        // In front; far above (which the sinking of far land may bring down); behind; to the side; hidden by its layer.
        Assert.Equal(BoxTriangles * 2, window.LastTriangles);
    }

    private static void Build(Scene scene)
    {
        scene.Add("Eye").Add(new Camera { Layers = 1 << 0, Backdrop = Backdrop.Colour });
        Box(scene, new Vector3(0, 0, 10), layer: 0);
        Box(scene, new Vector3(0, 60, 40), layer: 0);
        Box(scene, new Vector3(0, 0, -10), layer: 0);
        Box(scene, new Vector3(40, 0, 10), layer: 0);
        Box(scene, new Vector3(0, 0, 12), layer: 3);
    }

    private static void Box(Scene scene, Vector3 at, int layer)
    {
        SceneObject box = scene.Add("Box", at);
        box.Layer = layer;
        box.Add(new MeshRenderer
        {
            Mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, 0xffffff).Build(),
            SharedMaterials = [new Material("Box", Shading.Scenery)],
        });
    }
}
