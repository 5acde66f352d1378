/*
 * Rides the harbour levels with expert, human and throttle riders, then inspects the made levels
 * for landmarks and deck heights. Level numbers start at 1 and the cases come from the length of
 * HarbourLevels.All, so an added level is tested at once. SavePoints and LandmarkOf each make the
 * level anew and read it, apart from the level that is ridden.
 */
namespace Korvex.Tests.Content.Levels;

public sealed class HarbourLevelsTests
{
    private const int Harbour = 2;
    private static readonly int[] HumanSeeds = [11, 12, 13, 14];

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, HarbourLevels.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_good_rider_finishes_each_harbour_level_in_an_evening_sized_ride(int level)
    {
        RideResult ride = RideRun.Ride(Harbour, level, new ExpertRider(), seed: 0);

        Assert.Equal(RideRun.Finish, ride.Outcome);
        // The time range binds only the ride from the start; rides from a save point need just a
        // finish.
        Assert.InRange(ride.Seconds, 25, 70);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_good_rider_standing_at_any_save_point_can_ride_the_rest_from_a_standstill(int level)
    {
        Vector3[] savePoints = [.. SavePoints(level)];
        // Keeps the loop below from passing a level that has no save point to ride from.
        Assert.NotEmpty(savePoints);

        foreach (Vector3 from in savePoints)
        {
            RideResult ride = RideRun.Ride(Harbour, level, new ExpertRider(), seed: 0, from: from);
            Assert.True(ride.Outcome == RideRun.Finish, $"From the save point at {from.X:F0} the ride ended in a {ride.Outcome}.");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_human_finishes_without_a_crash_on_at_least_half_of_the_seeds(int level)
    {
        RideResult[] rides = [.. HumanSeeds.Select(seed => CampaignRides.Ride(Harbour, level, "human", seed))];

        // Two finishes among the four seeds are enough, as 2 * 2 >= 4.
        Assert.True(rides.Count(ride => ride.Outcome == RideRun.Finish) * 2 >= rides.Length, $"Humans ended in {string.Join(", ", rides.Select(ride => ride.Outcome))}.");
    }

    [Fact]
    public void Holding_the_throttle_alone_ends_in_the_water_on_every_level_after_the_first()
    {
        // The second argument is a count, not an end: 15 levels would give 14 numbers, 2 to 15.
        // Any outcome but a finish keeps a level off the list.
        int[] finished = [.. Enumerable.Range(2, HarbourLevels.All.Count - 1).Where(level => RideRun.Ride(Harbour, level, BenchRider.Named("throttle", 0), seed: 0).Outcome == RideRun.Finish)];

        Assert.Empty(finished);
    }

    [Fact]
    public void The_same_seed_rides_the_same_way_twice()
    {
        // Each ride gets a new rider, so nothing that a rider gathers on the first can sway the
        // second.
        RideResult first = RideRun.Ride(Harbour, 12, new HumanRider(3), seed: 3);
        RideResult second = RideRun.Ride(Harbour, 12, new HumanRider(3), seed: 3);

        Assert.Equal(first, second);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_harbour_level_has_its_own_landmark_and_keeps_its_decks_clear_of_the_water(int level)
    {
        SceneObject made = HarbourLevels.All[level - 1].Make();
        // Leaves out this level by its index. A landmark is known by the name of the shore's first
        // child, so it must stay first there.
        string[] others = [.. HarbourLevels.All.Where((_, i) => i != level - 1).Select(LandmarkOf)];

        Assert.DoesNotContain(LandmarkOf(HarbourLevels.All[level - 1]), others);
        foreach (EdgeCollider2D deck in made.Tree().Where(part => part.Name == PieceNames.Surface && part.Parent?.Name == PieceNames.Deck).Select(part => part.Need<EdgeCollider2D>()))
        {
            // The collider's points are relative to its object: a point at -2 on a surface at
            // height 5 lies at 3.
            float lowest = deck.Points.Min(point => point.Y) + deck.Owner.Position.Y;
            Assert.True(lowest > Korvex.Content.Stage.WaterLevel + 1, $"{deck.Owner.Parent?.Parent?.Name} dips to {lowest} by the water.");
        }
    }

    // The level's template stands its landmark, amid the waterside, beside the track after the walk is laid.
    private static string LandmarkOf(Template level) => level.Make().Part(HarbourShore.Name).Children[0].Name;

    private static IEnumerable<Vector3> SavePoints(int level) =>
        HarbourLevels.All[level - 1].Make().Tree().Where(part => part.Name == PieceNames.SavePoint).Select(part => part.Position).OrderBy(point => point.X);
}
