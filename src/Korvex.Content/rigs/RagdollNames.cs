namespace Korvex.Content;

/// <summary>The rider's bones beyond those that the game knows by <see cref="BikeNames"/>.</summary>
public static class RagdollNames
{
    public const string Chest = "Spine001";
    public const string Head = "Head001";

    /// <summary>The holders of the joints that tie hands and feet to the bike; switching one off lets that limb go.</summary>
    public const string RightHandGrip = "RightHandGrip";
    public const string LeftHandGrip = "LeftHandGrip";
    public const string RightFootGrip = "RightFootGrip";
    public const string LeftFootGrip = "LeftFootGrip";

    /// <summary>The message that makes the seated rider a free ragdoll.</summary>
    public const string Release = "Release";
}
