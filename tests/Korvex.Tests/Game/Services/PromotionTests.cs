/*
 * Checks components that act on a delay or keep their turn in the preferences: the full-screen
 * switch, the more-games page, the sign-in check and the menu advert page. Each test builds a
 * small scene in the callback of Stage.Run and keeps the component in a captured local.
 * Preferences are written inside that callback, before the component is added, so that it starts
 * with them. Time passes only through run.Wait, and GameTime.Scale stands in for pausing the game.
 */
namespace Korvex.Tests.Game.Services;

public sealed class PromotionTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_full_screen_switch_runs_once_per_installation(int? stored, bool switches)
    {
        using var run = Stage.Run(scene =>
        {
            if (stored is { } value) PlayerPrefManager.setIntVal("EnableFullScreen", value);
            // Starting in full screen makes the switch visible: a run that switches first drops to
            // a window, is still there at 0.9 seconds and is back in full screen by 1.1. A run
            // that does not switch never leaves full screen.
            Screen.IsFullScreen = true;
            scene.Add("Sample").Add(new FullScreenController());
        });

        Assert.Equal(!switches, Screen.IsFullScreen);
        run.Wait(seconds: 0.9f);
        Assert.Equal(!switches, Screen.IsFullScreen);
        run.Wait(seconds: 0.2f);

        Assert.True(Screen.IsFullScreen);
        // A missing or 0 value ends as 1, which is the value that stops the next start from
        // switching.
        Assert.Equal(switches ? 1 : stored, PlayerPrefManager.getIntVal("EnableFullScreen", 0));
    }

    [Fact]
    public void A_paused_game_holds_the_full_screen_back()
    {
        using var run = Stage.Run(scene => scene.Add("Sample").Add(new FullScreenController()));
        // At scale 0 the three seconds below do not count towards the delay; it runs out only
        // after the scale is back at 1.
        GameTime.Scale = 0;

        run.Wait(seconds: 3);
        Assert.False(Screen.IsFullScreen);
        GameTime.Scale = 1;
        run.Wait(seconds: 1.1f);

        Assert.True(Screen.IsFullScreen);
    }

    /// <summary>
    /// A count above the three items is cut down to them, and a count of 0 keeps showing the first.
    /// A stored 1 goes on with item 2 and then wraps to 0, while a stored value out of range,
    /// including int.MaxValue where adding one would overflow, starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(3, null, new[] { 0, 1, 2, 0 })]
    [InlineData(0, null, new[] { 0, 0, 0 })]
    [InlineData(9, null, new[] { 0, 1, 2, 0 })]
    [InlineData(3, 1, new[] { 2, 0 })]
    [InlineData(3, -7, new[] { 0, 1 })]
    [InlineData(3, int.MaxValue, new[] { 0, 1 })]
    public void The_more_games_page_shows_its_items_in_turn(int count, int? stored, int[] shown)
    {
        LCMoreGames? page = null;
        SceneObject[] items = [];
        using var run = Stage.Run(scene =>
        {
            if (stored is { } last) PlayerPrefManager.setIntVal("LastShownMGIndex", last);
            SceneObject root = scene.Add("MoreGames");
            items = [.. Enumerable.Range(0, 3).Select(i => root.AddChild("Item" + i))];
            page = root.Add(new LCMoreGames { MGList = [.. items] });
        });
        page!.CreateMGList(count);

        var seen = new List<int>();
        foreach (int _ in shown)
        {
            // Clears the item of the last round, so the one found on afterwards is the one this
            // call chose; -1 would mean that none was shown.
            foreach (SceneObject item in items) item.SwitchOff();
            page.SetMGList();
            seen.Add(Array.FindIndex(items, item => item.IsOn));
        }

        Assert.Equal(shown, seen);
        Assert.False(page.Owner.IsOn);
    }

    [Fact]
    public void The_sign_in_check_runs_once_and_a_sign_in_is_remembered()
    {
        PlayServicesController? services = null;
        using var run = Stage.Run(scene => services = scene.Add("Services").Add(new PlayServicesController()));

        services!.CheckAutoSignIn();
        Assert.Equal(
            [
                "----------------CheckAutoSignIn 111111",
                "----------------CheckAutoSignIn 222222222",
                "----------- playservices 111111111",
            ],
            run.TakeLog().Select(line => line.Text));
        // The first call marked the check as done, so a second one writes nothing.
        services.CheckAutoSignIn();
        Assert.Empty(run.TakeLog());

        services.SignInCallback(true);
        // Clearing the flag by hand lets the check run again, this time with the successful
        // sign-in remembered, and it ends in the background line.
        services.IsCheckedSignIn = false;
        services.CheckAutoSignIn();

        Assert.Equal("------------ Google Authenticating in background", run.TakeLog()[^1].Text);
        Assert.All(services.AchievementIds, id => Assert.Equal(18, id.Length));
        Assert.Equal(GPGSIds.achievement_10, services.AchievementIds[9]);
    }

    [Fact]
    public void The_promotion_fades_in_even_while_the_game_is_paused_and_its_close_button_pops_in_late()
    {
        MenuAdPage? page = null;
        using var run = Stage.Run(scene =>
        {
            SceneObject root = scene.Add("MenuAd");
            Image picture = root.AddChild("Picture").Add(new Image());
            picture.Owner.Opacity = 0;
            page = root.Add(new MenuAdPage { MenuAdImg = picture, CloseBtn = root.AddChild("Close") });
        });
        // The page switches itself off at the start and shows only through showMenuAd.
        Assert.False(page!.Owner.IsOn);
        GameTime.Scale = 0;

        page.showMenuAd();
        run.Wait(seconds: 1.1f);

        // The fade completes at time scale 0, so it does not depend on game time. The close button
        // is still flat at this point and reaches full size within the three seconds that follow.
        Assert.Equal(1, page.MenuAdImg!.Owner.Opacity, precision: 3);
        Assert.Equal(new Vector3(0, 0, 1), page.CloseBtn!.LocalScale);
        GameTime.Scale = 1;
        run.Wait(seconds: 3);
        Assert.Equal(Vector3.One, page.CloseBtn.LocalScale);

        page.MenuAdClick();
        Assert.False(page.Owner.IsOn);
    }
}
