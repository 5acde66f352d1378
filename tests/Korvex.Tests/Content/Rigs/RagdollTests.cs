/*
 * Checks the ragdoll rider's build, his hold on the seat, his release and his fall onto mesh
 * ground, all through RagdollRide. Until Crash is called the bike is kinematic and goes where the
 * test puts it, with the rider held to it by his grips. Crash frees the bike, gives both their
 * speeds and sends the release. Random choices use fixed seeds, so a failure comes back on the
 * next run.
 */
using Korvex.Tests.Engine.Physics3D;

namespace Korvex.Tests.Content.Rigs;

public sealed class RagdollTests
{
    /// <summary>
    /// The two waves add up to at most 0.55 above or below zero, and the height at x = 0 is 0.
    /// </summary>
    private static float Bumps(float x) => 0.4f * MathF.Sin(x * 0.7f) + 0.15f * MathF.Sin(x * 2.3f);

    [Fact]
    public void The_rig_has_eleven_bones_that_share_the_riders_mass_and_the_names_the_game_looks_for()
    {
        using var ride = new RagdollRide(Vector3.Zero);

        Assert.Equal(11, ride.Rig.Bones.Count);
        Assert.Equal(RagdollRide.RiderMass, ride.Rig.Bones.Sum(bone => bone.Mass), 0.001f);
        // A quarter of the rider's 12 is 3 for the hips, and 0.06 of it is 0.72 for the right leg
        // below.
        Assert.Equal(0.25f * RagdollRide.RiderMass, ride.Rig.Hips.Need<Body3D>().Mass, 0.001f);
        Assert.Equal(BikeNames.Hips, ride.Rig.Hips.Name);
        Assert.Equal(0.06f * RagdollRide.RiderMass, SceneObject.Find(BikeNames.RightLeg)!.Need<Body3D>().Mass, 0.001f);
        Assert.All(ride.Rig.Bones, bone => Assert.True(bone.IsContinuous && bone.Owner.Layer == Layers.Ragdoll));
    }

    [Fact]
    public void Seated_the_hips_stay_on_the_seat_while_the_bike_rides_a_bumpy_path_and_the_rider_leans()
    {
        using var ride = new RagdollRide(Vector3.Zero);
        // Half a second lets the joints settle before the worst distance is recorded.
        ride.Tick(30);
        float worst = 0;
        var place = Vector3.Zero;
        float speed = 0;
        var random = new Random(3);
        Vector3[] leans = [new(-200, 400, 0), new(10, 450, 0), new(-190, 450, 0), new(10, 50, 0)];
        Vector3 lean = leans[3];
        Body3D hips = ride.Rig.Hips.Need<Body3D>();

        for (int tick = 0; tick < 900; tick++)
        {
            // The rider leans about as the bike's keys push his hips.
            if (tick % 25 == 0) lean = leans[random.Next(leans.Length)];
            hips.AddForce(lean);
            // Gains 0.3 a tick and so reaches 17 after 57 ticks; starting at full speed would jerk
            // the seat away from the hips.
            speed = MathF.Min(17, speed + 0.3f);
            float time = tick / 60f;
            place.X += speed / 60;
            place.Y = 0.1f + 0.5f * MathF.Sin(time * 5) + 0.2f * MathF.Sin(time * 13);
            float pitch = 0.35f * MathF.Sin(time * 3);
            ride.Bike.Place(place, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, pitch));
            ride.Tick();
            // Measured after the tick, once the joints have had their chance to pull the hips to
            // the bike's new place.
            worst = MathF.Max(worst, ride.HipsOffSeat);
        }

        Assert.True(worst < 0.11f, $"the hips left the seat by {worst}");
    }

    [Fact]
    public void Released_the_rider_leaves_the_seat()
    {
        using var ride = new RagdollRide(new(0, 2, 0), _ => 0);
        ride.Tick(10);

        ride.Crash(new(10, 2, 0), new(15, 3, 0));
        ride.Tick(60);

        Assert.True(ride.HipsOffSeat > 1, $"the hips stayed {ride.HipsOffSeat} from the seat");
        Assert.All(ride.Rig.Grips, grip => Assert.False(grip.IsActive));
    }

    [Fact]
    public void Released_over_mesh_ground_rider_and_bike_tumble_and_come_to_rest_on_it_never_through_it()
    {
        const int drops = 200;
        var random = new Random(11);
        int restless = 0;
        for (int drop = 0; drop < drops; drop++)
        {
            // Keep the order of the three draws: the drops share one generator, so changing it
            // changes all the drops after it.
            float vx = random.NextSingle() * 17;
            float vy = random.NextSingle() * 8 - 4;
            float height = 0.6f + random.NextSingle() * 2.5f;
            using var ride = new RagdollRide(new(0, Bumps(0) + height, 0), Bumps);
            ride.Tick(5);
            // The hips leave faster than the bike, up to 51 against 34, so the rider is thrown
            // ahead.
            ride.Crash(new(2 * vx, vy, 0), new(3 * vx, vy, 0));
            if (drop % 4 == 0) ride.Bomb();

            for (int tick = 0; tick < 360; tick++)
            {
                ride.Tick();
                foreach (SceneObject body in ride.Bodies)
                {
                    Vector3 at = body.Position;
                    // Checked after each tick and not just at the end, since a body could sink
                    // through and be pushed out again. The 0.05 allows for shallow contact overlap
                    // at the body's centre.
                    Assert.True(at.Y > Bumps(at.X) - 0.05f, $"drop {drop}, tick {tick}: {body.Name} went through the ground at {at}");
                }
            }

            // Counts a drop once however many of its bodies still move, and the verdict waits
            // until all the drops are done.
            if (ride.Bodies.Any(body => body.Get<Body3D>()!.Velocity.Length() > 0.3f)) restless++;
        }

        Assert.True(restless == 0, $"{restless} of {drops} drops were still moving after six seconds");
    }
}
