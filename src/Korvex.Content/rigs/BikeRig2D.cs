namespace Korvex.Content;

/// <summary>
/// The campaign bike's physical rig: a frame on two sprung wheels, with stops that end the suspension's travel.
/// The root stands on the ground midway between the tyres' contact points; save points move the root.
/// </summary>
public static class BikeRig2D
{
    public const string RootName = "CampaignBikeRig";
    public const string FrameName = "BikeFrame";

    public const float WheelRadius = 0.36f;
    public const float WheelBase = 1.45f;
    public const float FrontRake = 20;

    private const float FrameMass = 150;
    private const float FrameInertia = 80;
    private const float CentreHeight = 0.1f;
    private const float FrameTurnDamping = 3;
    private const float Drag = 0.05f;
    private const float WheelMass = 10;
    private const float WheelInertia = 0.6f;
    private const float WheelTurnDamping = 0.3f;
    private const float SpringFrequency = 5;
    private const float SpringDamping = 1.5f;

    // Each stop is a rope from a point one unit along the axis from the hub: below it, the rope ends compression.
    private const float StopReach = 1;
    private const float Compression = 0.24f;
    private const float Droop = 0.02f;

    // Spawned a hair above the ground, so that the tyres do not start inside it.
    private const float Clearance = 0.005f;

    public static SceneObject Build(Vector2 at)
    {
        var root = new SceneObject(RootName) { LocalPosition = at.AtDepth(), Layer = Layers.Motorcycle };
        float axleHeight = WheelRadius + Clearance;
        Body2D rear = Wheel(root, BikeNames.RearWheel, new(-WheelBase / 2, axleHeight));
        Body2D front = Wheel(root, BikeNames.FrontWheel, new(WheelBase / 2, axleHeight));

        SceneObject frame = Part(root, FrameName, new(0, axleHeight));
        frame.Add(new Body2D
        {
            Mass = FrameMass,
            Inertia = FrameInertia,
            CentreOfMass = new Vector2(0, CentreHeight),
            AngularDamping = FrameTurnDamping,
            LinearDamping = Drag,
            MaySleep = false,
        });
        Suspend(frame, rear, new(-WheelBase / 2, 0), Vector2.UnitY);
        Suspend(frame, front, new(WheelBase / 2, 0), Raked(FrontRake));

        Part(frame, BikeNames.Body, default).Add(new BoxCollider2D { Size = new(0.7f, 0.4f), Offset = new(0, 0.25f), Friction = 0.1f });
        return root;
    }

    private static Body2D Wheel(SceneObject root, string name, Vector2 hub)
    {
        SceneObject wheel = Part(root, name, hub);
        Body2D body = wheel.Add(new Body2D
        {
            Mass = WheelMass,
            Inertia = WheelInertia,
            AngularDamping = WheelTurnDamping,
            LinearDamping = Drag,
            MaySleep = false,
        });
        wheel.Add(new CircleCollider2D { Radius = WheelRadius, Friction = 1 });
        return body;
    }

    private static void Suspend(SceneObject frame, Body2D wheel, Vector2 hub, Vector2 axis)
    {
        frame.Add(new WheelJoint2D
        {
            ConnectedBody = wheel,
            Anchor = hub,
            Axis = axis,
            Frequency = SpringFrequency,
            DampingRatio = SpringDamping,
        });
        frame.Add(new RopeJoint2D { ConnectedBody = wheel, Anchor = hub - axis * StopReach, ConnectedAnchor = Vector2.Zero, MaxLength = StopReach + Compression });
        frame.Add(new RopeJoint2D { ConnectedBody = wheel, Anchor = hub + axis * StopReach, ConnectedAnchor = Vector2.Zero, MaxLength = StopReach + Droop });
    }

    // A fork raked back: its top leans behind the axle.
    private static Vector2 Raked(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(-sin, cos);
    }

    private static SceneObject Part(SceneObject parent, string name, Vector2 at) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = at.AtDepth(), Layer = Layers.Motorcycle });
}
