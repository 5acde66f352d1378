namespace Korvex.Game;

/// <summary>Where a wheel's model stands: on the ground that the wheel's ray meets, or at full travel in the air.</summary>
public static class WheelVisual
{
    public static RayHit3D? Place(SceneObject model, WheelCollider3D wheel)
    {
        RayHit3D? hit = wheel.CastGround();
        model.Position = hit is { } ground ? ground.Point + wheel.Up * wheel.Radius : wheel.WorldCentre - wheel.Up * wheel.SuspensionDistance;
        return hit;
    }

    /// <summary>Degrees that a wheel turns in a time at its revolutions.</summary>
    public static float Turn(WheelCollider3D wheel, float seconds) => wheel.Rpm * 6 * seconds;
}
