namespace Korvex.Content;

/// <summary>
/// The prototype bike: a 3D body with its origin at the centre of mass, two ray-cast wheels a little above the axles,
/// the motocross model and its rider, and a rider's mass on a ball joint at the seat that the lean pushes.
/// </summary>
public static class ProBikeRig
{
    public const string Name = "ProBike";
    public const float WheelLift = 0.15f;

    private const float Mass = 150;
    private const float RiderMass = 30;
    private const float CentreHeight = 0.1f;
    private const float SeatHeight = 0.75f;
    private const float HeadHeight = 0.7f;

    private static readonly Vector3 FrameSize = new(1.2f, 0.4f, 0.3f);
    private static readonly float[] Gears = [40, 24, 16, 12, 10];

    /// <summary>The bike with its rider standing at a point, and the parts that the scene's tools need.</summary>
    public static (SceneObject Bike, Pro_Bike Drive, SceneObject Head) Build(Scene scene, Vector3 at)
    {
        SceneObject bike = scene.Add(Name, at);
        (bike.Layer, bike.Tag) = (Layers.Motorcycle, Tags.Player);
        var body = bike.Add(new Body3D { Mass = Mass, InertiaFactor = 0.4f, IsHeldToPlane = true, IsContinuous = true });
        bike.Add(new BoxCollider3D { Size = FrameSize, Centre = new Vector3(0, 0.15f, 0) });

        SceneObject model = Bike.Motocross.Make();
        bike.AddChild(model);
        model.LocalPosition = new Vector3(0, -CentreHeight, 0);
        BikeRiders.Animated(model);

        WheelCollider3D front = Wheel(bike, model, BikeNames.FrontWheel, BikeParts.FrontWheel, Bike.FrontAxle);
        WheelCollider3D rear = Wheel(bike, model, BikeNames.RearWheel, BikeParts.RearWheel, Bike.RearAxle);
        SceneObject fork = ForkOnMount(bike, model);
        SceneObject centre = bike.AddChild("CoM");
        (Body3D riderMass, SceneObject head) = AddRiderMass(scene, bike, body);

        var drive = bike.Add(new Pro_Bike
        {
            coll_frontWheel = front,
            coll_rearWheel = rear,
            meshFrontWheel = front.Owner.Children[0],
            meshRearWheel = rear.Owner.Children[0],
            rearPendulumn = model.Part(BikeParts.SwingArm),
            suspensionFront_down = fork,
            CoM = centre,
            frontBrakePower = 10,
            airRes = 1,
            GearRatio = [.. Gears],
            CharBody = riderMass,
        });
        return (bike, drive, head);
    }

    // The wheel's model hangs under its collider, first among its children, as the bike's visuals expect.
    private static WheelCollider3D Wheel(SceneObject bike, SceneObject model, string name, string part, Vector2 axle)
    {
        SceneObject holder = bike.AddChild(name, new Vector3(axle.X, WheelLift - CentreHeight, 0));
        holder.Layer = Layers.Motorcycle;
        model.Part(part).Reparent(holder);
        return holder.Add(new WheelCollider3D { Radius = Bike.WheelRadius, SuspensionDistance = 0.3f });
    }

    // The fork's legs hang from a mount one drop above the front wheel's collider, so the bike can stand them on the axle.
    private static SceneObject ForkOnMount(SceneObject bike, SceneObject model)
    {
        SceneObject mount = bike.AddChild("ForkMount", new Vector3(Bike.FrontAxle.X, WheelLift - CentreHeight + Pro_Bike.ForkDrop, 0));
        SceneObject fork = model.Part(BikeParts.Fork);
        fork.Reparent(mount);
        return fork;
    }

    private static (Body3D Mass, SceneObject Head) AddRiderMass(Scene scene, SceneObject bike, Body3D frame)
    {
        SceneObject seat = scene.Add("RiderMass", bike.Position + new Vector3(0, SeatHeight, 0));
        seat.Layer = Layers.Ragdoll;
        var mass = seat.Add(new Body3D { Mass = RiderMass, InertiaFactor = 0.1f, IsHeldToPlane = true });
        seat.Add(new SphereCollider3D { Radius = 0.2f });
        seat.Add(new BallJoint3D { ConnectedBody = frame });

        SceneObject head = seat.AddChild(BikeNames.Head, new Vector3(0, HeadHeight, 0));
        head.Layer = Layers.Ragdoll;
        head.Add(new SphereCollider3D { Radius = 0.15f });
        return (mass, head);
    }
}
