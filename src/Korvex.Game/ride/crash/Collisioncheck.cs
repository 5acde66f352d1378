namespace Korvex.Game;

/// <summary>On a 3D body of the bike: drops a bridge piece it leaves, and crashes the ride when it loses the rider's right leg.</summary>
public sealed class Collisioncheck : Component
{
    protected override void OnCollisionExit(Collision3D collision)
    {
        SceneObject other = collision.Object;
        Log.Info($" hit with {other.Tag} {other.Name} myName{Name} {Tag}");
        if (other.Tag == Tags.Opponent || Tag == Tags.Opponent || Name == BikeNames.Opponent || other.Layer == Layers.Opponent) return;

        Log.Info($"-----# {other.Name}");
        if (other.Tag == Tags.Bridge && other.Get<Body3D>() is { } bridge)
        {
            bridge.IsKinematic = false;
            bridge.UsesGravity = true;
        }

        if (other.Name == BikeNames.RightLeg && RBike.obj.Alive is { } bike)
        {
            Log.Error("--leg--");
            bike.ConvertAnimToPhyChar();
            bike.ConvertBodyTo3D();
        }
    }
}
