/*
 * Checks how textures, positions and scales are fitted to screens that differ from the design in
 * shape or width, and that a veil can pass a press on. Each test describes its scene in a
 * delegate, which OnScreen hands to a new GameRun at a chosen screen size. The components do their
 * fitting while the run starts, so those tests assert without calling Tick; only the veil test
 * sends input.
 */
namespace Korvex.Tests.Game.Menus.Utilities;

public sealed class ScreenFitTests
{
    /// <summary>
    /// The one scene bears Stage.Name and the catalogue is empty, so what a test sees comes from
    /// its own build. That delegate has run by the time this returns, so the objects it assigned to
    /// captured variables can be read at once.
    /// </summary>
    private static GameRun OnScreen(int width, int height, Action<Scene> build) =>
        GameRun.Start(Stage.Name, game: new GameData("test.fit", [new SceneDefinition(Stage.Name, build)], new ResourceCatalogue(), []),
            screen: (width, height));

    /// <summary>
    /// Passing false for orthographic gives the case in which the fitting logs a message and
    /// changes nothing.
    /// </summary>
    private static SceneObject OrthographicCamera(Scene scene, bool orthographic = true)
    {
        SceneObject eye = scene.Add("Camera");
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { IsOrthographic = orthographic, OrthographicSize = 5 });
        return eye;
    }

    [Fact]
    public void A_wider_screen_than_the_design_corrects_every_record_by_the_ratio_less_its_share()
    {
        SceneObject? moved = null;
        SceneObject? stretched = null;
        using var run = OnScreen(2160, 1080, scene =>
        {
            OrthographicCamera(scene);
            moved = scene.Add("Moved", new Vector3(100, 10, 0));
            stretched = scene.Add("Stretched");
            stretched.LocalScale = new Vector3(2, 2, 2);
            scene.Add("Fit").Add(new UIResolutionSet
            {
                DefaultRes = new Vector2(1280, 720),
                UIObjects =
                [
                    new ObjectCustom { MainObject = moved, transformPropery = TransformProperty.POSITION, direction = Direction.X },
                    new ObjectCustom { MainObject = stretched, transformPropery = TransformProperty.SCALE, direction = Direction.XY, Multiply = 1 },
                ],
            });
        });

        // The design ratio counts as 1.778, not as exactly 1280 / 720: 2 / 1.778 is about 1.12486,
        // and an unrounded 1.125 would miss the tolerance of 1e-5.
        float ratio = 2.0f / 1.778f;
        Assert.Equal(ratio, UIResolutionSet.Multiplier, tolerance: 1e-5f);
        Assert.False(UIResolutionSet.isDefaultResolution);
        // This record sets no Multiply, so the whole ratio applies: X goes from 100 to about
        // 112.49, while Y stays at 10 because the direction is X.
        Assert.Equal(new Vector3(100 * ratio, 10, 0), moved!.Position);
        // Multiply = 1 is taken off the ratio before scaling: 2 * (1.12486 - 1) is about 0.25 on X
        // and Y, while Z keeps its 2.
        Assert.Equal(2 * (ratio - 1), stretched!.LocalScale.X, tolerance: 1e-5f);
        Assert.Equal(2 * (ratio - 1), stretched.LocalScale.Y, tolerance: 1e-5f);
        Assert.Equal(2, stretched.LocalScale.Z);
    }

    [Fact]
    public void The_design_shape_or_a_perspective_camera_leaves_everything_as_it_stands()
    {
        SceneObject? kept = null;
        // The block ends this run before the next one starts. Multiplier is static, so the second
        // half must arrive at its own 0 after the 1 seen here.
        using (var run = OnScreen(1920, 1080, scene =>
        {
            OrthographicCamera(scene);
            kept = scene.Add("Kept", new Vector3(100, 0, 0));
            scene.Add("Fit").Add(new UIResolutionSet
            {
                DefaultRes = new Vector2(1280, 720),
                UIObjects = [new ObjectCustom { MainObject = kept, transformPropery = TransformProperty.POSITION, direction = Direction.XYZ }],
            });
        }))
        {
            Assert.Equal(1, UIResolutionSet.Multiplier);
            Assert.Equal(100, kept!.Position.X);
        }

        using var perspective = OnScreen(2160, 1080, scene =>
        {
            OrthographicCamera(scene, orthographic: false);
            scene.Add("Fit").Add(new UIResolutionSet { DefaultRes = new Vector2(1280, 720) });
            scene.Add("Adjusted", new Vector3(50, 0, 0)).Add(new adjustToScreen { ShouldScale = true });
        });
        Assert.Contains("It works for only OrthoGraphic Cameras", perspective.Log.Select(line => line.Text));
        Assert.Equal(0, UIResolutionSet.Multiplier);
        SceneObject adjusted = SceneObject.Find("Adjusted")!;
        Assert.Equal((50f, 1f), (adjusted.Position.X, adjusted.LocalScale.X));
    }

    [Theory]
    [InlineData(640, 100, 50)]
    [InlineData(2560, 400, 200)]
    public void A_texture_drawn_for_the_design_width_keeps_its_shape_at_the_screen_width(int width, float fittedWidth, float fittedHeight)
    {
        // The height follows at 16:9. 640 / 1280 halves the 200 by 100 texture to 100 by 50, and
        // 2560 / 1280 doubles it to 400 by 200.
        using var run = OnScreen(width, width * 9 / 16, scene =>
        {
            scene.Add("Badge").Add(Texture(200, 100));
            scene.Add("Page").AddChild("Ribbon").Add(Texture(200, 100)).Owner.Add(new fittext());
            SceneObject screens = scene.Add("Screens");
            screens.Add(new FixItFit());
            screens.AddChild("Backdrop").Add(Texture(10, 10)).Owner.Tag = FixItFit.BackgroundTag;
            screens.AddChild("Icon").Add(Texture(200, 100));
        });

        // Fitted by name, a texture is laid from its anchor point; fitted with its page, it is centred on it.
        var fitted = new Rect(0, 0, fittedWidth, fittedHeight);
        Assert.Equal(fitted, GUIItils.FindAndFit("Badge")!.PixelInset);
        // On start fittext renames Ribbon to its own name, "a_" and its parent's name, so it must
        // be sought under the new name.
        Assert.Equal(fitted, Inset("Ribbona_Page"));
        Assert.Equal(Rect.Around(Vector2.Zero, fitted.Size), Inset("Icon"));
        // The background tag makes a texture fill the screen whatever its own size, here 10 by 10.
        Assert.Equal(Rect.Around(Vector2.Zero, Screen.Size), Inset("Backdrop"));
    }

    [Fact]
    public void Under_the_level_complete_page_a_fitted_texture_keeps_its_name()
    {
        using var run = OnScreen(1280, 720, scene =>
            scene.Add(SceneNames.LevelComplete3D).AddChild("Score").Add(Texture(200, 100)).Owner.Add(new fittext()));

        // The parent's name decides this case: finding the texture as Score proves that no suffix
        // was added. At the design width the scale is 1, so 200 by 100 stays.
        Assert.Equal(new Rect(0, 0, 200, 100), Inset("Score"));
    }

    /// <summary>
    /// Centred on zero, a 200 by 100 inset starts at (-100, -50), so an expected inset that starts
    /// at (0, 0) shows that the fit moved it.
    /// </summary>
    private static GuiTexture Texture(float width, float height) => new() { PixelInset = Rect.Around(Vector2.Zero, new Vector2(width, height)) };

    /// <summary>
    /// Throws if no object has the name or the object has no texture, so a wrong name fails the
    /// test as well.
    /// </summary>
    private static Rect Inset(string name) => SceneObject.Find(name)!.Get<GuiTexture>()!.PixelInset;

    [Fact]
    public void A_veil_that_ignores_the_pointer_lets_a_press_reach_the_button_beneath()
    {
        int clicks = 0;
        using var run = OnScreen(1280, 720, scene =>
        {
            SceneObject layer = scene.Add("Layer");
            layer.Add(new WidgetLayer());
            SceneObject button = layer.AddChild("Button", new Vector3(640, 360, 0));
            button.Add(new Button { Size = new Vector2(200, 80) }).Clicked.Add(() => clicks++);
            SceneObject veil = layer.AddChild("Veil", new Vector3(640, 360, 0));
            // The veil comes after the button, covers the whole screen and catches the pointer, so
            // the press gets through only because of the component added next.
            veil.Add(new Image { Size = new Vector2(1280, 720), CatchesPointer = true });
            veil.Add(new GraphicIgnoreRaycast());
        });

        run.Tap(new Vector2(640, 360));

        Assert.Equal(1, clicks);
    }
}
