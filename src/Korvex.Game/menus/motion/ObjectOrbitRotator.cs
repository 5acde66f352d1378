namespace Korvex.Game;

/// <summary>Spins the preview's pivot when the player drags across the bike; let go, the spin coasts and dies away.</summary>
public sealed class ObjectOrbitRotator : Component
{
    public const string BikeObjectName = "BIKE OBJECT";

    private const float DegreesPerPixel = 0.04f;
    private const float Reach = 100;
    private const float Coasting = 0.97f;

    /// <summary>The pivot that turns.</summary>
    public SceneObject? CamPoint;

    /// <summary>The camera through which a press is aimed at the bike's collider.</summary>
    public Camera? Cam;
    public bool isDown;
    public bool canRotate;
    public float offsetx;
    public float offsety;
    public float xdiff;
    public float ydiff;
    public float initx;
    public float inity;

    /// <summary>A press lands on the bike when the ray through it meets the bike's collider and no widget lies over it.</summary>
    public bool HitsBike(Vector2 pointer) =>
        Cam is { } eye && Widgets.At(pointer) is null && Physics3D.RayCast(eye.RayThrough(pointer), Reach) is { } hit
        && hit.Object.Name == BikeObjectName;

    protected override void OnFrame()
    {
        Vector2 pointer = Input.PointerPosition;
        bool wentDown = Input.MouseDown(Input.PrimaryButton);
        if (wentDown)
        {
            canRotate = HitsBike(pointer);
            if (!canRotate) return;
        }

        if (!wentDown && !canRotate) return;

        if (wentDown) (isDown, initx, inity) = (true, pointer.X, pointer.Y);
        if (Input.MouseUp(Input.PrimaryButton))
        {
            isDown = false;
        }
        else if (isDown)
        {
            (xdiff, initx, offsetx) = (pointer.X - initx, pointer.X, (pointer.X - initx) * DegreesPerPixel);
            (ydiff, inity, offsety) = (pointer.Y - inity, pointer.Y, (pointer.Y - inity) * DegreesPerPixel);
            CamPoint?.Turn(new Vector3(0, -offsetx, 0));
            return;
        }

        offsetx *= Coasting;
        offsety *= Coasting;
        CamPoint?.Turn(new Vector3(0, -offsetx, 0));
    }
}
