/*
 * Starts a long fade on one piece of furniture, opens a page that owns it and checks that the fade
 * has stopped. Build puts the page component for the given kind on a page object and returns the
 * action that opens it, so one test body serves them all. The page is switched off until that
 * action runs, which keeps its entry from starting before the fade does.
 */
namespace Korvex.Tests.Game.Menus;

/// <summary>A menu page that opens stops what its furniture was doing before its own entry starts.</summary>
public sealed class PageEntryTests
{
    public enum PageKind
    {
        MainPage,
        Worlds,
        Settings,
        Like,
        DailyBonus,
        DailyChallenge,
    }

    [Theory]
    [InlineData(PageKind.MainPage)]
    [InlineData(PageKind.Worlds)]
    [InlineData(PageKind.Settings)]
    [InlineData(PageKind.Like)]
    [InlineData(PageKind.DailyBonus)]
    [InlineData(PageKind.DailyChallenge)]
    public void Opening_a_page_stops_a_fade_running_on_its_furniture(PageKind kind)
    {
        SceneObject? item = null;
        Action? open = null;
        using var run = Stage.Run(scene =>
        {
            item = scene.Add("Furniture");
            SceneObject page = scene.Add("Page");
            SceneObject[] furniture = [item];
            open = Build(page, kind, furniture);
            page.SwitchOff();
        });

        SceneObject fading = item!;
        // Ten seconds is far longer than the test, so the fade cannot end by itself and pass for a
        // stopped one.
        fading.Play(Tween.FadeTo(0).Over(10));
        run.Wait(1);
        float before = fading.Opacity;
        // Makes sure the fade is really under way; otherwise the last check would hold with
        // nothing to stop.
        Assert.InRange(before, 0.1f, 0.9f);

        open!();
        run.Wait(1);
        // A fade left running would lose far more than 0.01 in this second.
        Assert.Equal(before, fading.Opacity, 0.01f);
    }

    /// <summary>
    /// The component is added as soon as Build runs; only its opening is put off. Any kind not
    /// named here gets the daily challenge page.
    /// </summary>
    private static Action Build(SceneObject page, PageKind kind, SceneObject[] furniture) => kind switch
    {
        PageKind.MainPage => OpenMain(page.Add(new Menu_Korvex { objectsType1 = furniture })),
        PageKind.Worlds => page.Add(new SelectWorld_KX { objectsType1 = furniture }).Open,
        PageKind.Settings => page.Add(new Settings_Korvex { objectsType1 = furniture }).Open,
        PageKind.Like => page.Add(new LikeUs_KX { objectsType1 = furniture }).Open,
        PageKind.DailyBonus => page.Add(new DailyBonus_KX { objectsType1 = furniture }).Open,
        _ => page.Add(new DailyChallangePage_KX { objectsType1 = furniture }).Open,
    };

    /// <summary>
    /// This page's Open takes an argument, so it needs a lambda where the other pages pass the
    /// method itself.
    /// </summary>
    private static Action OpenMain(Menu_Korvex main) => () => main.Open(0);
}
