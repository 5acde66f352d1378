/*
 * Tests buying and choosing in the garage of the old menu. InGarage prepares the cash and walks to
 * the garage, then each test presses items and the buy button as a player would. Results show up
 * in three places that must agree: the stored cash and lock texts, the static choices in Menu, and
 * the labels and pictures on the screen. Choices last only until the menu is loaded again, while
 * purchases stay stored.
 */
namespace Korvex.Tests.Game.LegacyMenu;

public sealed class LegacyShopTests
{
    /// <summary>
    /// The extra preparation runs after the cash is stored, before the menu starts, so it can add
    /// lock texts. The caller owns the returned run and disposes it.
    /// </summary>
    private static GameRun InGarage(int cash, Action? more = null)
    {
        GameRun run = LegacyRun.Start(() =>
        {
            Preferences.SetInt(gameEnum.Earnedcash, cash);
            more?.Invoke();
        });
        run.Press(MenuBtns.PlaylvlBtn);
        run.Press("Level1");
        return run;
    }

    [Fact]
    public void Without_the_cash_a_purchase_shows_no_cash_and_stores_nothing_however_often_it_is_pressed()
    {
        using var run = InGarage(cash: 0);
        run.Press("ChooseHelmat");
        run.Press("Helmet2");
        Assert.Equal("200", LegacyRun.Shown(Menu.CostName));

        run.Press(Menu.BuyName);
        Assert.Equal(Menu.NoCash, LegacyRun.Shown(Menu.CostName));
        // At this press the cost label holds the no cash message instead of a price, so the
        // outcome must not depend on a number being there.
        run.Press(Menu.BuyName);
        Assert.Equal(Menu.NoCash, LegacyRun.Shown(Menu.CostName));
        Assert.Equal("100000000", Preferences.GetText(gameEnum.Helmetsunlocked));
        Assert.Equal(0, Preferences.GetInt(gameEnum.Earnedcash));
    }

    [Fact]
    public void Buying_helmet_five_spends_all_the_cash_and_a_second_press_buys_nothing()
    {
        // The cash equals the price of helmet 5, which tests that an exact amount is enough.
        using var run = InGarage(cash: 1000);
        run.Press("ChooseHelmat");
        // Helmet5 is on the second group of three and can't be pressed until the strip has turned.
        run.Press("nextUpgradeHelmat");
        run.Press("Helmet5");
        run.Press(Menu.BuyName);
        Assert.Equal(0, Preferences.GetInt(gameEnum.Earnedcash));
        Assert.Equal("100010000", Preferences.GetText(gameEnum.Helmetsunlocked));
        Assert.Equal(5, Menu.counthelmet);
        Assert.Equal("", LegacyRun.Shown(Menu.CostName));
        Assert.Equal("AVAILABLE", SceneObject.Find(Menu.BuyName)!.Get<GuiTexture>()!.Picture!.Name);
        Assert.Equal("0", Menu_Zarn.coinsformenu);

        // The item is owned by now and the cash is 0, so the lock text has to stay as it is.
        run.Press(Menu.BuyName);
        Assert.Equal("100010000", Preferences.GetText(gameEnum.Helmetsunlocked));
    }

    [Fact]
    public void An_owned_pack_chooses_its_bike_too_while_buying_a_pack_keeps_the_bike_chosen_before()
    {
        using var run = InGarage(cash: 30000, () => Preferences.SetText(gameEnum.Packsunlocked, "101000000"));
        run.Press("choosePacks");
        run.Press("Pack3");
        // Pack 3 is marked as owned, so pressing it sets the bike as well.
        Assert.Equal((3, 3), (Menu.countpack, Menu.countbike));
        Assert.Equal("", LegacyRun.Shown(Menu.CostName));

        // Pressing the owned Pack1 brings the bike back to 1. Buying Pack2 then moves only the
        // pack, so the bike stays 1 and not 2.
        run.Press("Pack1");
        run.Press("Pack2");
        run.Press(Menu.BuyName);
        Assert.Equal(2, Menu.countpack);
        Assert.Equal(1, Menu.countbike);
        Assert.Equal(30000 - 15600, Preferences.GetInt(gameEnum.Earnedcash));
    }

    [Fact]
    public void A_bike_press_repaints_the_combined_bike_once_about_three_quarters_of_a_second_later()
    {
        using var run = InGarage(cash: 0);
        // Looks the part up afresh on each call, so a repaint is seen. Single also fails the test
        // if the combined bike has no engine part or more than one.
        Picture? Engine() => SceneObject.Find(Menu.BikeBodyName)!.Children
            .Where(child => child.Name == CombineChildren.CombinedName)
            .Select(part => part.Get<MeshRenderer>()!.Material)
            .Single(material => material.Name == "engine (Instance)").Picture;
        Assert.Same(Resources.Find<Picture>("BIKES/BIKE1/Engine1"), Engine());

        // The shorter settle time stops before the repaint. The old picture and the raised flag
        // are checked here, and 0.3 seconds later the new picture is on and the flag is cleared.
        run.Press("Bike2", settle: 0.6f);
        Assert.Same(Resources.Find<Picture>("BIKES/BIKE1/Engine1"), Engine());
        Assert.True(biketexturechange.isbikeclicked);
        run.Wait(seconds: 0.3f);
        Assert.Same(Resources.Find<Picture>("BIKES/BIKE2/Engine2"), Engine());
        Assert.False(biketexturechange.isbikeclicked);
        Assert.Equal("15000", LegacyRun.Shown(Menu.CostName));
        Assert.Same(Resources.Find<Picture>("Bikes/Bike2details"), SceneObject.Find(Menu.BikedetailsName)!.Get<GuiTexture>()!.Picture);
    }

    [Fact]
    public void Returning_to_the_menu_resets_every_choice_while_the_lock_texts_keep_the_purchase()
    {
        using var run = InGarage(cash: 1000);
        run.Press("ChooseHelmat");
        run.Press("Helmet2");
        run.Press(Menu.BuyName);
        // Loading the scene within the same run keeps the preferences, so the helmet choice falls
        // back to 1 while the purchase and the remaining 800 stay.
        Scenes.Load(SceneNames.LegacyMenu);
        run.Wait(seconds: 1);
        Assert.Equal(1, Menu.counthelmet);
        Assert.Equal("110000000", Preferences.GetText(gameEnum.Helmetsunlocked));
        Assert.Equal("800", LegacyRun.Shown(Menu.EarnedcashName));
    }
}
