namespace Korvex.Content;

/// <summary>
/// Where a rider meets a bike, in the bike's own space: the top of the seat, the ends of the handlebar and the
/// footpegs. The rider's right side faces the camera, at -z.
/// </summary>
public sealed record BikeFit(Vector3 Seat, Vector3 RightGrip, Vector3 LeftGrip, Vector3 RightPeg, Vector3 LeftPeg)
{
    /// <summary>A bike is symmetric about z = 0, so one side gives both.</summary>
    public static BikeFit Mirrored(Vector3 seat, Vector3 rightGrip, Vector3 rightPeg) =>
        new(seat, rightGrip, rightGrip with { Z = -rightGrip.Z }, rightPeg, rightPeg with { Z = -rightPeg.Z });
}
