namespace Korvex.Content;

/// <summary>
/// The 3D bike: a frame, two stiff forks and two sphere wheels on hinges, all held to the track's plane, with the
/// campaign's bike model and seated rider on it and the ragdoll under him, and its three sensors.
/// </summary>
public static class Bike3DRig
{
    public const string RootName = "Motorcycle";
    public const float FrameMass = 45;
    public const float FrameInertia = 25;
    public const float ForkMass = 2;
    public const float WheelMass = 3;
    public const float RiderMass = 12;

    /// <summary>Both wheels' spin caps: with the front one left at nought the bike stalls on a climb.</summary>
    public const float WheelSpinCap = 45;

    private const float FrameHeight = 0.3f;
    private const float WheelFriction = 1;
    private static readonly Vector3 FrameSize = new(1.3f, 0.45f, 0.3f);
    private static readonly Vector3 SensorSize = new(0.55f, 0.9f, 0.4f);

    /// <summary>The bike with its axles at a point of the track, resting on its wheels.</summary>
    public static Motorcycle_Controller Build(SceneObject parent, Vector3 axles, int number = 1)
    {
        SceneObject root = parent.AddChild(RootName, axles);
        SceneObject frame = Part(root, Scene3DNames.Frame, new(0, FrameHeight, 0));
        var frameBody = frame.Add(new Body3D
        {
            Mass = FrameMass,
            InertiaFactor = FrameInertia / FrameMass,
            Drag = 0.2f,
            AngularDrag = 4,
            MaxAngularSpeed = 10,
            Frozen = Frozen.OffPlane,
            IsContinuous = true,
        });
        frame.Add(new BoxCollider3D { Size = FrameSize, Friction = 0.5f });
        frame.Add(new triggercheck());

        (SceneObject frontFork, SceneObject frontWheel) = Wheel(root, frameBody, Scene3DNames.FrontFork, Scene3DNames.FrontWheel, Bike.FrontAxle, Tags.FrontWheel);
        (SceneObject rearFork, SceneObject rearWheel) = Wheel(root, frameBody, Scene3DNames.RearFork, Scene3DNames.RearWheel, Bike.RearAxle, Tags.RearWheel);
        frontWheel.Add(new tireCamSwitch { firee = Bike3DEffects.BoostFire(root) });

        // A hard landing or a long drop can carry the frame or a wheel through a deck in one step; the guards see
        // the track and its pieces, but not the bike, its rider or the triggers it rides through.
        frame.Add(new DontGoThroughThings1 { Guard = { layerMask = Bike3DLayers.Probed } });
        frontWheel.Add(new DontGoThroughThings { Guard = { layerMask = Bike3DLayers.Probed } });
        rearWheel.Add(new DontGoThroughThings { Guard = { layerMask = Bike3DLayers.Probed } });

        SceneObject model = Bike.Numbered(number).Make();
        frame.AddChild(model);
        model.LocalPosition = new(0, -FrameHeight, 0);
        model.Part(BikeParts.FrontWheel).Reparent(frontWheel);
        model.Part(BikeParts.RearWheel).Reparent(rearWheel);

        SceneObject rider = Rider.Template.Make();
        Rider.SitOn(rider, model);
        (SceneObject physics, Ragdoll ragdoll, _) = BikeRiders.Physical(root, rider, frameBody);
        SceneObject sensor = ragdoll.Hips.AddChild(Scene3DNames.BodyTrigger, new(0, SensorSize.Y / 2, 0));
        sensor.Layer = Layers.Ragdoll;
        sensor.Add(new BoxCollider3D { Size = SensorSize, IsTrigger = true });
        sensor.Add(new BodyTriggerCs());

        root.AddChild(Motorcycle_Controller.ParticlePoint);
        return root.Add(new Motorcycle_Controller
        {
            body = frameBody,
            frontFork = frontFork,
            frontWheel = frontWheel,
            rearFork = rearFork,
            rearWheel = rearWheel,
            hips = ragdoll.Hips,
            rightHand = physics.Part(RagdollNames.RightHandGrip),
            leftHand = physics.Part(RagdollNames.LeftHandGrip),
            rightFoot = physics.Part(RagdollNames.RightFootGrip),
            leftFoot = physics.Part(RagdollNames.LeftFootGrip),
            rider = rider,
            dirt = Bike3DEffects.Dirt(root),
            speed = WheelSpinCap,
            frontTireSpeed = (int)WheelSpinCap,
        });
    }

    private static (SceneObject Fork, SceneObject Wheel) Wheel(SceneObject root, Body3D frame, string forkName, string wheelName, Vector2 axle, string tag)
    {
        SceneObject fork = Part(root, forkName, axle.AtDepth());
        var forkBody = fork.Add(new Body3D { Mass = ForkMass, InertiaFactor = 0.1f, Frozen = Frozen.OffPlane, MaxAngularSpeed = 10 });
        fork.Add(new HingeJoint3D { ConnectedBody = frame, Limits = AngleRange.Within(0) });

        SceneObject wheel = Part(root, wheelName, axle.AtDepth());
        wheel.Tag = tag;
        wheel.Add(new Body3D { Mass = WheelMass, InertiaFactor = 0.06f, Frozen = Frozen.OffPlane, AngularDrag = 0.3f, IsContinuous = true });
        wheel.Add(new SphereCollider3D { Radius = BikeRig2D.WheelRadius, Friction = WheelFriction });
        wheel.Add(new HingeJoint3D { ConnectedBody = forkBody });
        return (fork, wheel);
    }

    private static SceneObject Part(SceneObject root, string name, Vector3 at)
    {
        SceneObject part = root.AddChild(name, at);
        part.Layer = Layers.Motorcycle;
        return part;
    }
}
