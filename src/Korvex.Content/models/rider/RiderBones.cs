namespace Korvex.Content;

/// <summary>The rider's bones, named as the ragdoll's bodies are. The thighs are the legs, the shins the lower legs.</summary>
public static class RiderBones
{
    public const string Hips = "Hips001";
    public const string Chest = "Chest001";
    public const string Head = "Head001";
    public const string RightArm = "RightArm001";
    public const string RightForearm = "RightForeArm001";
    public const string LeftArm = "LeftArm001";
    public const string LeftForearm = "LeftForeArm001";
    public const string RightLeg = "RightLeg001";
    public const string RightShin = "RightShin001";
    public const string LeftLeg = "LeftLeg001";
    public const string LeftShin = "LeftShin001";

    /// <summary>In skinning order; the hips, the root, come first.</summary>
    public static readonly IReadOnlyList<string> All =
        [Hips, Chest, Head, RightArm, RightForearm, LeftArm, LeftForearm, RightLeg, RightShin, LeftLeg, LeftShin];
}
