namespace Korvex.Game;

/// <summary>A wheel model that follows its collider, and tells the prototype camera whether that wheel is in the air.</summary>
public sealed class wheelalignment : Component
{
    private const float QuarterTurn = 90;

    public static bool isair;

    public WheelCollider3D? corresponding;
    public float rotationvalue;
    public RayHit3D? ishit;

    protected override void OnFrame()
    {
        if (corresponding is null) return;

        WheelVisual.Place(Owner, corresponding);
        rotationvalue += WheelVisual.Turn(corresponding, GameTime.Delta);
        Owner.Rotation = corresponding.Owner.Rotation * Rotations.Euler(0, corresponding.SteerAngle - QuarterTurn, -rotationvalue);
        ishit = corresponding.GroundHit;
        isair = ishit is null;
    }
}
