namespace Korvex.Game;

// What the bike tells the chase camera: whom to follow, and when to pull the wide views in.
public sealed partial class RBike
{
    /// <summary>The chase camera follows the rider's hips from now on.</summary>
    public static void CameraFollowsRider()
    {
        if (SmoothFollowCs.mee.Alive is { } camera) camera.player = camera.playerhead;
    }

    private void FollowWithCamera()
    {
        if (SmoothFollowCs.mee.Alive is not { } camera) return;

        camera.player = Owner;
        camera.playerhead = Hipp;
    }

    private static void StopLongView() => SmoothFollowCs.mee.Alive?.Islongview2 = false;
}
