using Korvex.Desktop;

namespace Korvex.Tests.Game.Services;

public sealed class SocialPageTests
{
    [Fact]
    public void The_social_panel_offers_each_unused_network_in_turn()
    {
        SocialBtnsController? panel = null;
        using var run = Stage.Run(scene =>
        {
            PlayerPrefManager.setStrVal("TwitterUsed", "true");
            panel = Panel(scene);
        });

        // The panel opened itself as it was enabled.
        var shown = new List<string?> { Shown(panel!) };
        for (int i = 0; i < 3; i++)
        {
            panel!.Open();
            shown.Add(Shown(panel));
        }

        // Twitter would come third but is marked as used, so the turn passes on to Instagram and
        // then wraps to Facebook.
        Assert.Equal(["Facebook", "Youtube", "Instagram", "Facebook"], shown);
        // Facebook has turn 0, so 1 is stored as the place where the next opening begins.
        Assert.Equal(1, PlayerPrefManager.getIntVal("ScocialBtnType", -1));
    }

    /// <summary>
    /// Turns run from 0 to 3. Both 4 and -2 lie outside and start again at Facebook, storing 1,
    /// while 2 is Twitter and stores 3.
    /// </summary>
    [Theory]
    [InlineData(4, "Facebook", 1)]
    [InlineData(-2, "Facebook", 1)]
    [InlineData(2, "Twitter", 3)]
    public void A_stored_turn_outside_the_networks_comes_round_to_the_first(int stored, string button, int storedAfter)
    {
        SocialBtnsController? panel = null;
        using var run = Stage.Run(scene =>
        {
            PlayerPrefManager.setIntVal("ScocialBtnType", stored);
            panel = Panel(scene);
        });

        Assert.Equal(button, Shown(panel!));
        Assert.Equal(storedAfter, PlayerPrefManager.getIntVal("ScocialBtnType", -1));
    }

    [Fact]
    public void With_every_network_used_no_button_shows()
    {
        SocialBtnsController? panel = null;
        using var run = Stage.Run(scene =>
        {
            // The value "yes" marks a network as used here, as "true" does in the first test. With
            // no network left, the search has to give up instead of going round for ever.
            foreach (string key in SocialBtnsController.UsedKeys) PlayerPrefManager.setStrVal(key, "yes");
            panel = Panel(scene);
        });

        Assert.Null(Shown(panel!));
        Assert.False(panel!.IsFoundPossibility);
    }

    [Fact]
    public void Stars_light_up_to_the_last_press_and_four_lead_to_the_store()
    {
        RatePage? page = null;
        using var run = Stage.Run(scene => page = RatePage(scene));
        Platform.Links = new DesktopLinks();
        int thanks = 0;
        // The full name is needed because the helper method RatePage below hides the type of that
        // name inside this class.
        global::Korvex.Game.RatePage.RateSuccessCallBack += () => thanks++;
        page!.Open();

        page.StarClick(5);
        page.StarClick(2);
        // The second press was on star 2, yet all five stay lit: a lower press does not put out
        // stars already on. The buttons do follow the last press, so 2 offers the thanks and 4 the
        // store.
        Assert.All(page.FillStars, star => Assert.True(star.IsOn));
        Assert.Equal((false, true), (page.RateBtn!.IsOn, page.ThankYouBtn!.IsOn));
        page.StarClick(4);
        Assert.Equal((true, false), (page.RateBtn.IsOn, page.ThankYouBtn.IsOn));
        page.RateClick();

        Assert.Equal(["market://details?id=test.stage"], ((DesktopLinks)Platform.Links).Opened);
        Assert.Equal("true", PlayerPrefManager.getStrVal("IsRated", "false"));
        Assert.Equal(1, thanks);
        Assert.False(page.Owner.IsOn);
        page.Open();
        // Opening the page again puts out the stars of the last visit.
        Assert.DoesNotContain(page.FillStars, star => star.IsOn);
    }

    /// <summary>
    /// A two-letter ending passes in either case, but com passes only in lower case. A one-letter
    /// ending, a leading dot, a missing at sign and null are refused, the last without an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("rider@example.de", true)]
    [InlineData("rider@example.DE", true)]
    [InlineData("rider.one@mail.example.tv", true)]
    [InlineData("rider@example.com", true)]
    [InlineData("rider@example.COM", false)]
    [InlineData("rider@example.c", false)]
    [InlineData(".rider@example.com", false)]
    [InlineData("rider example.com", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Mail_addresses_are_checked_case_sensitively(string? address, bool valid) =>
        Assert.Equal(valid, emailValidator.IsValidEmail(address));

    /// <summary>
    /// About 60,000 characters stand before the at sign and 20,000 after it, and the exclamation
    /// mark spoils the match only at the very end, once everything before it has been read.
    /// </summary>
    [Fact]
    public void A_long_hostile_address_is_refused_rather_than_worked_over()
    {
        // With backtracking this text keeps the check busy for ages.
        string hostile = "a" + string.Concat(Enumerable.Repeat("-a.", 20000)) + "@" + new string('a', 20000) + "!";

        Assert.False(emailValidator.IsValidEmail(hostile));
    }

    /// <summary>
    /// The buttons must be direct children of the panel's object, since Shown looks no deeper.
    /// </summary>
    private static SocialBtnsController Panel(Scene scene)
    {
        SceneObject root = scene.Add("Social");
        return root.Add(new SocialBtnsController
        {
            FacebookBtn = root.AddChild("Facebook"),
            YoutubeBtn = root.AddChild("Youtube"),
            TwitterBtn = root.AddChild("Twitter"),
            InstagramBtn = root.AddChild("Instagram"),
        });
    }

    /// <summary>
    /// Returns null when no button is on and throws when more than one is, so each use also checks
    /// that the panel never shows two at once.
    /// </summary>
    private static string? Shown(SocialBtnsController panel) => panel.Owner.Children.SingleOrDefault(button => button.IsOn)?.Name;

    private static RatePage RatePage(Scene scene)
    {
        SceneObject root = scene.Add("Rate");
        SceneObject popUp = root.AddChild("PopUp");
        return root.Add(new RatePage
        {
            PopUp = popUp,
            FillStars = [.. Enumerable.Range(1, 5).Select(i => popUp.AddChild("Star" + i))],
            RateBtn = popUp.AddChild("Rate"),
            ThankYouBtn = popUp.AddChild("Thanks"),
        });
    }
}
