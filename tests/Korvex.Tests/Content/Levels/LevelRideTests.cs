/*
 * Rides whole levels in the 2D physics run and judges them by what the bike entered, struck or
 * reached. Each test builds a LevelRide from a level template, sets the driver's throttle or lean,
 * and ticks through RideUntil until its condition holds or the seconds run out. The ride gathers
 * its evidence meanwhile: FinishedAt, Entered and BodyTouched, which the asserts read afterwards.
 * Ticks run only inside RideUntil, so controls must be set before it or within its condition.
 */
namespace Korvex.Tests.Content.Levels;

public sealed class LevelRideTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void Full_throttle_carries_the_bike_over_the_first_canyon_level_to_the_finish_line()
    {
        using var ride = new LevelRide(CanyonLevels.FirstRide);
        ride.Driver.Throttle = 1;

        bool finished = ride.RideUntil(bike => bike.FinishedAt is not null, seconds: 60);

        output.WriteLine($"finish at {ride.FinishedAt} after {GameTime.Now:F1} s, entered {string.Join(", ", ride.Entered)}");
        Assert.True(finished, $"The bike stopped at {ride.Frame.Position} after entering {string.Join(", ", ride.Entered)}.");
        Assert.DoesNotContain(PieceNames.WaterTrigger, ride.Entered);
        Assert.DoesNotContain(PieceNames.BombShape, ride.Entered);
    }

    [Fact]
    public void Riding_backwards_off_the_start_falls_into_the_water_trigger_and_comes_to_rest_on_the_floor()
    {
        using var ride = new LevelRide(CanyonLevels.FirstRide);
        ride.Driver.Throttle = -1;

        bool wet = ride.RideUntil(bike => bike.Entered.Contains(PieceNames.WaterTrigger), seconds: 10);
        // A condition that never holds turns RideUntil into a plain wait: four more seconds of
        // reverse throttle, so that the height below is read after the fall and not at the moment
        // of touching the water.
        ride.RideUntil(_ => false, seconds: 4);

        Assert.True(wet, $"The bike is at {ride.Frame.Position} and never met the water.");
        Assert.InRange(ride.Frame.Position.Y, Korvex.Content.Stage.WaterLevel - 5, Korvex.Content.Stage.WaterLevel);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void Full_throttle_rides_round_a_loop_and_out_of_it_to_the_finish(float radius)
    {
        Template loop = LevelTemplate.Of("Loop", CanyonLook.Instance, track => track.Start().Flat(20).Loop(radius).Flat(20).Finish());
        using var ride = new LevelRide(loop);
        ride.Driver.Throttle = 1;
        float highest = 0;

        bool finished = ride.RideUntil(bike =>
        {
            highest = MathF.Max(highest, bike.Frame.Position.Y);
            return bike.FinishedAt is not null;
        }, seconds: 20);

        Assert.True(finished, $"The bike stopped at {ride.Frame.Position}.");
        // The frame must pass near the loop's crown: for radius 4 its highest point has to lie
        // between 7 and 8. A bike that finished without going round would stay far lower.
        Assert.InRange(highest, 2 * radius - 1, 2 * radius);
        Assert.DoesNotContain(PieceNames.WaterTrigger, ride.Entered);
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(13, true)]
    [InlineData(17, false)]
    public void The_brake_level_lets_a_rider_who_keeps_to_a_moderate_speed_finish_and_drops_a_full_throttle_rider_in_the_river(float keepsTo, bool finishes)
    {
        using var ride = new LevelRide(CanyonLevels.Brakes);

        ride.RideUntil(bike =>
        {
            // The condition runs after each tick, so it doubles as the rider: throttle on below
            // the chosen speed and off at or above it, taking effect on the next tick.
            bike.Driver.Throttle = bike.Frame.Need<Body2D>().Velocity.X < keepsTo ? 1 : 0;
            return bike.FinishedAt is not null || bike.Entered.Contains(PieceNames.WaterTrigger);
        }, seconds: 60);

        Assert.Equal(finishes, ride.FinishedAt is not null);
        // Checking both outcomes also catches a ride that ran out of time, because then there is
        // neither a finish nor water and one of the two asserts fails in either case.
        Assert.Equal(!finishes, ride.Entered.Contains(PieceNames.WaterTrigger));
        Assert.DoesNotContain(PieceNames.BombShape, ride.Entered);
    }

    [Fact]
    public void Without_its_booster_a_full_throttle_bike_falls_short_of_the_harbours_wide_channel()
    {
        using var ride = new LevelRide(HarbourLevels.PierToPier);
        ride.Driver.Throttle = 1;

        ride.RideUntil(bike => bike.FinishedAt is not null || bike.Entered.Contains(PieceNames.WaterTrigger), seconds: 60);

        Assert.Null(ride.FinishedAt);
        Assert.Contains(PieceNames.Booster, ride.Entered);
        // The ride stops on the tick that brings the water, so the water is the last entry and the
        // booster's trigger was passed before the fall.
        Assert.Equal(PieceNames.WaterTrigger, ride.Entered[^1]);
        Assert.DoesNotContain(PieceNames.BombShape, ride.Entered);
    }

    // The rider leans forward in the air until the nose points down the slope that lies below the bike.
    [Fact]
    public void A_rider_who_leans_to_each_landing_rides_the_lean_level_to_the_finish_with_the_bikes_body_clear_of_the_deck()
    {
        // Going round the loop the bike stands steeper than any jump throws it, and nobody leans there.
        const float NoseUpMost = 80;
        const float Slack = 5;
        using var ride = new LevelRide(CanyonLevels.Lean);
        ride.Driver.Throttle = 1;

        ride.RideUntil(bike =>
        {
            Body2D frame = bike.Frame.Need<Body2D>();
            // The mask takes in every layer except the bike's own; otherwise the ray, which starts
            // at the frame, could hit the bike instead of the deck.
            RayHit2D below = Physics2D.RayCast(frame.Position, -Vector2.UnitY, 40, ~(1 << Layers.Motorcycle));
            // Turns the surface normal into a slope in degrees, positive uphill: a normal of
            // (-0.5, 0.87) gives about 30, a level deck 0. With nothing within 40 units below, the
            // slope counts as level.
            float slope = below.Hit ? float.RadiansToDegrees(MathF.Atan2(-below.Normal.X, below.Normal.Y)) : 0;
            bool airborne = !bike.Driver.RearIsGrounded;
            // Over a slope of -20 the rider leans while the frame's angle is above -15 and lets go
            // once it is within the slack. Being airborne is judged by the rear wheel alone.
            bike.Driver.Lean = airborne && frame.Angle > slope + Slack && frame.Angle < NoseUpMost ? 1 : 0;
            return bike.FinishedAt is not null || bike.Entered.Contains(PieceNames.WaterTrigger);
        }, seconds: 60);

        Assert.True(ride.FinishedAt is not null, $"The bike stopped at {ride.Frame.Position} after {string.Join(", ", ride.Entered.TakeLast(4))}.");
        Assert.Empty(ride.BodyTouched);
        Assert.DoesNotContain(PieceNames.BombShape, ride.Entered);
    }
}
