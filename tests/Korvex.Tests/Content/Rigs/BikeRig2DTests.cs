/*
 * Rides the 2D bike rig over small drawn tracks and checks its speed, climbing, landing, rest,
 * moving, copying, lean and repeatability. A TestTrack is walked out from x = -20 at height 0 and
 * handed to a BikeRide, which runs the physics. Throttle and Lean go to the ride's RideDriver,
 * which turns them into force and spin at the physics step, so they must be set before time is
 * run. The results are read from the frame and wheel bodies while the ride is still open.
 */
namespace Korvex.Tests.Content.Rigs;

public sealed class BikeRig2DTests
{
    // The stops let a wheel rise 0.24 and drop 0.02 along its axis.
    private const float LongestTravel = 0.3f;

    [Fact]
    public void Full_throttle_on_the_flat_reaches_top_speed_in_about_two_and_a_third_seconds()
    {
        using var ride = new BikeRide(new TestTrack().Line(300));
        ride.Driver.Throttle = 1;

        // 16.9 lies just under the driver's cap of 17, so the wait does not hang on touching the
        // cap exactly.
        float? seconds = ride.SecondsUntil(bike => bike.Frame.Velocity.X >= 16.9f, limit: 6);

        // A null means the limit passed first; it becomes NaN, which compares below 2.0 and so
        // fails the range.
        Assert.InRange(seconds ?? float.NaN, 2.0f, 2.7f);
        ride.Wait(2);
        Assert.InRange(ride.Frame.Velocity.X, 16.5f, 17.3f);
    }

    // The drive pushes 1500 along the bike, which outweighs the pull of 170 down a slope up to 64 degrees.
    [Theory]
    [InlineData(45, true)]
    [InlineData(75, false)]
    public void From_rest_it_climbs_a_slope_of_45_degrees_and_stalls_on_a_wall(float degrees, bool climbs)
    {
        // The slope's foot is at x = 1, which leaves hardly any run-up. For 45 degrees the two
        // arcs rise 3 * (1 - cos 45) = 0.88 each and the straight 20 * sin 45 = 14.14, so the top
        // is at about 15.9.
        TestTrack track = new TestTrack().Line(21).Bend(degrees, radius: 3).Line(20).Bend(0, radius: 3).Line(30);
        float top = track.End.Y;
        using var ride = new BikeRide(track);
        ride.Driver.Throttle = 1;

        float? seconds = ride.SecondsUntil(bike => bike.Rear.Position.Y > top, limit: 10);

        Assert.Equal(climbs, seconds is not null);
    }

    [Fact]
    public void It_lands_a_six_unit_drop_at_full_speed_with_its_wheels_on()
    {
        // The edge is at x = 40 and the lower ground at y = -6. Ending at x = 140 leaves 100 units
        // to land and calm down before the height and angle are read.
        using var ride = new BikeRide(new TestTrack().Line(60).Drop(6).Line(200));
        ride.Driver.Throttle = 1;

        float widest = 0;
        float? seconds = ride.SecondsUntil(bike =>
        {
            // The condition doubles as a probe for the widest wheel offset on the way. MathF.Max
            // passes NaN on, so a simulation that blows up fails the range below too.
            widest = MathF.Max(widest, MathF.Max(bike.WheelOffsets.Front, bike.WheelOffsets.Rear));
            return bike.Frame.Position.X > 140;
        }, limit: 12);

        Assert.NotNull(seconds);
        Assert.InRange(widest, 0, LongestTravel);
        Assert.InRange(ride.Frame.Position.Y, -6 + BikeRig2D.WheelRadius - 0.3f, -6 + BikeRig2D.WheelRadius + 0.1f);
        Assert.InRange(ride.Frame.Angle, -10, 10);
    }

    [Fact]
    public void Left_alone_on_the_flat_it_settles_without_jitter()
    {
        using var ride = new BikeRide(new TestTrack().Line(40));
        // The first second is kept out of the samples, so that sinking onto the suspension does
        // not count as jitter.
        ride.Wait(1);

        var heights = new List<float>();
        for (int tick = 0; tick < 2 * GameTime.TicksPerSecond; tick++)
        {
            ride.Tick();
            heights.Add(ride.Frame.Owner.Position.Y);
        }

        Assert.InRange(heights.Max() - heights.Min(), 0, 0.003f);
        Assert.InRange(ride.Frame.Velocity.Length(), 0, 0.01f);
    }

    [Fact]
    public void Moving_the_rig_root_takes_the_whole_bike_along_in_one_piece()
    {
        using var ride = new BikeRide(new TestTrack().Line(100));
        ride.Wait(0.5f);

        // The new place is 2 up, so the bike has to fall and land again within the wait. A wheel
        // left behind at x = 0 would show as a huge wheel offset.
        ride.Rig.Position = new(40, 2, 0);
        ride.Wait(2);

        Assert.Equal(40, ride.Frame.Position.X, 0.05f);
        Assert.InRange(MathF.Max(ride.WheelOffsets.Front, ride.WheelOffsets.Rear), 0, LongestTravel);
        Assert.InRange(ride.Frame.Angle, -1, 1);
    }

    [Fact]
    public void A_copy_of_the_rig_is_a_second_bike_of_its_own()
    {
        using var ride = new BikeRide(new TestTrack().Line(100));
        SceneObject copy = ride.Rig.Copy(new Vector3(20, 0, 0), Quaternion.Identity);

        ride.Wait(2);

        SceneObject frame = copy.Part(BikeRig2D.FrameName);
        // A copied joint must point at the copy's own wheels; one still tied to the first bike's
        // would pull the two together.
        Assert.All(frame.Components.OfType<Joint2D>(), joint => Assert.Same(copy, joint.ConnectedBody!.Owner.Parent));
        Assert.Equal(20, frame.Need<Body2D>().Position.X, 0.05f);
        Assert.Equal(0, ride.Frame.Position.X, 0.05f);
        float wheelBase = Vector2.Distance(copy.Part(BikeNames.FrontWheel).Position.XY, copy.Part(BikeNames.RearWheel).Position.XY);
        Assert.Equal(BikeRig2D.WheelBase, wheelBase, 0.1f);
    }

    [Fact]
    public void Lean_turns_the_frame_seventy_six_degrees_a_second_in_the_air()
    {
        using var ride = new BikeRide(new TestTrack().Line(10), start: new(0, 30));
        // Leaning back is negative and turns anticlockwise, so the driver sets +80. At 60 ticks a
        // second, 80 / 1.05 leaves about 76.2.
        ride.Driver.Lean = -1;

        ride.Wait(1);

        // The lean sets 80 before each step, and the frame's damping takes its share within the step.
        Assert.Equal(80 / (1 + 3f / GameTime.TicksPerSecond), ride.Frame.AngularVelocity, 0.5f);
        Assert.Equal(76, ride.Frame.Angle, 1f);
    }

    [Fact]
    public void The_same_ride_twice_is_the_same_to_the_last_bit()
    {
        Assert.Equal(Fingerprint(), Fingerprint());

        static ulong Fingerprint()
        {
            using var ride = new BikeRide(new TestTrack().Line(30).Bend(25, radius: 8).Line(4).Drop(8).Line(100));
            ride.Driver.Throttle = 1;
            ulong hash = 14695981039346656037;
            for (int tick = 0; tick < 6 * GameTime.TicksPerSecond; tick++)
            {
                // Leans forward at half strength for 20 ticks out of 90, so the lean path is part
                // of the comparison too.
                ride.Driver.Lean = tick % 90 < 20 ? 0.5f : 0;
                ride.Tick();
                foreach (Body2D body in new[] { ride.Frame, ride.Front, ride.Rear })
                {
                    foreach (float value in new[] { body.Position.X, body.Position.Y, body.Angle, body.Velocity.X, body.Velocity.Y })
                    {
                        // Hashes the raw bits, so even a difference in the last digit or between 0
                        // and -0 changes the result. The multiplication wraps around, and the
                        // order of bodies and values matters.
                        hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211;
                    }
                }
            }

            return hash;
        }
    }
}
