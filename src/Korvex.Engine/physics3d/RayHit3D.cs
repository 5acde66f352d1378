namespace Korvex.Engine;

/// <summary>The nearest collider that a ray met.</summary>
public readonly record struct RayHit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;

    /// <summary>The body that carries the collider; null for a collider on its own.</summary>
    public Body3D? Body => Collider.Body;
}
