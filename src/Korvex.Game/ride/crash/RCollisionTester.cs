/*
 * Hands the animated rider over to the ragdoll through RBike.obj, ignoring the opponent on either
 * side of the contact. A solid touch outside a race also converts the track piece, turns the
 * camera to the rider and starts a timed chain: makeslow, makefast, camoff. Water only does the
 * handover.
 */
namespace Korvex.Game;

/// <summary>On the rider's 2D colliders: a touch, or water, turns the ride into a crash.</summary>
public sealed class RCollisionTester : Component
{
    public const string WaterTrigger = "waterTrigger";

    private const float SlowMotion = 0.3f;
    private const float SlowFor = 0.2f;
    private const float ReleaseCameraAfter = 2;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.Collider.Tag == Tags.Opponent || Tag == Tags.Opponent) return;
        if (RBike.obj.Alive is not { } bike) return;

        bike.ConvertAnimToPhyChar();
        bike.ConvertBodyTo3D();
        if (Menu_Korvex.IsMultiPlayer) return;

        // ConvertPiece looks two levels above the collider, matching the way CollisionConverter
        // gathers its 2D colliders from its children's children.
        ConvertPiece(collision.Collider);
        RBike.CameraFollowsRider();
        makeslow();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag == Tags.Opponent || Tag == Tags.Opponent) return;
        if (other.Name == BikeNames.Opponent || other.Owner.Layer == Layers.Opponent || other.Name != WaterTrigger) return;
        if (RBike.obj.Alive is not { } bike) return;

        bike.ConvertAnimToPhyChar();
        bike.ConvertBodyTo3D();
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        // While holded is 1, further pieces the rider overlaps are converted too, so the ragdoll
        // also meets meshes beyond the first piece hit.
        if (RBike.obj.Alive is { holded: 1 }) ConvertPiece(other);
    }

    public void makeslow()
    {
        GameTime.Scale = SlowMotion;
        After(SlowFor, makefast);
    }

    public void makefast()
    {
        Log.Info("normal");
        GameTime.Scale = 1;
        After(ReleaseCameraAfter, camoff);
    }

    /// <summary>
    /// A holded of 2 makes SmoothFollowCs stop following its target, which ends the crash's camera
    /// move.
    /// </summary>
    public void camoff() => RBike.obj.Alive?.holded = 2;

    // The piece that was hit trades its 2D colliders for meshes, so that the ragdoll lands on it.
    private static void ConvertPiece(Collider2D other) => other.Owner.Parent?.Parent?.Get<CollisionConverter>()?.ConvertCollisionTo3D();
}
