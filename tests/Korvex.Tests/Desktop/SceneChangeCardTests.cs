/*
 * Checks that changing scenes frees the graphics memory of the scene left behind. The window goes
 * from Empty to Shown and back to Empty, and the textures and buffers on the card are counted at
 * each stop. The first count is the baseline that the last must equal exactly.
 */
using Korvex.Desktop;

namespace Korvex.Tests.Desktop;

public sealed class SceneChangeCardTests
{
    [WindowFact]
    public void Another_scene_lets_go_of_the_scene_befores_meshes_and_texts_before_its_first_picture()
    {
        VirtualDisplay.Use();
        // Built outside the scene and held by the test, so the meshes outlive the scene and their
        // buffers cannot go merely because the meshes were collected.
        Mesh[] boxes = [.. Enumerable.Range(1, 3).Select(size => new MeshBuilder().Box(Vector3.Zero, new Vector3(size, 1, 1), 0xffffff).Build())];
        void Shown(Scene scene)
        {
            scene.Add("Eye").Add(new Camera { Backdrop = Backdrop.Colour });
            foreach (Mesh box in boxes) scene.Add("Box", new Vector3(0, 0, 10)).Add(new MeshRenderer { Mesh = box, SharedMaterials = [new Material("Box", Shading.Unlit)] });
            scene.Add("Sign", new Vector3(0, 2, 10)).Add(new TextRenderer { Text = "SIGN", Style = TextStyles.Title });
        }

        void Empty(Scene scene) => scene.Add("Eye").Add(new Camera { Backdrop = Backdrop.Colour });

        var game = new GameData("change", [new SceneDefinition("Shown", Shown), new SceneDefinition("Empty", Empty)], new ResourceCatalogue(), KorvexGame.Data.Fonts);
        using GameWindow window = VirtualDisplay.OpenWindow(game, "Empty");
        var card = new CardCounter();
        // One picture comes before the baseline, so that it includes what drawing an empty scene
        // itself puts on the card.
        window.Step(1);
        (int textures, int buffers) bare = card.Count();
        Scenes.Load("Shown");
        window.Step(1);
        window.Step(1);
        (int textures, int buffers) shown = card.Count();
        Scenes.Load("Empty");
        // A single step: the release must be done by the new scene's first picture.
        window.Step(1);

        // Each mesh has a vertex and an index buffer; the sign is one texture at least.
        Assert.True(shown.buffers >= bare.buffers + 2 * boxes.Length && shown.textures > bare.textures, $"The shown scene put {shown} on the card over {bare}.");
        Assert.Equal(bare, card.Count());
    }
}
