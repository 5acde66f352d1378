namespace Korvex.Tests.Game.Services;

public sealed class NotificationScheduleTests
{
    [Fact]
    public void The_settings_push_ids_start_a_first_reminder_two_days_out_and_its_time_is_stored_twice()
    {
        using var stage = new ReminderStage(reminders =>
        {
            reminders.RewardTypeList = [RewardType.Coins];
            reminders.RewardCoins = [500];
        });

        // The running game is test.stage, so the other.game element does not match and the ids
        // come from common, split at the underscore into app-1 and sender-9.
        stage.Reader.LoadMenuAd("""<ads><other.game push="wrong_ids"/><common push="app-1_sender-9"/></ads>""");

        Assert.Contains(stage.Run.Log, line => line.Text == "Push stand-in started for app-1 (sender-9)");
        // Before any tick the stored time is the start itself; it moves on to 48 hours only once
        // the post has gone through during the ticks below.
        Assert.Equal(ReminderStage.At(stage.Start, 0), stage.StoredTime);
        stage.Run.Tick(3);

        PushPost post = Assert.Single(stage.Push.Scheduled);
        Assert.Equal(
            """
            {"data":{"coins":"500"},"contents":{"en":"Ride again"},"include_player_ids":["desktop-player"],"send_after":"Wednesday, 03 June 2026 09:00:00"}
            """.Trim(),
            post.ToJson());
        Assert.Equal(ReminderStage.At(stage.Start, 48), stage.StoredTime);
        // One post used the text at index 0, and the stored value is then one past it.
        Assert.Equal(1, PlayerPrefManager.getIntVal("LastUsedNotificationID", -1));
    }

    /// <summary>
    /// Numbers are hours from the start, and a null postedHours means nothing may be posted. A
    /// stored time 10 or 48 hours ahead leaves the schedule alone, one 60 hours ahead is posted at
    /// just that hour, and a past or unreadable one falls back on 48 hours from now.
    /// </summary>
    [Theory]
    [InlineData("10", null, 10.0)]
    [InlineData("48", null, 48.0)]
    [InlineData("60", 60.0, 60.0)]
    [InlineData("-5", 48.0, 48.0)]
    [InlineData("last week", 48.0, 48.0)]
    public void A_later_start_posts_only_what_the_stored_schedule_lacks(string stored, double? postedHours, double storedAfter)
    {
        using var stage = new ReminderStage(reminders => reminders.PushAppID = "app-1");
        // Marks this as a later start, so that the stored time seeded below is what the schedule
        // is judged by.
        PlayerPrefManager.setStrVal("firstTime", "false");
        bool readable = double.TryParse(stored, out double hours);
        // Text that is no number, such as "last week", is stored as it stands to play the part of
        // an unreadable date.
        PlayerPrefManager.setStrVal("NotificationTime", readable ? ReminderStage.At(stage.Start, hours) : stored);

        stage.Reminders.initPushLocally();
        stage.Run.Tick(3);

        Assert.Equal(postedHours is { } due ? [stage.SendAfter(due)] : [], stage.SendTimes);
        Assert.Equal(ReminderStage.At(stage.Start, storedAfter), stage.StoredTime);
    }

    [Fact]
    public void A_batch_posts_one_interval_apart_and_the_texts_come_round_again()
    {
        // Four posts against the stage's three texts force the text index to wrap within one
        // batch.
        using var stage = new ReminderStage(reminders => (reminders.PushAppID, reminders.TotalNotivationsCount) = ("app-1", 4));

        stage.Reminders.initPushLocally();
        stage.Run.Tick(10);

        Assert.Equal(["Ride again", "New levels", "Free coins", "Ride again"],
            stage.Push.Scheduled.Select(post => post.Contents["en"]));
        // Each send time is the one before plus 48 hours, and the stored time below is that of the
        // last post: 4 x 48 = 192.
        Assert.Equal([stage.SendAfter(48), stage.SendAfter(96), stage.SendAfter(144), stage.SendAfter(192)], stage.SendTimes);
        Assert.Equal(ReminderStage.At(stage.Start, 192), stage.StoredTime);
        // The indexes used are 0, 1, 2 and 0 again, which leaves 1 for the next batch.
        Assert.Equal(1, PlayerPrefManager.getIntVal("LastUsedNotificationID", -1));
    }

    /// <summary>
    /// Both cases carry a refusal, so the second also shows that an unknown device is reported with
    /// its own line.
    /// </summary>
    [Theory]
    [InlineData(true, "Notification Falied to post")]
    [InlineData(false, "Error Device not recognised")]
    public void A_refused_post_or_an_unknown_device_leaves_the_last_time_as_it_was(bool recognised, string line)
    {
        using var stage = new ReminderStage(reminders => reminders.PushAppID = "app-1");
        (stage.Push.Refusal, stage.Push.IsRecognised) = ("over quota", recognised);

        stage.Reminders.initPushLocally();
        stage.Run.Tick(3);

        Assert.Empty(stage.Push.Scheduled);
        Assert.Contains(stage.Run.Log, logged => logged.Text == line);
        // The start itself was stored before the post was tried. Only a successful post moves it
        // on, so a failure leaves it at 0 hours.
        Assert.Equal(ReminderStage.At(stage.Start, 0), stage.StoredTime);
    }

    [Fact]
    public void A_stored_index_beyond_the_texts_starts_again_at_the_first()
    {
        using var stage = new ReminderStage(reminders => reminders.PushAppID = "app-1");
        // With three texts the valid indexes are 0 to 2. A plain remainder would turn 7 into 1 and
        // pick "New levels"; the expected text shows that the index is reset to 0 instead.
        PlayerPrefManager.setIntVal("LastUsedNotificationID", 7);

        stage.Reminders.initPushLocally();
        stage.Run.Tick(3);

        Assert.Equal("Ride again", Assert.Single(stage.Push.Scheduled).Contents["en"]);
        Assert.Equal(1, PlayerPrefManager.getIntVal("LastUsedNotificationID", -1));
    }

    /// <summary>
    /// NoAds and DiscountUpgrades share one payload, while None has no data at all.
    /// </summary>
    [Theory]
    [InlineData(RewardType.None, null)]
    [InlineData(RewardType.DiscountUpgrades, """{"discount":"upgrade"}""")]
    [InlineData(RewardType.DiscountLevels, """{"discount":"levels"}""")]
    [InlineData(RewardType.NoAds, """{"discount":"upgrade"}""")]
    public void Each_reward_kind_sends_its_payload(RewardType kind, string? payload)
    {
        PushPost post = NotificationDescription.Describe("Hi", kind, 0, "me", GameRun.DefaultStart.UtcDateTime);

        Assert.Equal(payload, post.Data is null ? null : System.Text.Json.JsonSerializer.Serialize(post.Data));
        // Without a payload the data property must be left out of the JSON, not written as null,
        // so the text may not begin with it.
        Assert.Equal(payload is not null, post.ToJson().StartsWith("""{"data":""", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("noads", "----- Got Levels Discount Notification")]
    [InlineData("levels", "----- Got Levels Discount Notification")]
    [InlineData("upgrade", "----- Got Upgrade Discount Notification")]
    public void An_opened_discount_reminder_is_logged_and_the_tray_cleared(string discount, string line)
    {
        using var stage = new ReminderStage(reminders => reminders.PushAppID = "app-1");
        // Starting the reminders registers the listener that is called below; without this call
        // Listener would be null.
        stage.Reminders.initPushLocally();
        // Drops the lines of the start, because the whole log is compared in order below.
        stage.Run.TakeLog();

        stage.Push.Listener!.Opened(new PushMessage("Ride again", "notification", Payload("discount", discount)));

        Assert.Equal(
            [
                "Ride again",
                $$"""[HandleNotificationOpened] message Ride again, additionalData: {"discount":"{{discount}}"}""",
                line,
                "Push stand-in cleared the tray",
            ],
            stage.Run.TakeLog().Select(logged => logged.Text));
    }

    [Theory]
    [InlineData("250", "coins=250")]
    [InlineData("lots", "The coins of an opened reminder are no whole number: lots")]
    public void An_opened_coin_reminder_grants_nothing_and_survives_rubbish(string coins, string line)
    {
        using var stage = new ReminderStage(reminders => reminders.PushAppID = "app-1");
        stage.Reminders.initPushLocally();
        // Taken before the reminder is opened, so the last assertion can show that even a readable
        // amount such as 250 leaves the balance alone.
        int before = StoreManager.GetCoins();
        stage.Run.TakeLog();

        stage.Push.Listener!.Opened(new PushMessage("Coins", "notification", Payload("coins", coins)));

        IEnumerable<string> lines = stage.Run.TakeLog().Select(logged => logged.Text);
        // The first two lines are the message and its dump, as in the discount test; the next two
        // are the raw value and the outcome of parsing it.
        Assert.Equal(["coinsValue=" + coins, line], lines.Skip(2).Take(2));
        Assert.Equal(before, StoreManager.GetCoins());
    }

    private static Dictionary<string, string> Payload(string key, string value) => new() { [key] = value };
}
