namespace Korvex.Game;

/// <summary>Lays a trail of skid decals under a sliding rear tyre or a locked front one, each facing the one before.</summary>
public sealed class SkidMarks : Component
{
    private const float SlidingGrip = 0.5f;
    private const float Moving = 1;
    private const float Lift = 0.02f;
    private const float RearWidth = 1;
    private const float FrontWidth = 0.6f;

    public Pro_Bike? linkToBike;
    public SceneObject? skidMarkDecal;
    public RayHit3D? hit;
    public Vector3 skidMarkPos;
    public Quaternion rotationToLastSkidmark;
    public Vector3 lastSkidMarkPos;
    public Vector3 relativePos;

    protected override void OnStart() => linkToBike = Owner.Need<Pro_Bike>();

    protected override void OnPhysicsStep()
    {
        if (linkToBike is not { } bike) return;

        bool moving = bike.bikeSpeed > Moving;
        if (bike.coll_rearWheel.SidewaysStiffness < SlidingGrip && moving) Mark(bike.coll_rearWheel, RearWidth);
        if (bike.coll_frontWheel.BrakeTorque >= bike.frontBrakePower && moving) Mark(bike.coll_frontWheel, FrontWidth);
    }

    // The first mark after a start only notes its place: a decal needs the one before it to face.
    private void Mark(WheelCollider3D wheel, float width)
    {
        hit = wheel.GroundHit;
        if (hit is not { } ground || skidMarkDecal is null) return;

        skidMarkPos = ground.Point + Vector3.UnitY * Lift;
        skidMarkDecal.LocalScale = skidMarkDecal.LocalScale with { X = width };
        if (lastSkidMarkPos != Vector3.Zero)
        {
            relativePos = lastSkidMarkPos - skidMarkPos;
            rotationToLastSkidmark = Rotations.Looking(relativePos, Vector3.UnitY);
            SceneObject decal = skidMarkDecal.Copy(skidMarkPos, rotationToLastSkidmark);
            decal.SwitchOn();
        }

        lastSkidMarkPos = skidMarkPos;
    }
}
