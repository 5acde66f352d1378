namespace Korvex.Game;

/// <summary>On the animated rider: turns the pose the bike picks into the animator's parameter, and leans the physics rider's hips.</summary>
public sealed class CharController : Component
{
    public const string PoseParameter = "CharPoseNo";

    private static readonly Vector3 ForwardPush = new(0, 400, 0);
    private static readonly Vector3 BackPush = new(-200, 400, 0);

    public static CharController? obj;

    public Animator? anim;
    public int currentPose;

    protected override void OnStart()
    {
        anim = Owner.Get<Animator>();
        obj = this;
    }

    public void LeanNormal() => Pose(RiderPose.Normal);

    public void LeanForward()
    {
        Pose(RiderPose.Forward);
        PushHips(ForwardPush);
    }

    public void LeanBackWard()
    {
        Pose(RiderPose.Back);
        PushHips(BackPush);
    }

    public void RidePose() => Pose(RiderPose.Ride);

    private void Pose(RiderPose pose)
    {
        currentPose = (int)pose;
        anim?.SetInteger(PoseParameter, currentPose);
    }

    // Only a rider still on a campaign bike leans: once he has let go, the push would throw the ragdoll about.
    private static void PushHips(Vector3 force)
    {
        if (RBike.obj.Alive is { holded: 0 } bike) bike.Hipp.Alive?.Get<Body3D>()?.AddForce(force);
    }
}
