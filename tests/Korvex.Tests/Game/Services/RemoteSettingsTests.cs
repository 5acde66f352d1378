namespace Korvex.Tests.Game.Services;

public sealed class RemoteSettingsTests
{
    private const string Incomplete = "The common settings are incomplete";

    /// <summary>
    /// Holds the mandatory elements, with {0} as the slot for the element under test. It goes
    /// through string.Format, so a literal brace added here would have to be doubled.
    /// </summary>
    private const string Common = """
        <settings>
          <PopUpLvls RateInLvls="3_7" ShareInLvls="5"/>
          <Coins RateCoins="500" ShareCoins="250"/>
          <AdType RotationType="1_2" RotationRewardType="0"/>
          <Desc/>
          <AdIn pages="menu_garage"/>
          {0}
        </settings>
        """;

    [Theory]
    [InlineData("""<Notification push="app-7_sender-3"/>""", "app-7", "sender-3")]
    [InlineData("""<Notification push="app-7"/>""", "", "")]
    [InlineData("""<Notification/>""", "", "")]
    [InlineData("", "", "")]
    public void The_common_document_hands_over_the_push_ids_only_when_both_are_there(string element, string app, string sender)
    {
        using var stage = new ReminderStage();

        stage.Reader.LoadCommon(string.Format(Common, element));

        Assert.Equal((app, sender), (stage.Reminders.PushAppID, stage.Reminders.GoogleProjectID));
        // Leaving the element out is allowed and logs nothing. An element that is there but lacks
        // one or both ids, such as push="app-7", counts as incomplete, logs one line and hands
        // over neither id.
        bool complete = element is "" || app != "";
        Assert.Equal(complete ? 0 : 1, stage.Run.Log.Count(line => line.Text.StartsWith(Incomplete, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_common_document_missing_a_mandatory_element_stops_before_the_push_ids()
    {
        using var stage = new ReminderStage();
        // The push ids here are valid, so their absence afterwards is due to the missing Coins
        // element alone: reading stops there, before the ids are reached.
        string withoutCoins = string.Format(Common, """<Notification push="app-7_sender-3"/>""")
            .Replace("""<Coins RateCoins="500" ShareCoins="250"/>""", "");

        stage.Reader.LoadCommon(withoutCoins);

        Assert.Equal("", stage.Reminders.PushAppID);
        Assert.Single(stage.Run.Log, line => line.Text == Incomplete + ": the settings lack the element Coins");
    }

    [Fact]
    public void Only_the_more_games_links_present_are_read()
    {
        using var stage = new ReminderStage();

        string links = """<moregames mgImgLink3="https://a.example/3.png" mgImgLink11="https://a.example/11.png"/>""";

        stage.Reader.LoadCommon(string.Format(Common, links));

        // Links 1 and 2 are absent and leave no blank entries, and number 11 is not read although
        // it is present.
        Assert.Equal(["https://a.example/3.png"], stage.Reader.MoreGamesLinkValues);
        Assert.NotNull(stage.Reader.MoreGamesNode);
    }

    /// <summary>
    /// The element named after the running game, test.stage, wins over common; without one, common
    /// supplies the ids. The part before the underscore is the application id.
    /// </summary>
    [Theory]
    [InlineData("""<ads><test.stage push="mine_1"/><common push="shared_2"/></ads>""", "mine", "---------- found")]
    [InlineData("""<ads><other push="theirs_1"/><common push="shared_2"/></ads>""", "shared", "not found")]
    public void The_menu_advert_document_prefers_this_game_and_falls_back_on_common(string document, string app, string line)
    {
        using var stage = new ReminderStage();

        stage.Reader.LoadMenuAd(document);
        stage.Run.Tick(3);

        Assert.Equal(app, stage.Reminders.PushAppID);
        Assert.Contains(stage.Run.Log, logged => logged.Text == line);
        // Unlike the tests of the common document, this one also expects a post, because
        // LoadMenuAd starts the reminders itself.
        Assert.Single(stage.Push.Scheduled);
    }

    [Fact]
    public void An_empty_push_application_id_starts_nothing()
    {
        using var stage = new ReminderStage();

        // The text before the underscore is empty, so there is a sender but no application id.
        stage.Reader.LoadMenuAd("""<ads><common push="_sender"/></ads>""");
        stage.Run.Tick(3);

        // A null listener shows that the push client was never started, not merely that nothing
        // was due.
        Assert.Null(stage.Push.Listener);
        Assert.Empty(stage.Push.Scheduled);
    }

    /// <summary>
    /// The first three carry a DTD: an external entity, nested entities (b would grow to 4 x 4 = 16
    /// letters) and an external subset. The fourth never closes common, and the last two have no
    /// root element.
    /// </summary>
    [Theory]
    [InlineData("""<!DOCTYPE ads [<!ENTITY id SYSTEM "file:///etc/hostname">]><ads><common push="app_x">&id;</common></ads>""")]
    [InlineData("""<!DOCTYPE ads [<!ENTITY a "aaaa"><!ENTITY b "&a;&a;&a;&a;">]><ads><common push="&b;_x"/></ads>""")]
    [InlineData("""<!DOCTYPE ads SYSTEM "https://example.com/ads.dtd"><ads><common push="app_x"/></ads>""")]
    [InlineData("""<ads><common push="app_x"></ads>""")]
    [InlineData("not a document at all")]
    [InlineData("")]
    public void A_document_with_a_DTD_or_no_shape_gives_one_line_and_the_scene_goes_on(string document)
    {
        using var stage = new ReminderStage();

        stage.Reader.LoadMenuAd(document);
        stage.Reader.LoadCommon(document);
        stage.Run.Tick(3);

        // Two loads give exactly two lines, one for each, so neither load throws or reports twice.
        Assert.Equal(2, stage.Run.Log.Count(line => line.Text.Contains("settings are not read", StringComparison.Ordinal)));
        // An id made from expanded entities would show up here, as would a node kept from a
        // half-read document.
        Assert.Equal(("", null), (stage.Reminders.PushAppID, stage.Reader.MainMenuAdNode));
        Assert.Empty(stage.Push.Scheduled);
    }

    [Theory]
    [InlineData("https://a.example/mg2.png", true)]
    [InlineData("file:///etc/hostname", false)]
    public void A_more_games_picture_comes_over_the_web_only(string url, bool fetched)
    {
        using var stage = new ReminderStage();
        var web = new OneFileWeb();
        // Replaces the platform's web access before the download begins, so each address asked for
        // is recorded.
        Platform.Web = web;

        stage.Reader.Begin(stage.Reader.DownloadImg(url, 2));
        stage.Run.Tick(3);

        // The index moves from 2 to 3 whether or not the picture was fetched, so a refused address
        // does not hold up the turn.
        Assert.Equal(3, stage.Reader.NextMGIndex);
        // An empty list shows that the file address is turned down before any request is made.
        Assert.Equal(fetched ? [url] : [], web.Asked);
        Assert.Equal(fetched ? OneFileWeb.Picture : null, stage.Reader.MoreGamesPicture);
    }

    private sealed class OneFileWeb : IWebDownload
    {
        public static readonly byte[] Picture = [0x89, 0x50, 0x4e, 0x47];

        public List<string> Asked { get; } = [];

        public void Get(Uri address, Action<Download> done)
        {
            Asked.Add(address.ToString());
            // The answer is put off until after Get has returned, which is why the test has to
            // tick before it looks at the picture.
            Platform.Later(() => done(new Download(true, Picture, "")));
        }
    }
}
