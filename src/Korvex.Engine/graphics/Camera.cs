namespace Korvex.Engine;

public enum Backdrop
{
    /// <summary>The scene's sky.</summary>
    Sky,

    /// <summary>The camera's own plain colour.</summary>
    Colour,

    /// <summary>Whatever was drawn before.</summary>
    None,
}

/// <summary>A view onto the scene along its object's z axis.</summary>
public sealed class Camera : Listed<Camera>
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera on the active object tagged as the main one.</summary>
    public static Camera? Main => SceneObject.FindTagged(MainTag)?.Get<Camera>();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Slides the view without turning it, in half screens: with x at 0.5, what the camera faces is a quarter from the left.</summary>
    public Vector2 LensShift { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 2000;

    /// <summary>Cameras and widget layers are drawn together from the lowest order up.</summary>
    public int Order { get; set; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int Layers { get; set; } = ~0;

    public Backdrop Backdrop { get; set; }

    public Colour BackdropColour { get; set; } = Colour.Black;

    /// <summary>The ray through a point of the screen, in pixels from the bottom left.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector3 start = PointAt(screenPoint, depth: 0);
        return new(start, (PointAt(screenPoint, depth: 1) - start).Unit);
    }

    /// <summary>The world point that shows at a screen point and lies at a depth in front of the camera.</summary>
    public Vector3 PointAt(Vector2 screenPoint, float depth)
    {
        Vector2 across = (screenPoint / Screen.Size * 2 - Vector2.One + LensShift) * HalfView(depth);
        return Owner.Position + across.AtDepth(depth).Turned(Owner.Rotation);
    }

    /// <summary>Where a world point shows on the screen; z is its depth in front of the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        Vector3 seen = (worldPoint - Owner.Position).Turned(Quaternion.Conjugate(Owner.Rotation));
        return ((seen.XY / HalfView(seen.Z) - LensShift + Vector2.One) / 2 * Screen.Size).AtDepth(seen.Z);
    }

    private Vector2 HalfView(float depth) =>
        new Vector2(Screen.Aspect, 1)
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
}
