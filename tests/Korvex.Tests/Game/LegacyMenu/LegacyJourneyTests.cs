/*
 * Plays the old menu from end to end by pressing its buttons by name, through level choice,
 * garage, purchase and loading. LegacyRun.Press fails when its target is off the screen, so the
 * order of presses also proves that each page arrived. The results are read from the stored
 * preferences, the static fields of Menu and the scene objects.
 */
namespace Korvex.Tests.Game.LegacyMenu;

public sealed class LegacyJourneyTests
{
    [Fact]
    public void From_the_splash_a_rider_buys_a_helmet_and_rides_the_first_3D_level()
    {
        using var run = GameRun.Start(SceneNames.Premenu, prepare: () => Preferences.SetInt(gameEnum.Earnedcash, 5000));
        Assert.True(run.WaitUntil(() => run.Scene.Name == SceneNames.LegacyMenu, seconds: 5));
        // This run begins at the splash and not through LegacyRun.Start, so it has to give the
        // main page the same time to slide in.
        run.Wait(seconds: 1.6f);

        run.Press(MenuBtns.PlaylvlBtn);
        run.Press(Menu.LevelPrefix + 1);
        Assert.Equal(1, Menu.Levelnumber);
        run.Press("ChooseHelmat");
        run.Press("Helmet2");
        Assert.Equal("200", LegacyRun.Shown(Menu.CostName));
        Assert.Equal(LegacyLook.BuyPictureName, SceneObject.Find(Menu.BuyName)!.Get<GuiTexture>()!.Picture!.Name);

        run.Press(Menu.BuyName);
        // 5000 less the price of 200 leaves 4800, and the second character of the lock text turns
        // to 1 for helmet 2.
        Assert.Equal(4800, Preferences.GetInt(gameEnum.Earnedcash));
        Assert.Equal("110000000", Preferences.GetText(gameEnum.Helmetsunlocked));
        Assert.Equal("4800", LegacyRun.Shown(Menu.EarnedcashName));
        Assert.Equal(2, Menu.counthelmet);
        Assert.Same(Resources.Find<Picture>(LegacyLook.Helmet(2)), HelmetPicture());

        run.Press(Menu.UpgradePlayName);
        Assert.Equal(SceneNames.Loading, run.Scene.Name);
        Assert.Equal(SceneNames.FirstLevel3D, loading.levelname);
        // The level pressed as number 1 is stored as 0 here.
        Assert.Equal(0, LevelsManager.levelToLoad);
        Assert.True(run.WaitUntil(() => run.Scene.Name == SceneNames.FirstLevel3D, seconds: 6));
    }

    [Fact]
    public void The_level_list_opens_only_unlocked_levels_and_the_garage_back_button_returns_to_it()
    {
        using var run = LegacyRun.Start(() => Preferences.SetInt(gameEnum.LevelsUnlocked, 3));
        Assert.Equal(3, Menu.Levelnumber);
        run.Press(MenuBtns.PlaylvlBtn);
        // The pager shows three levels at a time, so level 4 can only be pressed after one turn,
        // and level 3 only after turning back.
        run.Press(SelectLevelNew.Next);
        run.Press(Menu.LevelPrefix + 4);
        // Below zero the garage page is still out of view; once opened it rests at 0.3.
        Assert.True(SceneObject.Find(Menu_Zarn.UpgradePage)!.Position.Y < 0, "A locked level opens nothing.");

        run.Press(SelectLevelNew.Previous);
        run.Press(Menu.LevelPrefix + 3);
        Assert.Equal(3, Menu.Levelnumber);
        Assert.Equal(0.3f, SceneObject.Find(Menu_Zarn.UpgradePage)!.Position.Y, 3);
        run.Press(UpgradePageNew.Back);
        Assert.Equal(0.3f, SceneObject.Find(Menu_Zarn.SelectLevelPage)!.Position.Y, 3);
        // Going back must also send the buy button out of view, as it is positioned apart from the
        // garage page.
        Assert.Equal(LegacyGarageAway, SceneObject.Find(Menu.BuyName)!.Position.Y, 3);
    }

    private const float LegacyGarageAway = 1.5f;

    private static Picture? HelmetPicture() => SceneObject.Find(Menu.HelmetobjName)!.Get<MeshRenderer>()!.Material.Picture;
}
