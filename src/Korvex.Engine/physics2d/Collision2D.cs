namespace Korvex.Engine;

/// <summary>
/// What a collider hit. <paramref name="Normal"/> points out of the other collider, towards this one; the point and the
/// normal are known when the contact begins, and zero while it stays and when it ends.
/// </summary>
public readonly record struct Collision2D(Collider2D Collider, Collider2D OwnCollider, Vector2 Point, Vector2 Normal)
{
    /// <summary>The other collider's object.</summary>
    public SceneObject Object => Collider.Owner;

    /// <summary>The other collider's body; null for a collider without one.</summary>
    public Body2D? Body => Collider.Body;
}
