/*
 * Plays the sample scenes as a player would, pressing buttons by object name and reading labels
 * back through SampleRun. Press throws when the button is not on show, so each press also checks
 * that the page before it opened as expected. It spends three ticks on pressing and releasing,
 * enough for a scene change to be seen by the next assertion. Waits stand for the delays and
 * animations of the pages.
 */
namespace Korvex.Tests.Game.Services.Samples;

public sealed class SamplePagesTests
{
    [Fact]
    public void A_player_clicks_from_the_sample_menu_to_a_level_and_back()
    {
        using var run = GameRun.Start(SampleScenes.Menu);
        run.Tick();
        Assert.Equal("Coins:100", SampleRun.Shown("CoinsTxt"));

        run.Press("PlayBtn");
        Assert.Equal(SampleScenes.LevelSelection, run.Scene.Name);
        // The same stored balance is shown with a different label text on this page, so the
        // expected prefix changes with the scene.
        Assert.Equal("金币:100", SampleRun.Shown("CoinsTxt"));

        run.Press("VideoBtn");
        // The video adds 50 coins, 100 + 50 = 150, and the sum is read from the preferences to
        // show that it is stored and not only displayed.
        Assert.Equal(150, Preferences.GetInt(SampleCoins.Key, 0));
        Assert.Equal("金币:150", SampleRun.Shown("CoinsTxt"));

        run.Press("StoreBtn");
        run.Wait(0.5f);
        Assert.NotNull(Widgets.Find<Button>("StoreCloseBtn"));
        run.Press("StoreCloseBtn");
        Assert.Null(Widgets.Find<Button>("StoreCloseBtn"));

        run.Press("Level3");
        Assert.Equal(SampleScenes.Upgrade, run.Scene.Name);
        Assert.Equal(3, InGameSample.CurrentLvl);
        Assert.Equal("金币:150", SampleRun.Shown("CoinsTxt"));
        run.Press("VideoBtn");
        // The label opened with the other prefix on this page and is rewritten with this one when
        // the reward arrives.
        Assert.Equal("Coins:200", SampleRun.Shown("CoinsTxt"));

        run.Press("Car2");
        Assert.Equal(SampleScenes.InGame, run.Scene.Name);
        // The level chosen two scenes earlier is carried over in InGameSample.CurrentLvl.
        Assert.Equal("Level3", SampleRun.Shown("LvlNo"));
    }

    [Fact]
    public void The_sample_menu_cycles_its_more_games_icon_and_opens_an_offer_whose_cross_comes_late()
    {
        using var run = GameRun.Start(SampleScenes.Menu);
        Image icon = Widgets.Find<Image>("MoreGamesPicture")!;
        run.Wait(0.6f);
        Picture? first = icon.Picture;
        run.Wait(0.5f);
        // The two looks are half a second apart, long enough for the icon to move on to another
        // picture.
        Assert.NotSame(first, icon.Picture);
        Assert.Equal("SessionCount=1", SampleRun.Shown("SessionText"));

        run.Press("OfferBtn");
        Assert.NotNull(Widgets.Find<Button>("MenuAdBtn"));
        run.Wait(2);
        // The cross may be missing or shrunk to almost nothing; either way it cannot be used two
        // seconds in. By three and a half seconds it must be there to press.
        Assert.True(Widgets.Find<Button>("MenuAdClose") is null or { Owner.LocalScale.X: < 0.01f });
        run.Wait(1.5f);
        Assert.Equal(1, SceneObject.Find("MenuAdImg")!.Opacity, tolerance: 1e-3f);
        run.Press("MenuAdClose");
        Assert.Null(Widgets.Find<Button>("MenuAdBtn"));
    }

    [Fact]
    public void The_ride_sample_ignores_its_result_buttons_for_three_seconds()
    {
        using var run = GameRun.Start(SampleScenes.InGame);
        // With the three ticks of the press this is still short of three seconds, so the button
        // does nothing; the further half second passes the limit.
        run.Wait(2.5f);
        run.Press("LCBtn");
        Assert.Null(Widgets.Find<Button>("NextBtn"));

        run.Wait(0.5f);
        run.Press("LCBtn");
        run.Wait(0.5f);
        Assert.Equal("奖励:1000", SampleRun.Shown("CoinsTxt"));
        Assert.Equal(Ui.ScreenCentre, Widgets.Find<Button>("NextBtn")!.Owner.Parent!.Position.XY);

        run.Press("NextBtn");
        Assert.Equal("Level1", SampleRun.Shown("LvlNo"));

        // Waits out the three seconds again after NextBtn, before the next result button is tried.
        run.Wait(3);
        run.Press("LFBtn");
        run.Wait(0.5f);
        run.Press("FailMenuBtn");
        Assert.Equal(SampleScenes.Menu, run.Scene.Name);
    }

    [Fact]
    public void The_sample_panels_spring_down_from_above()
    {
        using var run = GameRun.Start(SampleScenes.InGame);
        run.Wait(3);
        run.Press("LFBtn");
        SceneObject popUp = Widgets.Find<Button>("FailRetryBtn")!.Owner.Parent!;
        Assert.True(popUp.LocalPosition.Y > 100, $"The pop-up stood at {popUp.LocalPosition.Y} just after opening.");

        run.Wait(0.5f);
        // Compared exactly, so the spring must end on its resting place and not merely near it.
        Assert.Equal(Vector3.Zero, popUp.LocalPosition);
    }
}
