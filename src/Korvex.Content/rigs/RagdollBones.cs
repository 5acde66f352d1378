namespace Korvex.Content;

/// <summary>
/// Where the rider's bones lie when seated, in the rig's space: x along the bike, y up, and the rider's right side
/// towards negative z, nearer the camera. The rig's origin lies 0.1 under the centre of the bike's 3D body.
/// </summary>
internal static class RagdollBones
{
    public static readonly Vector3 Waist = new(-0.2f, 0.88f, 0);
    public static readonly Vector3 Neck = new(-0.03f, 1.27f, 0);
    public static readonly Vector3 HipJoint = new(-0.25f, 0.68f, 0);

    /// <summary>A capsule from one end to the other with its share of the rider's mass.</summary>
    public readonly record struct Bone(string Name, Vector3 From, Vector3 To, float Radius, float Share);

    public static Bone Hips => new(BikeNames.Hips, HipJoint, Waist, 0.14f, 0.25f);

    public static Bone Chest => new(RagdollNames.Chest, Waist, Neck, 0.14f, 0.21f);

    public static Bone Head => new(RagdollNames.Head, Neck + new Vector3(0.03f, 0.1f, 0), Neck + new Vector3(0.05f, 0.16f, 0), 0.13f, 0.06f);

    /// <summary>The limbs of one side; +1 is the right, the side nearer the camera.</summary>
    public static Side Limbs(int side)
    {
        var shoulder = new Vector3(-0.05f, 1.2f, -0.2f * side);
        var elbow = new Vector3(0.12f, 0.97f, -0.28f * side);
        var hand = new Vector3(0.4f, 0.88f, -0.3f * side);
        var hip = new Vector3(-0.25f, 0.68f, -0.11f * side);
        var knee = new Vector3(0.12f, 0.48f, -0.22f * side);
        var foot = new Vector3(-0.08f, 0.08f, -0.22f * side);
        string prefix = side > 0 ? "Right" : "Left";
        return new(
            new($"{prefix}Arm001", shoulder, elbow, 0.06f, 0.05f),
            new($"{prefix}ForeArm001", elbow, hand, 0.06f, 0.05f),
            new($"{prefix}UpLeg001", hip, knee, 0.08f, 0.08f),
            new($"{prefix}Leg001", knee, foot, 0.07f, 0.06f));
    }

    public readonly record struct Side(Bone Arm, Bone ForeArm, Bone Thigh, Bone Shin);
}
