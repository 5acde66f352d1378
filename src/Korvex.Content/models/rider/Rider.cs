namespace Korvex.Content;

/// <summary>
/// The rider as a template: a skeleton whose bones carry the ragdoll's names, a body and three garments skinned
/// to it, and an animator that holds the four riding stances with the hands and feet on the bike.
/// </summary>
public static class Rider
{
    public const string Name = "Rider";

    /// <summary>The animator's integer parameter: 0 seated, 1 lean forward, 2 lean back, 3 standing attack.</summary>
    public const string PoseParameter = RiderPoses.Parameter;

    public const string Body = "Body";

    private const float FadeSeconds = 0.2f;

    public static readonly Template Template = new(Name, Build);

    /// <summary>
    /// The two joints that a bone's body part runs between, in the bone's own space. A ragdoll body placed from the
    /// bone's world pose onto this segment takes over where the animated bone stands.
    /// </summary>
    public static (Vector3 From, Vector3 To) Segment(string bone) => RiderSkeleton.Segment(bone);

    /// <summary>Seats a rider on a bike and bends its limbs onto that bike's grips and pegs at once.</summary>
    public static void SitOn(SceneObject rider, SceneObject bike)
    {
        bike.Part(BikeParts.Seat).AddChild(rider);
        (rider.LocalPosition, rider.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Aim(rider, RiderBones.RightForearm, bike.Part(BikeParts.RightGrip));
        Aim(rider, RiderBones.LeftForearm, bike.Part(BikeParts.LeftGrip));
        Aim(rider, RiderBones.RightShin, bike.Part(BikeParts.RightPeg));
        Aim(rider, RiderBones.LeftShin, bike.Part(BikeParts.LeftPeg));
        rider.Need<Animator>().Settle();
    }

    private static void Aim(SceneObject rider, string endBone, SceneObject target) =>
        rider.Part(endBone).Need<LimbReach>().Target = target;

    private static void Build(SceneObject rider)
    {
        SceneObject[] bones = RiderSkeleton.Build(rider);
        Matrix4x4[] bindPoses = [.. RiderBones.All.Select(bone => Matrix4x4.CreateTranslation(-RiderSkeleton.RestPlace(bone)))];
        Wear(Body, RiderMeshes.Body(), null);
        Wear(Garments.ObjectName(Garment.Helmet), RiderMeshes.Helmet(), Garments.Picture(Garment.Helmet, 1));
        Wear(Garments.ObjectName(Garment.Jersey), RiderMeshes.Jersey(), Garments.Picture(Garment.Jersey, 1));
        Wear(Garments.ObjectName(Garment.Trousers), RiderMeshes.Trousers(), Garments.Picture(Garment.Trousers, 1));

        SceneObject Bone(string name) => bones[RiderBones.All.ToList().IndexOf(name)];
        SceneObject chest = Bone(RiderBones.Chest);
        LimbReach Limb(string upper, string lower, Vector3 tip, Vector3 bend, SceneObject? lean = null) =>
            Bone(lower).Add(new LimbReach { Upper = Bone(upper), Lower = Bone(lower), Tip = tip, Bend = bend, Lean = lean });

        rider.Add(new Animator
        {
            Bones = bones,
            States = RiderPoses.States,
            ChoosingParameter = PoseParameter,
            FadeSeconds = FadeSeconds,
            Limbs =
            [
                // Elbows bow back, down and out; knees forward and a little out. A far bar pulls the chest over.
                Limb(RiderBones.RightArm, RiderBones.RightForearm, RiderSkeleton.Hand, new(-0.6f, -0.5f, -0.6f), chest),
                Limb(RiderBones.LeftArm, RiderBones.LeftForearm, RiderSkeleton.Hand, new(-0.6f, -0.5f, 0.6f), chest),
                Limb(RiderBones.RightThigh, RiderBones.RightShin, RiderSkeleton.Foot, new(1, 0.2f, -0.25f)),
                Limb(RiderBones.LeftThigh, RiderBones.LeftShin, RiderSkeleton.Foot, new(1, 0.2f, 0.25f)),
            ],
        });

        void Wear(string name, Mesh mesh, Picture? picture) => rider.AddChild(name).Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            SharedMaterials = [new Material(name) { Picture = picture }],
            Bones = bones,
            BindPoses = bindPoses,
        });
    }
}
