/*
 * Rides campaign levels with the expert, human and throttle riders and checks the outcomes. Each
 * ride goes through RideRun.Ride, which takes the world, level, rider and seed, and optionally a
 * place to start from. The expert must finish every time, while the human is allowed a miss.
 */
namespace Korvex.Tests.Workbench;

/// <summary>The workbench's riders get through the campaign the way a player would, and the same seed rides the same.</summary>
public sealed class RiderTests
{
    private const int HumanSeeds = 10;
    private const int HumanMustFinish = 9;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_expert_finishes_every_level_of_a_world_from_its_start_and_from_each_save_point(int world)
    {
        var failed = new List<RideResult>();
        for (int level = 1; level <= RideWorlds.LevelCount(world); level++)
        {
            // Null stands for the level's own start; the save points follow it, so a level with
            // three of them is ridden four times.
            Vector3?[] starts = [null, .. RideRun.SavePoints(world, level).Select(at => (Vector3?)at)];
            foreach (Vector3? from in starts)
            {
                RideResult ride = RideRun.Ride(world, level, new ExpertRider(), seed: 0, from);
                // Failures are gathered and not asserted at once, so one run of the test names
                // every start that went wrong in the world.
                if (ride.Outcome != RideRun.Finish) failed.Add(ride);
            }
        }

        Assert.Empty(failed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_human_finishes_the_first_levels_on_nine_seeds_in_ten(int level)
    {
        // Seeds 1 to 10 go both to the rider and to the ride, so the same rides fail on each run.
        RideResult[] rides = [.. Enumerable.Range(1, HumanSeeds).Select(seed => RideRun.Ride(1, level, new HumanRider(seed), seed))];

        int finished = rides.Count(ride => ride.Outcome == RideRun.Finish);
        // Nine finishes of ten pass; below that, the message lists each unfinished ride on its own
        // line.
        Assert.True(finished >= HumanMustFinish, string.Join(Environment.NewLine, rides.Where(ride => ride.Outcome != RideRun.Finish)));
    }

    [Fact]
    public void Holding_the_throttle_is_enough_for_the_first_level()
    {
        Assert.Equal(RideRun.Finish, RideRun.Ride(1, 1, new ThrottleRider(), seed: 0).Outcome);
    }

    [Fact]
    public void The_same_seed_rides_the_same_twice_and_another_seed_mistimes_differently()
    {
        RideResult first = RideRun.Ride(1, 2, new HumanRider(seed: 3), seed: 3);
        RideResult again = RideRun.Ride(1, 2, new HumanRider(seed: 3), seed: 3);
        RideResult other = RideRun.Ride(1, 2, new HumanRider(seed: 4), seed: 4);

        Assert.Equal(first, again);
        // Comparing the times is enough to show that the seed reaches the rider's timing.
        Assert.NotEqual(first.Seconds, other.Seconds);
    }
}
