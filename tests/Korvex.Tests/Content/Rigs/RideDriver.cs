namespace Korvex.Tests.Content.Rigs;

/// <summary>Applies what the ride step will apply to the rig: drive along the bike, a top speed and lean.</summary>
internal sealed class RideDriver : Component
{
    private const float DriveForce = 1500;
    private const float LeanSpeed = 80;
    private const float TopSpeed = 17;
    private const float SlowestDrive = -15;
    private const float FastestDrive = 18;

    private Body2D frame = null!;
    private Body2D front = null!;
    private Body2D rear = null!;

    /// <summary>-1 to 1; positive drives forward.</summary>
    public float Throttle { get; set; }

    /// <summary>-1 to 1; positive leans forward, turning clockwise.</summary>
    public float Lean { get; set; }

    public bool RearIsGrounded { get; private set; }

    protected override void OnStart()
    {
        SceneObject rig = Owner.Parent!;
        frame = Owner.Need<Body2D>();
        front = rig.Part(BikeNames.FrontWheel).Need<Body2D>();
        rear = rig.Part(BikeNames.RearWheel).Need<Body2D>();
    }

    protected override void OnPhysicsStep()
    {
        Vector2 up = frame.ToWorldVector(Vector2.UnitY);
        RearIsGrounded = IsGrounded(rear, up);
        Vector2 direction = (front.Position - rear.Position).Unit;
        float speed = frame.Velocity.X;

        if (RearIsGrounded && speed >= SlowestDrive && speed <= FastestDrive) frame.AddForce(Throttle * DriveForce * direction);
        if (Lean != 0) frame.AngularVelocity = -Lean * LeanSpeed;
        if (speed >= TopSpeed) frame.Velocity = new(TopSpeed, frame.Velocity.Y);
    }

    // From the hub, which is surely above the ground, to a hair below the tyre.
    private static bool IsGrounded(Body2D wheel, Vector2 up)
    {
        float reach = 2 * (BikeRig2D.WheelRadius + 0.01f);
        return Physics2D.RayCast(wheel.Position, -up, reach, ~(1 << Layers.Motorcycle)).Hit;
    }
}
