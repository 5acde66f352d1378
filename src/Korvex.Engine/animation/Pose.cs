namespace Korvex.Engine;

/// <summary>
/// A still of a skeleton: the local turns of the bones it names, by bone name, and how far the root bone stands from
/// its rest place. Bones it does not name keep the turn they were built with.
/// </summary>
public sealed record Pose(string Name, IReadOnlyDictionary<string, Quaternion> Turns, Vector3 RootOffset = default)
{
    /// <summary>A pose written as Euler angles in degrees, the way poses are read and tuned.</summary>
    public static Pose FromAngles(string name, Vector3 rootOffset, params (string Bone, Vector3 Angles)[] bones) =>
        new(name, bones.ToDictionary(bone => bone.Bone, bone => Rotations.Euler(bone.Angles)), rootOffset);
}
