namespace Korvex.Game;

/// <summary>A probe that notes which wheel is touching something; nothing reads the notes.</summary>
public sealed class CollisionTester2D : Component
{
    public static bool front_collided;
    public static bool rear_collided;

    protected override void OnCollisionStay2D(Collision2D collision)
    {
        if (collision.Collider.Name == BikeNames.FrontWheel) front_collided = true;
        if (collision.Collider.Name == BikeNames.RearWheel) rear_collided = true;
    }

    protected override void OnFrame() => front_collided = false;
}
