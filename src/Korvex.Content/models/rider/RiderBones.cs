namespace Korvex.Content;

/// <summary>
/// The rider's bones, named as the ragdoll's bodies are: the chest is the spine, the thighs the upper legs and the
/// shins the legs.
/// </summary>
public static class RiderBones
{
    public const string Hips = "Hips001";
    public const string Chest = "Spine001";
    public const string Head = "Head001";
    public const string RightArm = "RightArm001";
    public const string RightForearm = "RightForeArm001";
    public const string LeftArm = "LeftArm001";
    public const string LeftForearm = "LeftForeArm001";
    public const string RightThigh = "RightUpLeg001";
    public const string RightShin = "RightLeg001";
    public const string LeftThigh = "LeftUpLeg001";
    public const string LeftShin = "LeftLeg001";

    /// <summary>The thighs by their earlier names, still used by the bike rig; the ragdoll's legs are shins.</summary>
    public const string RightLeg = RightThigh;

    public const string LeftLeg = LeftThigh;

    /// <summary>In skinning order; the hips, the root, come first.</summary>
    public static readonly IReadOnlyList<string> All =
        [Hips, Chest, Head, RightArm, RightForearm, LeftArm, LeftForearm, RightThigh, RightShin, LeftThigh, LeftShin];
}
