namespace Korvex.Game;

/// <summary>A wheel model that follows its collider; whatever it bumps into comes along with it.</summary>
public sealed class wheelalign : Component
{
    public WheelCollider3D? corresponding;
    public float rotationvalue;

    protected override void OnFrame()
    {
        if (corresponding is null) return;

        WheelVisual.Place(Owner, corresponding);
        rotationvalue += WheelVisual.Turn(corresponding, GameTime.Delta);
        Owner.Rotation = corresponding.Owner.Rotation * Rotations.Euler(rotationvalue, corresponding.SteerAngle, 0);
    }

    protected override void OnCollisionEnter(Collision3D collision)
    {
        if (collision.Object.Alive is { } other) other.Reparent(Owner);
    }
}
