/*
 * Each test rides levels through CampaignRides and judges the results by outcome, and for the
 * expert's whole ride also by time. The expert must finish from everywhere, the human on a share
 * of seeds, and the throttle on the first level but few others. The last test pins down that a
 * seed repeats its ride, which the seeded tests rely on to give the same verdict on each run.
 */
namespace Korvex.Tests.Content.Levels;

/// <summary>The red canyon's levels ridden by the workbench's riders, as a player would ride them.</summary>
public sealed class CanyonRideTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int World = 1;
    private const int LastLevel = 15;
    /// <summary>
    /// Counts the first level too, so at most five of the other fourteen may fall to the throttle.
    /// </summary>
    private const int MostThrottleFinishes = 6;
    private static readonly int[] HumanSeeds = [1, 2, 3, 4];

    // Seeds that no level was tuned on: the first lessons must hold for any player, not for chosen ones.
    private static readonly int[] FreshSeeds = [.. Enumerable.Range(101, 10)];

    private static readonly int[] Numbers = [.. Enumerable.Range(1, LastLevel)];

    public static TheoryData<int> Levels => [.. Numbers];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_expert_finishes_in_25_to_70_seconds_from_the_start_and_finishes_from_every_save_point(int level)
    {
        RideResult whole = CampaignRides.Ride(World, level, "expert");
        output.WriteLine($"from the start: {whole.Outcome} in {whole.Seconds:F1} s");
        Assert.Equal(RideRun.Finish, whole.Outcome);
        Assert.InRange(whole.Seconds, 25, 70);

        // Levels are numbered from 1 but listed from 0.
        Vector3[] savePoints = CampaignRides.SavePoints(CanyonLevels.All[level - 1]);
        // Without this, a level with no save points would pass, as the loop would have nothing to
        // ride.
        Assert.NotEmpty(savePoints);
        foreach (Vector3 from in savePoints)
        {
            RideResult rest = CampaignRides.Ride(World, level, "expert", from: from);
            output.WriteLine($"from {from.X:F0}: {rest.Outcome} in {rest.Seconds:F1} s");
            Assert.True(rest.Outcome == RideRun.Finish, $"From the save point at {from.X:F0} the ride ended in a {rest.Outcome}.");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_human_finishes_without_a_crash_on_at_least_half_of_the_seeds(int level)
    {
        RideResult[] rides = [.. HumanSeeds.Select(seed => CampaignRides.Ride(World, level, "human", seed))];
        foreach (RideResult ride in rides) output.WriteLine($"{ride.Outcome} in {ride.Seconds:F1} s");

        // Multiplying avoids the rounding of whole-number division: two finishes of four give 4 >=
        // 4 and pass, one gives 2 and fails.
        Assert.True(rides.Count(ride => ride.Outcome == RideRun.Finish) * 2 >= rides.Length, "Most humans crash or stick.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_human_finishes_each_of_the_three_lessons_on_nine_seeds_in_ten(int level)
    {
        RideResult[] rides = [.. FreshSeeds.Select(seed => CampaignRides.Ride(World, level, "human", seed))];
        foreach (RideResult ride in rides) output.WriteLine($"{ride.Outcome} in {ride.Seconds:F1} s");

        // With ten seeds, nine finishes give 90 >= 90 and pass; eight give 80 and fail.
        Assert.True(rides.Count(ride => ride.Outcome == RideRun.Finish) * 10 >= rides.Length * 9, "More than one human in ten fails a lesson.");
    }

    [Fact]
    public void Holding_the_throttle_alone_finishes_the_first_level_and_hardly_any_other()
    {
        int[] finished = [.. Numbers.Where(level => CampaignRides.Ride(World, level, "throttle").Outcome == RideRun.Finish)];
        output.WriteLine($"the throttle finishes levels {string.Join(", ", finished)}");

        // The upper limit alone would also accept a throttle that finishes nothing.
        Assert.Contains(1, finished);
        Assert.True(finished.Length <= MostThrottleFinishes, $"The throttle alone finishes levels {string.Join(", ", finished)}.");
    }

    [Fact]
    public void The_same_seed_rides_a_level_the_same_way_twice()
    {
        RideResult first = CampaignRides.Ride(World, 15, "human", seed: 7);
        RideResult second = CampaignRides.Ride(World, 15, "human", seed: 7);

        Assert.Equal(first, second);
    }
}
