/*
 * Plays the bike on a RideStage and checks speed, inputs, rider pose, pushes and the parts that
 * follow the rig. Most tests let the bike settle for some ticks, hold or tap keys, then tick or
 * wait and read the state of RBike or its 2D body. Keys stay down until they are let go, so a held
 * throttle lasts through the waits that follow. SecondsUntil measures time by counting ticks.
 */
namespace Korvex.Tests.Game.Ride;

/// <summary>The campaign bike played by keys on a flat track.</summary>
public sealed class RideTests
{
    [Fact]
    public void Holding_up_rides_off_and_reaches_top_speed()
    {
        using var ride = new RideStage();
        ride.Tick(30);
        // The ticks before this let the bike settle, so the distance is measured from rest.
        float restX = ride.Frame.Position.X;

        RideStage.Hold(Key.Up);
        ride.Tick(10);
        Assert.Equal(1, ride.Bike._vertical, 3);
        float? seconds = SecondsUntil(ride, () => ride.Frame.Velocity.X >= 16.5f, limit: 4);
        // A null, meaning the speed was never reached, fails this pattern too.
        Assert.True(seconds is < 3.5f, $"16.5 after {seconds} s");
        Assert.True(ride.Frame.Position.X - restX > 15);

        ride.Wait(1);
        // Another second at full throttle may not take the speed beyond 17.5, so the bike holds
        // its top speed rather than gaining more.
        Assert.InRange(ride.Frame.Velocity.X, 16, 17.5f);
        Assert.Equal(0, ride.Bike.holded);
        Assert.True(ride.Bike.rayHit_front.Hit && ride.Bike.rayHit_back.Hit, "both wheels on the ground");
    }

    [Fact]
    public void Letting_go_of_every_key_zeroes_both_inputs_at_the_next_step()
    {
        using var ride = new RideStage();
        RideStage.Hold(Key.W);
        RideStage.Hold(Key.A);
        ride.Wait(1);
        // W and A work the same inputs as the arrow keys: full throttle is 1 and a full lean to
        // the left is -1.
        Assert.Equal((1f, -1f), (ride.Bike._vertical, ride.Bike._horizontal));

        RideStage.Let(Key.W);
        RideStage.Let(Key.A);
        ride.Tick();
        Assert.Equal((0f, 0f), (ride.Bike._vertical, ride.Bike._horizontal));
    }

    [Fact]
    public void A_lean_tapped_while_the_throttle_is_held_does_not_stick()
    {
        using var ride = new RideStage();
        RideStage.Hold(Key.Up);
        ride.Wait(1);

        ride.Tap(Key.Right);
        Assert.True(ride.Bike._horizontal > 0, "the tap leans the bike");
        // Tap has already spent the tick in which the lean showed. Two more must clear it while
        // the throttle stays at 1.
        ride.Tick(2);
        Assert.Equal(0, ride.Bike._horizontal);
        Assert.Equal(1, ride.Bike._vertical, 3);

        ride.Wait(1);
        Assert.Equal(0, ride.Bike._horizontal);
        Assert.True(MathF.Abs(ride.Frame.AngularVelocity) < 20, $"turning {ride.Frame.AngularVelocity}°/s after the tap");
    }

    [Theory]
    [InlineData(Key.Right, RiderPose.Forward)]
    [InlineData(Key.Left, RiderPose.Back)]
    [InlineData(Key.Up, RiderPose.Ride)]
    public void The_rider_takes_the_pose_of_the_control_held(Key key, RiderPose pose)
    {
        using var ride = new RideStage();
        ride.Tick(20);
        RideStage.Hold(key);
        ride.Tick(2);

        Animator rider = ride.Part(CampaignBike.RiderName).Need<Animator>();
        Assert.Equal((int)pose, rider.GetInteger(CharController.PoseParameter));

        // Halfway through the blend and after it, hands stay on the grips and feet on the pegs.
        foreach (int ticks in (ReadOnlySpan<int>)[4, 20])
        {
            // The ticks add up, so the limbs are checked 4 and then 24 ticks after the pose was
            // read.
            ride.Tick(ticks);
            Assert.All(rider.Limbs, limb => Assert.True(Vector3.Distance(limb.TipPosition, limb.Target!.Position) < 0.03f, $"{limb.Name} is off its mark"));
        }
    }

    [Fact]
    public void The_booster_pushes_the_bike_on_the_ground_and_a_second_one_waits_for_the_first()
    {
        using var ride = new RideStage();
        ride.Tick(30);
        ride.Bike.SetBoosterForce();
        ride.Tick(2);
        Assert.True(ride.Bike.Isbooster);
        // This call comes while the first boost is still on; the upper bound of 10 below limits
        // what both calls together may give.
        ride.Bike.SetBoosterForce();

        ride.Wait(1);
        Assert.InRange(ride.Frame.Velocity.X, 5, 10);
        ride.Wait(3);
        Assert.False(ride.Bike.Isbooster);
    }

    [Fact]
    public void A_booster_trigger_under_the_front_wheel_pushes_the_bike()
    {
        using var ride = new RideStage(scene =>
        {
            // Half the wheelbase is where the front wheel stands when the bike is centred on 0,
            // and the box reaches from y -0.1 to 0.9. No key is held, so the speed measured below
            // comes from the booster.
            SceneObject booster = scene.Add("Booster", new(BikeRig2D.WheelBase / 2, 0.4f, 0));
            booster.Tag = Tags.Booster;
            booster.Add(new BoxCollider2D { Size = new(1, 1), IsTrigger = true });
            booster.Add(new Checkcamtrigger());
        });
        ride.Wait(1);
        Assert.InRange(ride.Frame.Velocity.X, 5, 10);
    }

    [Fact]
    public void The_bounce_push_throws_the_bike_up_and_leaves_time_running()
    {
        using var ride = new RideStage(scene => scene.Add("Pad"));
        ride.Tick(30);
        var pad = SceneObject.Find("Pad")!.Add(new PushRunner());
        // Addangularforce returns the push as a sequence of waits, and it is the pad's component
        // that runs it, not the bike.
        pad.Run(ride.Bike.Addangularforce());

        float highest = 0;
        for (int tick = 0; tick < 120; tick++)
        {
            ride.Tick();
            // The bike may be falling again before the 120 ticks are over, so the highest point is
            // kept tick by tick.
            highest = MathF.Max(highest, ride.Frame.Position.Y);
            Assert.Equal(1, GameTime.Scale);
        }

        Assert.True(highest > 2, $"apex {highest}");
    }

    [Fact]
    public void The_wheels_and_the_fork_follow_the_rig_and_the_swing_arm_points_at_the_rear_axle()
    {
        using var ride = new RideStage();
        RideStage.Hold(Key.Up);
        ride.Wait(1.5f);

        SceneObject front = ride.Part(BikeNames.FrontWheel);
        // The front wheel and the bike's own object share one parent, which sits two levels below
        // BikeParent.
        Assert.Same(ride.Bike.BikeParent, front.Parent!.Parent!.Parent);
        Assert.Same(ride.Bike.Owner.Parent, front.Parent);
        Assert.True(Vector2.Distance(front.Position.XY, ride.Bike.FSuspension!.Position.XY) < 0.01f, "the fork stands on the axle");
        Assert.Equal(front.Rotation, ride.Part(BikeParts.FrontWheel).Rotation);
        // Without this check, two wheels that never turned would pass the comparison above.
        Assert.NotEqual(Quaternion.Identity, front.Rotation);

        SceneObject arm = ride.Bike.BWheelRod!;
        Vector2 toAxle = (ride.Part(BikeNames.RearWheel).Position - arm.Position).XY.Unit;
        // For unit vectors a dot product above 0.999 allows the arm to be about 2.6 degrees off.
        Assert.True(Vector2.Dot(arm.Right.XY.Unit, toAxle) > 0.999f);
    }

    /// <summary>
    /// Ticks before it asks, so a condition that already holds gives the time of one tick, not 0.
    /// It returns null once the limit's worth of ticks is used up.
    /// </summary>
    private static float? SecondsUntil(RideStage ride, Func<bool> condition, float limit)
    {
        for (int tick = 1; tick <= limit * GameTime.TicksPerSecond; tick++)
        {
            ride.Tick();
            if (condition()) return (float)tick / GameTime.TicksPerSecond;
        }

        return null;
    }

    /// <summary>Runs a push routine on its own object, as a track piece does.</summary>
    private sealed class PushRunner : Component
    {
        public void Run(IEnumerable<Wait> push) => Begin(push);
    }
}
