namespace Korvex.Engine;

/// <summary>The first collider that a ray met, or none: then <see cref="Collider"/> is null.</summary>
public readonly record struct RayHit2D(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    public bool Hit => Collider is not null;
}
