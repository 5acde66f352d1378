namespace Korvex.Tests.Content.Levels;

/// <summary>The red canyon's levels 4 to 15 ridden by the workbench's riders, as a player would ride them.</summary>
public sealed class CanyonRideTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int World = 1;
    private const int FirstLevel = 4;
    private const int LastLevel = 15;
    private static readonly int[] HumanSeeds = [1, 2, 3, 4];

    private static readonly int[] Numbers = [.. Enumerable.Range(FirstLevel, LastLevel - FirstLevel + 1)];

    public static TheoryData<int> Levels => [.. Numbers];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_expert_finishes_in_25_to_70_seconds_from_the_start_and_finishes_from_every_save_point(int level)
    {
        RideResult whole = CampaignRides.Ride(World, level, "expert");
        output.WriteLine($"from the start: {whole.Outcome} in {whole.Seconds:F1} s");
        Assert.Equal(RideRun.Finish, whole.Outcome);
        Assert.InRange(whole.Seconds, 25, 70);

        Vector3[] savePoints = CampaignRides.SavePoints(CanyonLevels.All[level - 1]);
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

        Assert.True(rides.Count(ride => ride.Outcome == RideRun.Finish) * 2 >= rides.Length, "Most humans crash or stick.");
    }

    [Fact]
    public void Holding_the_throttle_alone_finishes_hardly_any_of_these_levels()
    {
        int[] finished = [.. Numbers.Where(level => CampaignRides.Ride(World, level, "throttle").Outcome == RideRun.Finish)];
        output.WriteLine($"the throttle finishes levels {string.Join(", ", finished)}");

        Assert.True(finished.Length <= 2, $"The throttle alone finishes levels {string.Join(", ", finished)}.");
    }

    [Fact]
    public void The_same_seed_rides_a_level_the_same_way_twice()
    {
        RideResult first = CampaignRides.Ride(World, 15, "human", seed: 7);
        RideResult second = CampaignRides.Ride(World, 15, "human", seed: 7);

        Assert.Equal(first, second);
    }
}
