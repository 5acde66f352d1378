/*
 * Tests the daily bonus page over the main menu: what it offers, what a claim pays and when it
 * stays away. The page is looked up by name, and its absence means that no bonus was offered or
 * that it has closed.
 */
namespace Korvex.Tests.Game.Menus;

public sealed class DailyBonusTests
{
    /// <summary>
    /// Only works while the page is open, since the day objects are then in the scene.
    /// </summary>
    private static bool Ticked(int day) => SceneObject.Find("Day" + day)!.Part("Tick").IsActive;

    [Fact]
    public void A_first_run_offers_a_thousand_and_the_claim_pays_and_ticks_day_one()
    {
        using var run = MenuRun.Start();
        run.Wait(seconds: 0.5f);
        Assert.Equal("1000", SceneObject.Find("DailyBonusPage")!.Part("Reward").Need<Label>().Text);
        Assert.False(Ticked(1));

        run.Tap("Claim");
        Assert.True(Ticked(1));
        // The claim adds 1000 to a balance of 5000.
        Assert.Equal(6000, StoreManager.totalCoins);
        run.Wait(seconds: 0.6f);
        Assert.Null(SceneObject.Find("DailyBonusPage"));
    }

    [Fact]
    public void After_three_claims_and_a_day_the_fourth_rung_is_due()
    {
        using var run = MenuRun.Start(before: () =>
        {
            PlayerPrefManager.setIntVal("BikeDay", 3);
            // Dating the last claim to yesterday makes the next rung due today.
            PlayerPrefManager.setStrVal("RCcoins", StoredDate.Write(GameTime.LocalDate.AddDays(-1)));
        });
        run.Wait(seconds: 0.5f);
        Assert.Equal([true, true, true, false], [Ticked(1), Ticked(2), Ticked(3), Ticked(4)]);

        run.Tap("Claim");
        Assert.Equal(8000, StoreManager.totalCoins);
        Assert.True(Ticked(4));
    }

    [Fact]
    public void The_bonus_is_not_offered_twice_in_a_run_nor_when_none_is_due()
    {
        using var run = MenuRun.Start();
        run.Wait(seconds: 0.5f);
        run.Tap("Close");

        Scenes.Load(SceneNames.MainMenu);
        run.Tick(2);
        Assert.Null(SceneObject.Find("DailyBonusPage"));

        // Clearing the flag lifts the limit of one offer per run, so the page now stays away only
        // because AddDailyCoins has left no bonus due.
        DailyBonus_KX.dailyBonusOpened = false;
        RCCoins.AddDailyCoins();
        Scenes.Load(SceneNames.MainMenu);
        run.Tick(2);
        Assert.Null(SceneObject.Find("DailyBonusPage"));
    }
}
