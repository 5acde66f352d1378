/*
 * Checks small components that sit on a button, image or label and change it: the rate button, the
 * social buttons, the more-games icon and the session label. Each test adds the widget to a scene
 * object first and its handler after it, then keeps the widget in a captured local to look at
 * later. Clicks are made by calling the button's Clicked actions or the page's own method, and
 * timed changes are reached with run.Wait.
 */
namespace Korvex.Tests.Game.Services;

public sealed class ServiceWidgetTests
{
    [Fact]
    public void A_rating_greys_out_the_rate_buttons_now_and_on_every_later_start()
    {
        Button? early = null;
        RatePage? page = null;
        // The first run ends with this block, so the second below is a separate start of the game.
        using (var run = Stage.Run(scene =>
        {
            page = scene.Add("RatePage").Add(new RatePage());
            SceneObject root = scene.Add("RateButton");
            early = root.Add(new Button());
            root.Add(new RateBtnHandler());
        }))
        {
            Assert.True(early!.Interactable);
            Assert.Single(early.Clicked);

            PlayerPrefManager.setStrVal("IsRated", "true");
            // Storing the rating alone changes nothing on a button that is already set up; it is
            // ThankYouClick on the page that makes it grey out at once.
            Assert.True(early.Interactable);
            page!.ThankYouClick();

            Assert.False(early.Interactable);
        }

        Button? late = null;
        using var later = Stage.Run(scene =>
        {
            PlayerPrefManager.setStrVal("IsRated", "true");
            SceneObject root = scene.Add("RateButton");
            late = root.Add(new Button());
            root.Add(new RateBtnHandler());
        });

        Assert.False(late!.Interactable);
        // When the rating is already stored at the start, no click action is attached, against the
        // single one in the first run.
        Assert.Empty(late.Clicked);
    }

    [Theory]
    [InlineData(typeof(ShowLBHandler), "--- Show Leaderboards click")]
    [InlineData(typeof(FBLikeHandler), "--- Show Leaderboards click")]
    [InlineData(typeof(ShowAchHandler), "--- Show Achievements click")]
    public void A_social_button_only_writes_its_line(Type handler, string line)
    {
        Button? button = null;
        using var run = Stage.Run(scene =>
        {
            SceneObject root = scene.Add("Social");
            button = root.Add(new Button());
            // An attribute can carry only the type, so the handler is created from it, which needs
            // a public constructor without parameters.
            root.Add((Component)Activator.CreateInstance(handler)!);
        });
        // Empties the log so that the single line expected below can only come from the click.
        run.TakeLog();

        foreach (Action click in button!.Clicked) click();

        Assert.Equal([line], run.TakeLog().Select(logged => logged.Text));
    }

    [Fact]
    public void The_more_games_icon_turns_through_its_four_pictures_even_while_hidden()
    {
        var resources = new ResourceCatalogue();
        for (int i = 1; i <= 4; i++)
        {
            // The names count from 1, and the component finds its pictures by them, so the test
            // needs its own GameData with this catalogue.
            string name = "Moregamestex/M" + i;
            resources.Add(name, () => new PngPicture(name, new Vector2(64, 64), []));
        }

        Image? icon = null;
        var game = new GameData("test.stage", [new SceneDefinition(Stage.Name, scene =>
        {
            SceneObject root = scene.Add("MoreGames");
            icon = root.Add(new Image());
            root.Add(new Moregamesanim());
        })], resources, []);
        using var run = GameRun.Start(game: game);

        var shown = new List<string?>();
        for (int step = 0; step < 6; step++)
        {
            run.Wait(seconds: 0.5f);
            shown.Add(icon!.Picture?.Name);
            // Switched off after M3. That M4, M1 and M2 still follow shows that the turning does
            // not stop with the object hidden.
            if (step == 2) icon.Owner.SwitchOff();
        }

        // Only the last two characters are compared, which cuts off the folder in front of M1 to
        // M4.
        Assert.Equal(["M1", "M2", "M3", "M4", "M1", "M2"], shown.Select(name => name?[^2..]));
    }

    /// <summary>
    /// With nothing stored the count shown is 1. With the switch off the label stays blank even
    /// though 7 is stored.
    /// </summary>
    [Theory]
    [InlineData(true, null, "SessionCount=1")]
    [InlineData(true, 7, "SessionCount=7")]
    [InlineData(false, 7, "")]
    public void The_session_label_shows_the_stored_count_half_a_second_in(bool shows, int? stored, string text)
    {
        Label? label = null;
        using var run = Stage.Run(scene =>
        {
            if (stored is { } count) PlayerPrefManager.setIntVal("SessionCount", count);
            SceneObject root = scene.Add("Sessions");
            label = root.Add(new Label());
            root.Add(new Session_N_PageNav_CountDisplay { isSessionNavteCount = shows });
        });

        // The label is still empty at 0.4 seconds and filled by 0.6, which brackets the
        // half-second delay.
        run.Wait(seconds: 0.4f);
        Assert.Equal("", label!.Text);
        run.Wait(seconds: 0.2f);

        Assert.Equal(text, label.Text);
    }
}
