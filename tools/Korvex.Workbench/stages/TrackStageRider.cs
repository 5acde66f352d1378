namespace Korvex.Workbench;

/// <summary>Holds the throttle open as the ride step will: a push along the bike while the rear wheel is down, up to top speed.</summary>
internal sealed class TrackStageRider : Component
{
    private const float DriveForce = 1500;
    private const float TopSpeed = 17;

    private Body2D frame = null!;
    private Body2D front = null!;
    private Body2D rear = null!;

    protected override void OnStart()
    {
        SceneObject rig = Owner.Parent!;
        frame = Owner.Need<Body2D>();
        front = rig.Part(BikeNames.FrontWheel).Need<Body2D>();
        rear = rig.Part(BikeNames.RearWheel).Need<Body2D>();
    }

    protected override void OnPhysicsStep()
    {
        Vector2 down = -frame.ToWorldVector(Vector2.UnitY);
        bool grounded = Physics2D.RayCast(rear.Position, down, 2 * (BikeRig2D.WheelRadius + 0.01f), ~(1 << Layers.Motorcycle)).Hit;
        if (grounded && frame.Velocity.X < TopSpeed) frame.AddForce(DriveForce * (front.Position - rear.Position).Unit);
        if (frame.Velocity.X >= TopSpeed) frame.Velocity = new(TopSpeed, frame.Velocity.Y);
    }
}
