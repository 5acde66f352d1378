namespace Korvex.Engine;

/// <summary>A touch between two colliders, as one of them sees it.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Point">Where they touched, in the world.</param>
/// <param name="RelativeVelocity">This side's velocity minus the other's, as they met.</param>
public readonly record struct Collision3D(Collider3D Other, Vector3 Point, Vector3 RelativeVelocity)
{
    public SceneObject Object => Other.Owner;
}
