namespace Korvex.Content;

/// <summary>
/// The whole campaign bike of a garage number: the 2D rig, the model's visuals on it with turning wheels, fork and
/// swing arm, the animated rider and the physics rider, the 3D body that the crash releases, and its shadow and dust.
/// Built fresh each time: the physics rider keeps its joints in lists that a copy would not carry.
/// </summary>
public static class CampaignBike
{
    public const string SetName = "BikeSet";
    public const string ModelName = "BikeModel";
    public const string SwingArmHolder = "BWheelRod";
    public const string CentreName = "COM";
    public const string Body3DName = "bike3d_col";
    public const string RiderName = "AnChar";
    public const string PhysicsRiderName = "PhChar";
    public const string ShadowName = "BikeShadow";
    public const string DustName = "RearDust";
    public const string CarriedName = "BikeCarried";

    /// <summary>The rider's mass beside the 3D bike's: with these a bomb lifts both some 3.5.</summary>
    public const float RiderMass = 12;
    public const float Body3DMass = 4;

    private const float CentreHeight = 0.1f;

    /// <summary>The bike set of a number from 1 to 10, its rig standing on the ground at a point.</summary>
    public static SceneObject Build(int number, Vector2 at = default)
    {
        var set = new SceneObject($"{SetName}{number}") { Layer = Layers.Motorcycle };
        // A carrying track piece takes the wheels' grandparent onto itself and later hangs it back under the set.
        SceneObject carried = set.AddChild(CarriedName);
        carried.Layer = Layers.Motorcycle;
        SceneObject rig = carried.AddChild(BikeRig2D.Build(at));
        SceneObject frame = rig.Part(BikeRig2D.FrameName);
        Body2D front = rig.Part(BikeNames.FrontWheel).Need<Body2D>();
        Body2D rear = rig.Part(BikeNames.RearWheel).Need<Body2D>();

        SceneObject model = Bike.Numbered(number).Make();
        model.Name = ModelName;
        frame.AddChild(model);
        model.Part(BikeParts.FrontWheel).Reparent(front.Owner);
        model.Part(BikeParts.RearWheel).Reparent(rear.Owner);
        SceneObject swingArm = HoldSwingArm(model);

        SceneObject centre = frame.AddChild(CentreName, new(0, CentreHeight, 0));
        SceneObject body3D = BikeBody3D.Build(frame, new(0, CentreHeight, 0));
        SceneObject rider = BikeRiders.Animated(model);

        // On the animated rider, which the crash hides: the ragdoll that takes over makes no second crash.
        rider.AddChild(RiderCollider.Build(Vector3.Zero));
        (SceneObject physics, Ragdoll ragdoll, SceneObject skin) = BikeRiders.Physical(rig, rider, body3D.Need<Body3D>());

        var bike = new RBike
        {
            frontwheel = front,
            backwheel = rear,
            FSuspension = model.Part(BikeParts.Fork),
            BWheelRod = swingArm,
            COM = centre,
            AnChar = rider,
            PhChar = physics,
            bike3d_col = body3D,
            Hipp = ragdoll.Hips,
            rightLeg = physics.Part(RagdollNames.RightFootGrip),
            leftleg = physics.Part(RagdollNames.LeftFootGrip),
            righthand = physics.Part(RagdollNames.RightHandGrip),
            lefthand = physics.Part(RagdollNames.LeftHandGrip),
            BikeParent = set,
            anim_helmet = Garment(rider, Content.Garment.Helmet),
            anim_jacket = Garment(rider, Content.Garment.Jersey),
            anim_pant = Garment(rider, Content.Garment.Trousers),
            ragdoll_helmet = Garment(skin, Content.Garment.Helmet),
            ragdoll_jacket = Garment(skin, Content.Garment.Jersey),
            ragdoll_pant = Garment(skin, Content.Garment.Trousers),
        };
        frame.Add(bike);
        BikeLook.Add(set, bike, frame);
        return set;
    }

    /// <summary>The swing arm hangs in a holder at its pivot whose x axis points at the rear axle, as the ride step turns it.</summary>
    private static SceneObject HoldSwingArm(SceneObject model)
    {
        SceneObject arm = model.Part(BikeParts.SwingArm);
        SceneObject holder = model.AddChild(SwingArmHolder, arm.LocalPosition);
        holder.LocalAngles = new(0, 0, arm.LocalAngles.Z + 180);
        holder.AddChild(arm);
        (arm.LocalPosition, arm.LocalAngles) = (Vector3.Zero, new(0, 0, 180));
        return holder;
    }

    private static SkinnedMeshRenderer Garment(SceneObject rider, Garment garment) =>
        rider.Part(Garments.ObjectName(garment)).Need<SkinnedMeshRenderer>();
}
