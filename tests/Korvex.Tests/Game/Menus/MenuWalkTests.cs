/*
 * Walks one player from the first start to the ride, by taps alone, and checks the state each page
 * hands to the next. The helmet needs two presses of Play in the garage: the first buys it, the
 * second loads the ride.
 */
namespace Korvex.Tests.Game.Menus;

public sealed class MenuWalkTests
{
    [Fact]
    public void A_player_taps_from_the_main_page_to_a_ride_in_a_new_helmet()
    {
        using var run = MenuRun.Start();
        run.Wait(seconds: 1);

        // The daily bonus pop-up is open on this start and has to go before Play can be reached.
        run.Tap("Close");
        run.Tap("Play");
        run.Wait(seconds: 1);
        run.Tap("World1");
        run.Wait(seconds: 1.5f);
        Assert.Equal(1, LevelSelection_Korvex.SelectedLevel);

        run.Tap("Play");
        run.Wait(seconds: 1);
        run.Tap("Category3");
        run.Tap("Item4");
        Assert.Equal("250", SceneObject.Find("GaragePage")!.Part("Price").Part("Amount").Need<Label>().Text);

        run.Tap("Play");
        Assert.Equal(4750, StoreManager.totalCoins);
        Assert.Equal([1, 1, 1, 0, 1, 1, 1, 1, 1, 1], PlayerPrefManager.getIntArrayVal("helmetsUnlocked_KX", 1, 10));
        // The purchase must reach both the garage's preview and the static value outside the menu.
        Assert.Equal(4, BikeUpgrade_Menu.Instance!.current_helmetMenu);
        Assert.Equal(4, BikeUpgrade.current_helmet);
        // Buying must not start the ride by itself.
        Assert.DoesNotContain(run.Log, line => line.Text.StartsWith("--- loading", StringComparison.Ordinal));

        run.Tap("Play");
        Assert.Contains(run.Log, line => line.Text == "--- loading lvl" + SceneNames.Ride);
    }
}
