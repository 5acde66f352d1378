/*
 * Tests the two sources of money that last between runs: the coin total kept by StoreManager and
 * the daily reward paid by RCCoins. Both keep their state in PlayerPrefManager, so tests write a
 * key to set up a past and read it back to see what was saved. Time moves through the run's own
 * clock, which lets days pass at once.
 */
namespace Korvex.Tests.Game.Ride;

public sealed class WalletTests
{
    [Fact]
    public void A_change_before_any_load_builds_on_the_stored_total_and_is_announced()
    {
        using var run = Stage.Run(_ => { });
        // Stored directly, with no load through StoreManager, so the sum must start from the saved
        // value: 300 + 1000 - 200 = 1100.
        PlayerPrefManager.setIntVal("totalCoins_KX", 300);
        int announcements = 0;
        StoreManager.coinsUpdatedEvent += () => announcements++;

        StoreManager.AddCoins(1000, false);
        StoreManager.DeductCoins(200);

        Assert.Equal(1100, PlayerPrefManager.getIntVal("totalCoins_KX", 0));
        Assert.Equal(1100, StoreManager.GetCoins());
        Assert.Equal(2, announcements);
    }

    [Fact]
    public void A_first_run_starts_with_five_thousand()
    {
        using var run = Stage.Run(_ => { });
        StoreManager.AddCoins(1000, true);

        // Nothing was stored before, so the 1000 goes on top of the opening 5000.
        Assert.Equal(6000, PlayerPrefManager.getIntVal("totalCoins_KX", 0));
    }
}

public sealed class DailyLadderTests
{
    [Fact]
    public void Each_whole_day_pays_the_next_rung_and_the_ladder_ends_after_eight()
    {
        using var run = Stage.Run(_ => { });
        var paid = new List<int>();

        // Asking does not claim: the loop's first claim still pays the same 1000.
        Assert.Equal(1000, RCCoins.CheckDailyCoins());
        // Ten claims are made a day apart, two more than there are rungs, to show that the ladder
        // ends at 0 and neither starts over nor repeats its top sum.
        for (int day = 0; day < 10; day++)
        {
            paid.Add(RCCoins.AddDailyCoins());
            run.Clock.Advance(TimeSpan.FromHours(24));
        }

        Assert.Equal([1000, 2000, 2500, 3000, 3500, 4000, 4500, 5000, 0, 0], paid);
        Assert.Equal(8, RCCoins.GetCurrentDay());
        Assert.Equal(0, RCCoins.CheckDailyCoins());
    }

    /// <summary>
    /// One minute short of a day still pays nothing, while exactly 24 hours pays the second rung. A
    /// refused claim must also leave the day count at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(24 * 3600 - 60, 0)]
    [InlineData(24 * 3600, 2000)]
    public void A_second_claim_waits_for_a_whole_day(int secondsLater, int expected)
    {
        using var run = Stage.Run(_ => { });
        Assert.Equal(1000, RCCoins.AddDailyCoins());

        run.Clock.Advance(TimeSpan.FromSeconds(secondsLater));

        Assert.Equal(expected, RCCoins.CheckDailyCoins());
        Assert.Equal(expected, RCCoins.AddDailyCoins());
        Assert.Equal(expected == 0 ? 1 : 2, RCCoins.GetCurrentDay());
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_until_a_day_after_the_claim()
    {
        using var run = Stage.Run(_ => { });
        RCCoins.AddDailyCoins();
        // A stamp three days ahead looks the same as a clock set back after a claim. Two days
        // later it still lies a day in the future, so nothing is due.
        PlayerPrefManager.setStrVal("RCcoins", StoredDate.Write(GameTime.LocalDate.AddDays(3)));

        run.Clock.Advance(TimeSpan.FromDays(2));

        Assert.Equal(0, RCCoins.AddDailyCoins());
    }

    /// <summary>
    /// The stored count picks the rung from zero, so 3 gives the fourth, 3000, and becomes 4.
    /// Counts below zero act as 0, and int.MinValue checks this at the far end of the range.
    /// </summary>
    [Theory]
    [InlineData(3, 3000, 4)]
    [InlineData(-7, 1000, 1)]
    [InlineData(int.MinValue, 1000, 1)]
    public void An_unreadable_stamp_counts_as_a_day_gone_by_and_a_count_below_zero_starts_again(int stored, int paid, int countAfter)
    {
        using var run = Stage.Run(_ => { });
        PlayerPrefManager.setIntVal("BikeDay", stored);
        PlayerPrefManager.setStrVal("RCcoins", "last Tuesday");

        Assert.Equal(paid, RCCoins.CheckDailyCoins());
        Assert.Equal(paid, RCCoins.AddDailyCoins());
        Assert.Equal(countAfter, RCCoins.GetCurrentDay());
    }
}
