namespace Korvex.Game;

// What the bike tells the chase camera: whom to follow, and when to pull the wide views in.
public sealed partial class RBike
{
    /// <summary>The chase camera follows the rider's hips from now on.</summary>
    public static void CameraFollowsRider() { }

    private void FollowWithCamera() { }

    private static void ShortenView() { }

    private static void StopLongView() { }
}
