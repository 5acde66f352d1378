/*
 * Drags a piece in two halves: OnFrame picks it up or drops it by setting canMove, and
 * OnPhysicsStep moves it while canMove holds. Both share offset1, the pointer position last
 * accounted for. Picking up also names the piece in snapper.iammoving, so that its snapper starts
 * reporting neighbours.
 */
namespace Korvex.Game;

/// <summary>A track piece that the pointer drags up and down: its body follows the pointer's height, 100 pixels to 4 units.</summary>
public sealed class Drag2 : Component
{
    private const float UnitsPerPixel = 0.04f;

    public static bool dragStops;

    public Camera? cam;
    public bool canMove;
    public Vector3 offset1;
    public float yPos;
    public float moveLimit = 0.1f;
    public float sqrMoveLimit;
    public int collisionCount;

    protected override void OnStart()
    {
        // A camera already assigned is kept; with none at all, OnFrame returns before any press
        // can pick the piece up.
        cam ??= Camera.Main;
        if (cam is null) Log.Error("Can't find camera tagged MainCamera");
        sqrMoveLimit = moveLimit * moveLimit;
    }

    protected override void OnFrame()
    {
        if (Input.MouseUp(Input.PrimaryButton) && canMove) (dragStops, canMove) = (true, false);
        if (!Input.MouseDown(Input.PrimaryButton) || cam is null) return;

        // A press counts when this piece is the first thing under the pointer.
        if (Physics3D.RayCast(cam.RayThrough(Input.PointerPosition), layerMask: Bike3DLayers.Probed) is not { } hit || hit.Body?.Owner != Owner) return;

        snapper.iammoving = Owner;
        canMove = true;
        offset1 = new Vector3(Input.PointerPosition, Owner.Position.Z);
        yPos = Owner.Position.Y;
    }

    protected override void OnPhysicsStep()
    {
        if (!canMove) return;

        var pointer = new Vector3(Owner.Position.X, Input.PointerPosition.Y, 0);
        // Only the travel since the last step counts: from 300 to 325 pixels gives 25 * 0.04 = 1
        // unit up. Storing the pointer below keeps that travel from being added twice.
        float dy = pointer.Y - offset1.Y;
        Owner.Position += new Vector3(0, dy * UnitsPerPixel, 0);
        offset1 = pointer;
        if (Input.Touches.Any(touch => touch.Phase == TouchPhase.Ended)) (dragStops, canMove) = (true, false);
    }

    protected override void OnCollisionEnter(Collision3D collision) => collisionCount++;

    protected override void OnCollisionExit(Collision3D collision) => collisionCount--;
}
