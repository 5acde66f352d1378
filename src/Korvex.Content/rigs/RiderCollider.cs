namespace Korvex.Content;

/// <summary>
/// The rider's one 2D collider, from the seat to the top of the helmet and leaning as he does: whatever it touches
/// crashes the ride. One shape, so that an ordinary crash is one contact and one fail notice.
/// </summary>
internal static class RiderCollider
{
    private const float Lean = -22;

    private static readonly Vector2 Size = new(0.34f, 0.78f);
    private static readonly Vector3 AboveSeat = new(0.12f, 0.5f, 0);

    public static SceneObject Build(Vector3 seat)
    {
        var collider = new SceneObject(BikeNames.Head) { Layer = Layers.Motorcycle, LocalPosition = seat + AboveSeat };
        collider.LocalAngles = new(0, 0, Lean);
        collider.Add(new BoxCollider2D { Size = Size, Friction = 0.3f });
        collider.Add(new RCollisionTester());
        return collider;
    }
}
