namespace Korvex.Game;

/// <summary>The rider's four stances, as the animator's "CharPoseNo" numbers them.</summary>
public enum RiderPose
{
    Normal = 0,
    Forward = 1,
    Back = 2,
    Ride = 3,
}
