/*
 * Checks what the world painter puts on the screen: which objects it draws, where they land,
 * whether changed meshes are drawn anew and which lamps light them. Each test builds a small
 * scene, opens a window on it and steps one frame before it judges the result, either by the
 * triangle count or by the pixels of a capture. Positions are compared in screen pixels from the
 * bottom left, the system that Camera.ToScreen and BrightCentre share. Cameras and meshes needed
 * after the scene is built are kept in locals that the builder captures.
 */
using Korvex.Desktop;
using SkiaSharp;

namespace Korvex.Tests.Desktop;

public sealed class WorldPainterTests
{
    /// <summary>
    /// Six faces of two triangles each.
    /// </summary>
    private const int BoxTriangles = 12;

    [WindowFact]
    public void A_camera_draws_only_what_lies_in_its_view_and_on_its_layers()
    {
        VirtualDisplay.Use();
        // Build is here the static method at the end of the class; the other tests declare local
        // builders of the same name that hide it.
        var game = new GameData("boxes", [new SceneDefinition("Boxes", Build)], new ResourceCatalogue(), []);
        using GameWindow window = VirtualDisplay.OpenWindow(game);
        window.Step(1);

        // In front; far above (which the sinking of far land may bring down); behind; to the side; hidden by its layer.
        Assert.Equal(BoxTriangles * 2, window.LastTriangles);
    }

    [WindowTheory]
    [InlineData(false, 0, 0, 0)]
    [InlineData(false, 0.3f, -0.2f, 0)]
    [InlineData(false, 0, 0, 25)]
    [InlineData(true, 0.2f, 0.1f, 25)]
    public void A_point_shows_where_the_camera_says_it_does(bool orthographic, float shiftX, float shiftY, float yaw)
    {
        VirtualDisplay.Use();
        // Off the camera's axis in both directions, so a swapped or mirrored axis would move the
        // spot.
        Vector3 point = new(1, 0.5f, 10);
        Camera? camera = null;
        void Build(Scene scene)
        {
            SceneObject eye = scene.Add("Eye", new Vector3(-1, 1, 0));
            eye.Angles = new Vector3(5, yaw, 0);
            camera = eye.Add(new Camera { IsOrthographic = orthographic, LensShift = new(shiftX, shiftY), Backdrop = Backdrop.Colour });
            SceneObject spot = scene.Add("Spot", point);
            // The box is tiny and centred on its object, so the middle of its lit pixels stands
            // for the point itself.
            Mesh dot = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.1f, 0.1f, 0.1f), 0xffffff).Build();
            spot.Add(new MeshRenderer { Mesh = dot, SharedMaterials = [new Material("Spot", Shading.Unlit)] });
        }

        var game = new GameData("spot", [new SceneDefinition("Spot", Build)], new ResourceCatalogue(), []);
        using GameWindow window = VirtualDisplay.OpenWindow(game);
        window.Step(1);
        using SKBitmap picture = SKBitmap.Decode(window.CapturePng());

        Vector2 expected = camera!.ToScreen(point).XY;
        Vector2 found = BrightCentre(picture);
        // Three pixels leave room for the dot's own perspective and for rounding to whole pixels.
        Assert.True(Vector2.Distance(expected, found) < 3, $"The spot shows at {found}, the camera says {expected}.");
    }

    [WindowFact]
    public void A_reshaped_mesh_is_drawn_in_its_new_shape()
    {
        VirtualDisplay.Use();
        // Made outside the builder because the test reshapes this same mesh while the scene is
        // running.
        Mesh dot = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.1f, 0.1f, 0.1f), 0xffffff).Build();
        void Build(Scene scene)
        {
            scene.Add("Eye").Add(new Camera { Backdrop = Backdrop.Colour });
            scene.Add("Spot", new Vector3(0, 0, 10)).Add(new MeshRenderer { Mesh = dot, SharedMaterials = [new Material("Spot", Shading.Unlit)] });
        }

        var game = new GameData("spot", [new SceneDefinition("Spot", Build)], new ResourceCatalogue(), []);
        using GameWindow window = VirtualDisplay.OpenWindow(game);
        window.Step(1);
        using SKBitmap before = SKBitmap.Decode(window.CapturePng());
        // Moves the vertices and leaves the object where it is, so the spot can shift only if the
        // new vertices reach the card.
        dot.Reshape([.. dot.Vertices.Select(vertex => vertex.Position + new Vector3(2, 0, 0))]);
        window.Step(1);
        using SKBitmap after = SKBitmap.Decode(window.CapturePng());

        Assert.True(BrightCentre(after).X - BrightCentre(before).X > 50, "The spot did not move with its vertices.");
    }

    // The shader takes four lamps: those nearest a point a little ahead of the eye. A red lamp by a wall shows only when
    // it is among them; the others are black, nearer or farther than it as its rank asks.
    [WindowTheory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Only_the_four_lamps_nearest_the_view_light_the_props(int rankOfRed, bool redShows)
    {
        VirtualDisplay.Use();
        // Two points on the wall's front face, at 10 - 0.2 / 2 = 9.9, mirrored left and right; the
        // red lamp hangs in front of the first.
        Vector3 lit = new(2, 0, 9.9f), unlit = new(-2, 0, 9.9f);
        Camera? camera = null;
        void Build(Scene scene)
        {
            camera = scene.Add("Eye").Add(new Camera { Backdrop = Backdrop.Colour });
            scene.Add("Wall", new Vector3(0, 0, 10)).Add(new MeshRenderer
            {
                Mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(20, 12, 0.2f), 0xb0b0b0).Build(),
                SharedMaterials = [new Material("Wall", Shading.Prop)],
            });
            scene.Add("Red", new Vector3(2, 0, 9)).Add(new Lamp { Colour = new Colour(1, 0, 0), Strength = 3 });
            for (int i = 1; i <= 4; i++)
            {
                // With rank 3, lamps 1 and 2 go to the near place and 3 and 4 to the far one,
                // leaving red third of five. The far place is nearer than red to the origin
                // (squared distances 34 and 85) but farther from a point some way ahead, so the
                // order holds only when measured from there.
                Vector3 at = i < rankOfRed ? new Vector3(-2, 0, 7.5f) : new Vector3(-5, 0, 3);
                scene.Add("Dark", at).Add(new Lamp { Colour = new Colour(0, 0, 0) });
            }
        }

        var game = new GameData("lamps", [new SceneDefinition("Lamps", Build)], new ResourceCatalogue(), []);
        using GameWindow window = VirtualDisplay.OpenWindow(game);
        window.Step(1);
        using SKBitmap picture = SKBitmap.Decode(window.CapturePng());

        // Red less green is about zero on the grey wall under white light, however bright, so only
        // red light raises it.
        int Redness(Vector3 point)
        {
            Vector2 at = camera!.ToScreen(point).XY;
            SKColor pixel = picture.GetPixel((int)at.X, picture.Height - 1 - (int)at.Y);
            return pixel.Red - pixel.Green;
        }

        // The margin of 40 must be passed when red is among the four and must not be when it is
        // fifth.
        Assert.Equal(redShows, Redness(lit) > Redness(unlit) + 40);
    }

    /// <summary>The middle of the lit pixels, in screen pixels from the bottom left.</summary>
    private static Vector2 BrightCentre(SKBitmap picture)
    {
        (Vector2 sum, int count) = (Vector2.Zero, 0);
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                // Drops dark pixels by their red value alone, which suits a white spot on a dark
                // backdrop.
                if (picture.GetPixel(x, y).Red < 128) continue;
                (sum, count) = (sum + new Vector2(x + 0.5f, picture.Height - y - 0.5f), count + 1);
            }
        }

        // Also guards the division below, since a picture without lit pixels would leave count at
        // zero.
        Assert.True(count > 0, "The spot is not in the picture.");
        return sum / count;
    }

    private static void Build(Scene scene)
    {
        // A mask with only bit 0 set, so the camera sees layer 0 and no other.
        scene.Add("Eye").Add(new Camera { Layers = 1 << 0, Backdrop = Backdrop.Colour });
        Box(scene, new Vector3(0, 0, 10), layer: 0);
        // Counted as drawn although it stands far above the view; with the box straight ahead it
        // makes up the expected 24 triangles.
        Box(scene, new Vector3(0, 60, 40), layer: 0);
        Box(scene, new Vector3(0, 0, -10), layer: 0);
        Box(scene, new Vector3(40, 0, 10), layer: 0);
        // Straight ahead and in range, so only its layer can keep it out of the count.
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
