namespace Korvex.Content;

/// <summary>
/// The resource "UICamera(Controls)": a camera drawn over the main one, far below the world, looking at the five touch
/// targets with their pictures, the key caps that press them and the hints that show them once a run.
/// </summary>
public static class RideControls
{
    public const string CameraName = "UICamera";
    public const string HelpName = "Help";
    public const int CameraOrder = 10;

    /// <summary>Far from every track, so that nothing of the world stands between the camera and its controls.</summary>
    public static readonly Vector3 Place = new(0, -5000, 0);

    private const float ViewHalfHeight = 5;
    private const float Depth = 10;
    private const float PixelsPerUnit = 720 / (2 * ViewHalfHeight);
    private const float TargetDepth = 0.2f;

    public static readonly Template Template = new(RBike.ControlsResource, Build);

    public static void AddTo(ResourceCatalogue resources)
    {
        resources.Add(RBike.ControlsResource, () => Template);
        resources.Add(BikeTrigger.FireExplosion, () => FireExplosion.Template);
    }

    private static void Build(SceneObject root)
    {
        root.LocalPosition = Place;
        root.Layer = Layers.Controls;
        SceneObject eye = Part(root, CameraName, Vector3.Zero);
        eye.Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = ViewHalfHeight,
            Order = CameraOrder,
            Layers = 1 << Layers.Controls,
            Backdrop = Backdrop.None,
        });

        SceneObject throttle = Control(root, ControlNames.Forward, Art.Throttle, new(1180, 100), [Key.Up, Key.W]);
        SceneObject brake = Control(root, ControlNames.Backward, Art.Brake, new(1036, 86), [Key.Down, Key.S]);
        SceneObject back = Control(root, ControlNames.LeftLean, Art.LeanBack, new(96, 86), [Key.Left, Key.A]);
        SceneObject forward = Control(root, ControlNames.RightLean, Art.LeanForward, new(234, 86), [Key.Right, Key.D]);
        SceneObject stick = Control(root, ControlNames.LeanJoyStick, Art.LeanForward, new(208, 86), []);
        stick.Need<JoyStickTest>().isJouStick = true;

        KeyCaps.Add(throttle, Art.UpKey, "W");
        KeyCaps.Add(brake, Art.DownKey, "S");
        KeyCaps.Add(back, Art.LeftKey, "A");
        KeyCaps.Add(forward, Art.RightKey, "D");
        ControlHints.Build(root, throttle, brake, back, forward);
    }

    /// <summary>A touch target at a point of the 1280 × 720 screen, counted from the bottom left.</summary>
    private static SceneObject Control(SceneObject root, string name, VectorPicture picture, Vector2 pixel, Key[] keys)
    {
        SceneObject control = Part(root, name, At(pixel));
        Vector2 size = picture.Size / PixelsPerUnit;
        control.Add(new SpriteRenderer { Picture = picture, Size = size });
        control.Add(new BoxCollider3D { Size = new(size.X, size.Y, TargetDepth) });
        control.Add(new KeyControl { Keys = keys });
        control.Add(new JoyStickTest());
        return control;
    }

    internal static Vector3 At(Vector2 pixel) => new((pixel.X - 640) / PixelsPerUnit, (pixel.Y - 360) / PixelsPerUnit, Depth);

    internal static float Units(float pixels) => pixels / PixelsPerUnit;

    internal static SceneObject Part(SceneObject parent, string name, Vector3 at)
    {
        SceneObject part = parent.AddChild(name, at);
        part.Layer = Layers.Controls;
        return part;
    }
}
