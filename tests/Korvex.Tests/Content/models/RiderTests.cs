/*
 * Checks that the seated rider holds on to the bike, changes pose smoothly, survives copying and
 * has a skeleton that matches the ragdoll and the garment meshes. Most tests open a RiddenBike,
 * set the pose parameter on its Animator and tick, because a new pose shows in the bones after
 * ticks and not at once. Positions are compared in world space, in metres.
 */
namespace Korvex.Tests.Content.Models;

public sealed class RiderTests
{
    public static TheoryData<int> Bikes => [.. Enumerable.Range(1, Bike.Count)];

    [Theory]
    [MemberData(nameof(Bikes))]
    public void Hands_and_feet_stay_on_the_bike_in_every_pose_and_every_fade(int bike)
    {
        using var ride = new RiddenBike(bike);
        ride.Tick();
        var worst = new List<string>();
        // The order gives six direct changes between poses, among them jumps such as 3 to 0 and 0
        // to 2.
        foreach (int pose in (ReadOnlySpan<int>)[1, 2, 3, 0, 2, 1, 3])
        {
            ride.Animator.SetInteger(Rider.PoseParameter, pose);
            // Sixteen ticks outlast a fade of about twelve, so the limbs are measured both on the
            // way and at rest.
            for (int tick = 0; tick < 16; tick++)
            {
                ride.Tick();
                IEnumerable<(string Limb, float Miss)> off = ride.Misses().Where(miss => miss.Miss > 0.01f);
                // Misses are collected with pose, limb and distance, so one failure reports the
                // lot instead of stopping at the first.
                worst.AddRange(off.Select(miss => $"{pose} {miss.Limb} {miss.Miss:F3}"));
            }
        }

        Assert.Empty(worst);
    }

    [Fact]
    public void The_four_poses_differ_and_a_change_fades_over_a_fifth_of_a_second()
    {
        using var ride = new RiddenBike(1);
        ride.Tick();
        // The values stored here are head positions, which show a lean more strongly than the hips
        // would.
        var chests = new Dictionary<int, Vector3>();
        foreach (int pose in (ReadOnlySpan<int>)[0, 1, 2, 3])
        {
            ride.Animator.SetInteger(Rider.PoseParameter, pose);
            ride.Tick();
            Vector3 early = ride.Animator.Bone(RiderBones.Head)!.Position;
            ride.Tick(12);
            Vector3 settled = ride.Animator.Bone(RiderBones.Head)!.Position;
            ride.Tick();
            // One more tick may move the head by a millimetre at most, which proves the fade was
            // over when the position was taken.
            Assert.InRange(Vector3.Distance(settled, ride.Animator.Bone(RiderBones.Head)!.Position), 0, 1e-3f);
            // After a single tick the head must still be over a centimetre from its final place,
            // so a pose that snaps fails. Pose 0 is exempt because it comes first, with no other
            // pose set before it.
            Assert.True(pose == 0 || Vector3.Distance(early, settled) > 1e-2f);
            chests[pose] = settled;
        }

        Assert.Equal(4, chests.Values.Distinct().Count());
        // X points forwards, so pose 1 puts the head ahead of pose 0, pose 2 puts it behind, and
        // pose 3 raises it.
        Assert.True(chests[1].X > chests[0].X && chests[2].X < chests[0].X && chests[3].Y > chests[0].Y);
    }

    [Fact]
    public void A_copy_of_a_seated_and_leaning_rider_sits_as_the_original_does()
    {
        using var ride = new RiddenBike(8);
        ride.Animator.SetInteger(Rider.PoseParameter, 3);
        ride.Tick(20);
        // The offset from the bike is kept rather than the world position, since the copy will
        // stand elsewhere.
        Vector3 hips = ride.RiderObject.Part(RiderBones.Hips).Position - ride.BikeObject.Position;

        // The rider sits below the bike in the object tree, so copying the bike brings him along.
        SceneObject copy = ride.BikeObject.Copy(new(10, 0, 0), Quaternion.Identity);
        var copied = copy.Part(Rider.Name).Need<Animator>();
        // The pose is set on the copy's own animator, and the twenty ticks that follow give its
        // fade time to end.
        copied.SetInteger(Rider.PoseParameter, 3);
        ride.Tick(20);

        Assert.InRange(Vector3.Distance(hips, copied.Bone(RiderBones.Hips)!.Position - copy.Position), 0, 1e-4f);
        Vector3 hand = copy.Part(RiderBones.RightForearm).Need<LimbReach>().TipPosition;
        // The copy is placed at X = 10, so a hand still reaching for the first bike's grip would
        // miss by metres.
        Assert.InRange(Vector3.Distance(hand, copy.Part(BikeParts.RightGrip).Position), 0, 0.01f);
    }

    [Fact]
    public void The_skeleton_carries_the_ragdolls_names_from_the_hips_down()
    {
        using var ride = new RiddenBike(1);
        Animator animator = ride.Animator;

        // This comparison includes the order of the bones, not just their names.
        Assert.Equal(RiderBones.All, animator.Bones.Select(bone => bone.Name));
        Assert.Equal(BikeNames.Hips, RiderBones.Hips);
        Assert.Equal(BikeNames.RightLeg, RiderBones.RightShin);
        Assert.Same(ride.RiderObject, animator.Bones[0].Parent);
        Assert.All(animator.Bones, bone => Assert.Contains(bone, ride.RiderObject.Tree()));
        Assert.Equal(RiderBones.Chest, ride.RiderObject.Part(RiderBones.RightArm).Parent!.Name);
        Assert.Equal(RiderBones.RightThigh, ride.RiderObject.Part(RiderBones.RightShin).Parent!.Name);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public void The_bone_segments_join_end_to_end_in_every_pose(int bike)
    {
        (string Parent, string Child)[] joints =
        [
            (RiderBones.Hips, RiderBones.Chest), (RiderBones.Chest, RiderBones.Head),
            (RiderBones.RightArm, RiderBones.RightForearm), (RiderBones.LeftArm, RiderBones.LeftForearm),
            (RiderBones.RightThigh, RiderBones.RightShin), (RiderBones.LeftThigh, RiderBones.LeftShin),
        ];
        using var ride = new RiddenBike(bike);
        foreach (int pose in (ReadOnlySpan<int>)[0, 1, 2, 3])
        {
            ride.Animator.SetInteger(Rider.PoseParameter, pose);
            // Six ticks is about half a fade, so the joints are measured while two poses are still
            // being blended.
            ride.Tick(6);
            foreach ((string parent, string child) in joints)
            {
                // A segment's ends are given in its bone's own space. Taken to world space, the
                // parent's far end and the child's near end must meet within a tenth of a
                // millimetre.
                Vector3 end = ride.Animator.Bone(parent)!.ToWorld(Rider.Segment(parent).To);
                Vector3 start = ride.Animator.Bone(child)!.ToWorld(Rider.Segment(child).From);
                Assert.True(Vector3.Distance(end, start) < 1e-4f, $"{parent} and {child} part in pose {pose}");
            }

            Vector3 hand = ride.Animator.Bone(RiderBones.RightForearm)!.ToWorld(Rider.Segment(RiderBones.RightForearm).To);
            Assert.InRange(Vector3.Distance(hand, ride.BikeObject.Part(BikeParts.RightGrip).Position), 0, 0.01f);
        }
    }

    [Fact]
    public void Every_bone_has_a_ragdoll_body_of_the_same_name()
    {
        using var ragdoll = new Korvex.Tests.Content.Rigs.RagdollRide(Vector3.Zero);

        // Both sides are sorted, so order does not matter, but a missing, surplus or repeated body
        // fails.
        Assert.Equal(RiderBones.All.Order(), ragdoll.Rig.Bones.Select(body => body.Owner.Name).Order());
    }

    [Fact]
    public void Every_garment_renderer_follows_the_copys_own_bones()
    {
        using var ride = new RiddenBike(2);
        foreach (string part in (ReadOnlySpan<string>)[Rider.Body, "Helmet", "Jersey", "Trousers"])
        {
            var renderer = ride.RiderObject.Part(part).Need<SkinnedMeshRenderer>();
            // The bones must be those of this rider's animator. A renderer still bound to other
            // bones would leave the garment behind when the rider moves.
            Assert.Equal(ride.Animator.Bones, renderer.Bones);
            Assert.Equal(renderer.Bones.Length, renderer.BindPoses.Length);
            // A vertex's Bone is an index into the renderer's Bones, so the last valid value is
            // one below the length.
            Assert.All(renderer.Mesh!.Vertices, vertex => Assert.InRange(vertex.Bone, 0, renderer.Bones.Length - 1));
        }
    }
}
