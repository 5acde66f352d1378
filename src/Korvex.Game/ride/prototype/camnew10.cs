/*
 * Casts a ray from the main camera through the pointer each frame; a press on a non-kinematic body
 * stores its object and distance, which the later move reads to place it on that ray.
 */
namespace Korvex.Game;

/// <summary>A test tool: press a moving body with the mouse and, with "Drag Button" held, drag it about at the same distance.</summary>
public sealed class camnew10 : Component
{
    private const float Reach = 100;

    public SceneObject? selectedObject;
    public Camera? mainCamera;
    public RayHit3D? hit;
    public Ray ray;
    public float fixedDist;
    public bool KeepXDistance = true;
    public bool KeepYDistance = true;
    public bool KeepZDistance = true;
    public bool NeedMouseOver;

    public Camera? FindCamera() => Camera.Main;

    protected override void OnStart() => mainCamera = Camera.Main;

    protected override void OnFrame()
    {
        if (mainCamera.Alive is not { } eye) return;

        ray = eye.RayThrough(Input.PointerPosition);
        if (Input.MouseDown(Input.PrimaryButton) && MovingBodyUnder() is { } pressed)
        {
            selectedObject = pressed.Owner;
            fixedDist = Vector3.Distance(eye.Owner.Position, selectedObject.Position);
        }

        if (!NeedMouseOver || MovingBodyUnder()?.Owner != selectedObject || selectedObject is null) return;
        if (!Input.ButtonHeld(Input.DragButton)) return;

        // An axis whose Keep flag is off stays put: with KeepYDistance false, an object at height
        // 2 stays at 2 while X and Z follow the ray.
        Vector3 to = eye.RayThrough(Input.PointerPosition).At(fixedDist);
        Vector3 at = selectedObject.Position;
        selectedObject.Position = new Vector3(KeepXDistance ? to.X : at.X, KeepYDistance ? to.Y : at.Y, KeepZDistance ? to.Z : at.Z);
    }

    /// <summary>
    /// Relies on OnFrame having set ray, and overwrites hit on each call, even with null.
    /// </summary>
    private Body3D? MovingBodyUnder()
    {
        hit = Physics3D.RayCast(ray, Reach);
        return hit?.Body is { IsKinematic: false } body ? body : null;
    }
}
