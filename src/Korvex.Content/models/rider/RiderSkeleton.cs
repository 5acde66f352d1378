namespace Korvex.Content;

/// <summary>
/// The rider's bones, standing upright and facing +x, measured from the rider's origin, which sits on the seat.
/// Every bone starts unturned, so its rest place in the rider's space is the sum of the offsets above it.
/// </summary>
internal static class RiderSkeleton
{
    public const float HipsAboveSeat = 0.14f;
    public const float UpperArm = 0.3f;
    public const float Forearm = 0.3f;
    public const float Thigh = 0.44f;
    public const float Shin = 0.45f;

    /// <summary>Each bone's parent and its offset from it; the right side faces the camera, at -z.</summary>
    private static readonly (string Bone, string? Parent, Vector3 Offset)[] Layout =
    [
        (RiderBones.Hips, null, new(0, HipsAboveSeat, 0)),
        (RiderBones.Chest, RiderBones.Hips, new(0, 0.17f, 0)),
        (RiderBones.Head, RiderBones.Chest, new(0.02f, 0.4f, 0)),
        (RiderBones.RightArm, RiderBones.Chest, new(0, 0.33f, -0.2f)),
        (RiderBones.RightForearm, RiderBones.RightArm, new(0, -UpperArm, 0)),
        (RiderBones.LeftArm, RiderBones.Chest, new(0, 0.33f, 0.2f)),
        (RiderBones.LeftForearm, RiderBones.LeftArm, new(0, -UpperArm, 0)),
        (RiderBones.RightThigh, RiderBones.Hips, new(0, -0.04f, -0.11f)),
        (RiderBones.RightShin, RiderBones.RightThigh, new(0, -Thigh, 0)),
        (RiderBones.LeftThigh, RiderBones.Hips, new(0, -0.04f, 0.11f)),
        (RiderBones.LeftShin, RiderBones.LeftThigh, new(0, -Thigh, 0)),
    ];

    /// <summary>Where a hand grips, in its forearm's space.</summary>
    public static readonly Vector3 Hand = new(0, -Forearm, 0);

    /// <summary>Where the boot rests on the peg, in its shin's space: under the arch.</summary>
    public static readonly Vector3 Foot = new(0, -Shin, 0);

    /// <summary>The joint at each end of a bone's body part, in the bone's own space: what a ragdoll body spans.</summary>
    public static (Vector3 From, Vector3 To) Segment(string bone) => bone switch
    {
        RiderBones.Hips => (new(0, -0.04f, 0), RestPlace(RiderBones.Chest) - RestPlace(RiderBones.Hips)),
        RiderBones.Chest => (Vector3.Zero, RestPlace(RiderBones.Head) - RestPlace(RiderBones.Chest)),
        RiderBones.Head => (Vector3.Zero, new(0.03f, 0.26f, 0)),
        RiderBones.RightArm or RiderBones.LeftArm => (Vector3.Zero, new(0, -UpperArm, 0)),
        RiderBones.RightForearm or RiderBones.LeftForearm => (Vector3.Zero, Hand),
        RiderBones.RightThigh or RiderBones.LeftThigh => (Vector3.Zero, new(0, -Thigh, 0)),
        RiderBones.RightShin or RiderBones.LeftShin => (Vector3.Zero, Foot),
        _ => throw new ArgumentException($"The rider has no bone named {bone}.", nameof(bone)),
    };

    /// <summary>Hangs the bones under the rider's root and gives them back in skinning order.</summary>
    public static SceneObject[] Build(SceneObject rider)
    {
        var bones = new Dictionary<string, SceneObject>();
        foreach ((string bone, string? parent, Vector3 offset) in Layout)
        {
            bones[bone] = (parent is null ? rider : bones[parent]).AddChild(bone, offset);
        }

        return [.. RiderBones.All.Select(name => bones[name])];
    }

    /// <summary>The rest place of a bone in the rider's space.</summary>
    public static Vector3 RestPlace(string bone)
    {
        (string _, string? parent, Vector3 offset) = Array.Find(Layout, entry => entry.Bone == bone);
        return parent is null ? offset : offset + RestPlace(parent);
    }
}
