namespace Korvex.Content;

/// <summary>
/// The rider's four stances, picked by the "CharPoseNo" parameter. They turn the body only: the arms and legs are
/// bent onto the grips and pegs afterwards, whatever the bike. A negative z turn leans forward.
/// </summary>
internal static class RiderPoses
{
    public const string Parameter = "CharPoseNo";

    public static readonly AnimatorState[] States =
    [
        new(0, Pose.FromAngles("Seated", default,
            (RiderBones.Hips, new(0, 0, -12)), (RiderBones.Chest, new(0, 0, -34)), (RiderBones.Head, new(0, 0, 36)))),
        new(1, Pose.FromAngles("Lean Forward", new(0.13f, 0.04f, 0),
            (RiderBones.Hips, new(0, 0, -22)), (RiderBones.Chest, new(0, 0, -52)), (RiderBones.Head, new(0, 0, 58)))),
        new(2, Pose.FromAngles("Lean Back", new(-0.07f, 0, 0),
            (RiderBones.Hips, new(0, 0, 2)), (RiderBones.Chest, new(0, 0, -36)), (RiderBones.Head, new(0, 0, 26)))),
        new(3, Pose.FromAngles("Attack", new(0.16f, 0.09f, 0),
            (RiderBones.Hips, new(0, 0, -28)), (RiderBones.Chest, new(0, 0, -28)), (RiderBones.Head, new(0, 0, 44)))),
    ];
}
