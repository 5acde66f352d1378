namespace Korvex.Game;

/// <summary>A track piece that the pointer drags anywhere in the screen's plane, keeping its depth.</summary>
public sealed class myDrag : Component
{
    public Vector3 mPos;
    public bool isBeingDrag;

    protected override void OnStart() => mPos = Owner.Position;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } eye) return;

        if (Input.MouseDown(Input.PrimaryButton) && Pressed(eye))
        {
            Log.Info("adda");
            isBeingDrag = true;
            mPos = eye.PointAt(Input.PointerPosition, depth: 0);
            Owner.Position = Owner.Position with { X = mPos.X, Y = mPos.Y };
        }

        if (!isBeingDrag) return;

        if (Input.MouseUp(Input.PrimaryButton))
        {
            isBeingDrag = false;
            return;
        }

        Vector3 w = eye.PointAt(Input.PointerPosition, Owner.Position.Z - eye.Owner.Position.Z);
        Owner.Position = Owner.Position with { X = w.X, Y = w.Y };
    }

    // A press counts when this piece is the first thing under the pointer.
    private bool Pressed(Camera eye) =>
        Physics3D.RayCast(eye.RayThrough(Input.PointerPosition), layerMask: Bike3DLayers.Probed) is { } hit && hit.Body?.Owner == Owner;
}
