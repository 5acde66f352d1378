/*
 * Drives the garage page through real taps and checks prices, coins, locks and the preview.
 * OpenGarage prepares stored values, then walks from the main page through world 1 and its level
 * page. From there a test picks a category and an item, and Play either buys the item on show or
 * opens the store when the coins fall short. A run begins with 5000 coins, which the expected
 * balances count down from, and in the lock arrays 1 means locked and 0 unlocked.
 */
namespace Korvex.Tests.Game.Menus;

public sealed class GarageTests
{
    private static UpgradeController_KX Shop => UpgradeController_KX.mee!;

    private static string PriceShown => SceneObject.Find("GaragePage")!.Part("Price").Part("Amount").Need<Label>().Text;

    private static GameRun OpenGarage(Action? before = null)
    {
        GameRun run = MenuRun.Start(before: () =>
        {
            DailyBonus_KX.dailyBonusOpened = true;
            // Runs before the menu scene loads, so the pages start with the stored values already
            // in place.
            before?.Invoke();
        });
        // Play appears on the main page and again on the level page; the waits let each page
        // arrive, so that the name finds the right button.
        run.Tap("Play");
        run.Wait(seconds: 0.5f);
        run.Tap("World1");
        run.Wait(seconds: 1);
        run.Tap("Play");
        run.Wait(seconds: 0.5f);
        return run;
    }

    [Theory]
    [InlineData("[1,0]")]
    [InlineData("not an array")]
    [InlineData("[]")]
    public void A_short_or_damaged_lock_array_counts_its_missing_items_as_locked_and_a_purchase_stores_all_ten(string stored)
    {
        using GameRun run = OpenGarage(() => Preferences.SetText("helmetsUnlocked_KX", stored));
        run.Tap("Category3");
        run.Tap("Item6");
        Assert.Equal("300", PriceShown);

        run.Tap("Play");

        // Item 6 sits at index 5. With "[1,0]" stored, indexes 2 to 4 have no entry and must come
        // back as 1, while the purchase turns index 5 to 0.
        int[] locks = PlayerPrefManager.getIntArrayVal("helmetsUnlocked_KX", 1, 10);
        Assert.Equal(10, locks.Length);
        Assert.Equal(0, locks[5]);
        Assert.All(locks[2..5], entry => Assert.Equal(1, entry));
        // 5000 coins less the 300 shown.
        Assert.Equal(4700, StoreManager.totalCoins);
        Assert.Equal("", PriceShown);
        Assert.False(SceneObject.Find("Item6")!.Part("Lock").IsOn);
    }

    [Fact]
    public void The_price_on_show_after_a_category_change_is_the_price_that_play_charges()
    {
        using GameRun run = OpenGarage();
        run.Tap("Item4");
        Assert.Equal("20000", PriceShown);

        run.Tap("Category3");
        // The shelf changes but item 4 stays chosen, so the price becomes that of helmet 4, and
        // Play takes 250 from 5000.
        Assert.Equal("250", PriceShown);
        run.Tap("Play");
        Assert.Equal(4750, StoreManager.totalCoins);

        // The pack put bike 4 on the preview, so the bikes' shelf shows and charges bike 4.
        run.Tap("Category1");
        Assert.Equal("20000", PriceShown);
        run.Tap("Play");
        // 4750 coins cannot cover 20000, so the balance stands and the store opens instead.
        Assert.Equal(4750, StoreManager.totalCoins);
        Assert.True(SceneObject.Find("StorePage")!.IsActive);
    }

    [Fact]
    public void Too_few_coins_open_the_store_and_buy_nothing()
    {
        using GameRun run = OpenGarage();
        run.Tap("Item10");
        Assert.Equal("1500000", PriceShown);

        run.Tap("Play");

        Assert.True(SceneObject.Find("StorePage")!.IsActive);
        Assert.Equal(5000, StoreManager.totalCoins);
        // Index 9 is item 10, still locked.
        Assert.Equal(1, PlayerPrefManager.getIntArrayVal("totalPacksUnlocked_KX", 1, 10)[9]);
    }

    [Theory]
    [InlineData(10, "Next", 10)]
    [InlineData(1, "Previous", 1)]
    [InlineData(5, "Next", 6)]
    [InlineData(5, "Previous", 4)]
    public void Next_and_previous_keep_the_item_within_one_to_ten(int from, string step, int expected)
    {
        using GameRun run = OpenGarage();
        // Set directly so each case can start anywhere, without tapping its way there.
        Shop.currentItem = from;
        if (step == "Next") Shop.NextItem();
        else Shop.PrevItem();
        // The preview, the arrows and isReady are checked only after the change has had time to
        // settle.
        run.Wait(seconds: 2.2f);

        Assert.Equal(expected, Shop.currentItemSelectedIndex);
        Assert.Equal(expected, BikeUpgrade_Menu.Instance!.current_bikeMenu);
        Assert.True(Shop.isReady);
        // Of the expected items 10, 1, 6 and 4, only 10 switches Next off and only 1 switches
        // Previous off.
        Assert.Equal(expected < 9, SceneObject.Find("GaragePage")!.Part("Next").IsOn);
        Assert.Equal(expected > 1, SceneObject.Find("GaragePage")!.Part("Previous").IsOn);
    }

    [Fact]
    public void Only_the_chosen_items_button_is_greyed_out_and_locks_show_on_locked_items()
    {
        using GameRun run = OpenGarage();
        run.Tap("Item3");

        Button[] items = [.. Enumerable.Range(1, 10).Select(n => Widgets.Find<Button>("Item" + n)!)];
        // Positions count from zero, so one is added to get back to the item's number; the single
        // greyed-out button must be 3.
        Assert.Equal([3], items.Select((item, i) => (item, i)).Where(pair => !pair.item.Interactable).Select(pair => pair.i + 1));
        Assert.False(SceneObject.Find("Item1")!.Part("Lock").IsOn);
        Assert.True(SceneObject.Find("Item2")!.Part("Lock").IsOn);
    }

    [Fact]
    public void A_press_on_the_bike_in_the_garage_reaches_its_spinner_and_a_press_on_a_button_does_not()
    {
        using GameRun run = OpenGarage();
        run.Wait(seconds: 1.5f);
        SceneObject bike = SceneObject.Find(ObjectOrbitRotator.BikeObjectName)!;
        var spinner = bike.Need<ObjectOrbitRotator>();
        // Aims one unit above the bike's own position, then projects that point to the screen.
        Vector3 seen = Camera.Main!.ToScreen(bike.Position + new Vector3(0, 1, 0));

        Assert.True(spinner.Enabled);
        Assert.True(spinner.HitsBike(new Vector2(seen.X, seen.Y)));
        Vector2 item = Widgets.Find<Button>("Item1")!.Owner.Position.XY;
        // Proves that a widget lies at this point, so the refusal below is tested where a button
        // really is.
        Assert.NotNull(Widgets.At(item));
        Assert.False(spinner.HitsBike(item));
    }
}
