namespace Korvex.Content;

/// <summary>The bike's two riders: the animated one on the seat, and the ragdoll under him, dressed by a second skin.</summary>
internal static class BikeRiders
{
    private const string SkinName = "RagdollSkin";

    /// <summary>The skin's bones and the ragdoll bones that carry them; the rider's legs are the ragdoll's upper legs.</summary>
    private static readonly (string Bone, string Body)[] Carriers =
    [
        (RiderBones.Hips, BikeNames.Hips),
        (RiderBones.Chest, RagdollNames.Chest),
        (RiderBones.Head, RagdollNames.Head),
        (RiderBones.RightArm, "RightArm001"),
        (RiderBones.RightForearm, "RightForeArm001"),
        (RiderBones.LeftArm, "LeftArm001"),
        (RiderBones.LeftForearm, "LeftForeArm001"),
        (RiderBones.RightLeg, "RightUpLeg001"),
        (RiderBones.RightShin, BikeNames.RightLeg),
        (RiderBones.LeftLeg, "LeftUpLeg001"),
        (RiderBones.LeftShin, "LeftLeg001"),
    ];

    public static SceneObject Animated(SceneObject model)
    {
        SceneObject rider = Rider.Template.Make();
        rider.Name = CampaignBike.RiderName;
        Rider.SitOn(rider, model);
        rider.Add(new CharController());
        return rider;
    }

    /// <summary>The ragdoll, placed so that its hips lie where the animated rider's are, and its skin.</summary>
    public static (SceneObject Root, Ragdoll Rig, SceneObject Skin) Physical(SceneObject rig, SceneObject rider, Body3D bike)
    {
        SceneObject root = rig.AddChild(CampaignBike.PhysicsRiderName);
        Ragdoll ragdoll = Ragdoll.Build(root, bike, CampaignBike.RiderMass);
        Vector3 hips = (rider.Part(RiderBones.Hips).Position + rider.Part(RiderBones.Chest).Position) / 2;
        root.LocalPosition = rig.ToLocal(hips) - rig.ToLocal(ragdoll.Hips.Position);

        SceneObject skin = Rider.Template.Make();
        skin.Name = SkinName;
        skin.Need<Animator>().Enabled = false;
        root.AddChild(skin);
        root.Add(new RagdollSkin
        {
            Source = rider.Need<Animator>(),
            Skin = skin,
            Bones = [.. Carriers.Select(pair => skin.Part(pair.Bone))],
            Bodies = [.. Carriers.Select(pair => root.Part(pair.Body).Need<Body3D>())],
        });
        return (root, ragdoll, skin);
    }
}
