/*
 * Tests the reminders that PushNotificator schedules through a local push client, here one that
 * keeps them in memory. Start puts the client in place and returns it with the run and the
 * component, so a test can act for the device on one side and the game on the other. The last test
 * covers the seeded shuffle, FoskVQUtils.RandomizeStrings.
 */
using Korvex.Desktop;

namespace Korvex.Tests.Game.Services;

public sealed class LocalReminderTests
{
    /// <summary>
    /// A day in seconds, the unit in which delays are scheduled: 24 * 3600.
    /// </summary>
    private const int Day = 86400;

    /// <summary>
    /// 10 is the longest delay that schedules nothing; the next test uses 11, the first that does.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_short_delay_only_withdraws_what_was_scheduled(int seconds)
    {
        (GameRun run, MemoryLocalPushClient client, PushNotificator reminders) = Start();
        using (run)
        {
            client.Schedule("left over", 500);

            reminders.ShowLocalNotificationNew(seconds);

            Assert.Empty(client.Scheduled);
        }
    }

    [Fact]
    public void A_longer_delay_schedules_the_first_reminder_then_and_four_shuffled_ones_days_apart()
    {
        (GameRun run, MemoryLocalPushClient client, PushNotificator reminders) = Start();
        using (run)
        {
            // A copy is needed because scheduling reorders localNotifList itself. The sorted
            // comparison below shows that no text was lost, and the unsorted one that reminders go
            // out in the list's new order.
            string[] defaults = [.. reminders.localNotifList];
            client.Schedule("left over", 500);

            reminders.ShowLocalNotificationNew(11);

            Assert.Equal([11, 3 * Day, 6 * Day, 9 * Day, 12 * Day], client.Scheduled.Select(reminder => reminder.Seconds));
            Assert.Equal("Come and play amazing levels", client.Scheduled[0].Text);
            Assert.Equal(defaults.Order(), client.Scheduled.Skip(1).Select(reminder => reminder.Text).Order());
            Assert.Equal(reminders.localNotifList, client.Scheduled.Skip(1).Select(reminder => reminder.Text));
        }
    }

    [Fact]
    public void Pausing_the_game_withdraws_the_reminders_and_the_token_arrives_a_tick_later()
    {
        (GameRun run, MemoryLocalPushClient client, PushNotificator reminders) = Start();
        using (run)
        {
            Assert.Equal("", PushNotificator.PushTag);
            run.Tick();
            Assert.Equal(MemoryLocalPushClient.Token, PushNotificator.PushTag);
            // The token must not turn up in the log, even though it has just been received.
            Assert.DoesNotContain(run.Log, line => line.Text.Contains(MemoryLocalPushClient.Token, StringComparison.Ordinal));

            reminders.ShowLocalNotificationNew(3600);
            client.Leave();
            Assert.Empty(client.Scheduled);

            client.Deliver("""{"alert":"hello"}""");
            client.Fail("no services");
            // A delivered message is logged as it came, while a failure gets a fixed lead text and
            // its reason on a new line.
            Assert.Equal(
                ["""{"alert":"hello"}""", "Error ocurred while registering to push notifications: \nno services"],
                run.TakeLog().TakeLast(2).Select(line => line.Text));
        }
    }

    [Fact]
    public void A_destroyed_client_side_hears_nothing_more()
    {
        (GameRun run, MemoryLocalPushClient client, PushNotificator reminders) = Start();
        using (run)
        {
            reminders.Owner.Destroy();
            // The tick lets the destruction go through before the client is used again. The
            // reminder scheduled next survives Leave because the component is no longer listening.
            run.Tick();
            client.Schedule("kept", 500);

            client.Leave();

            Assert.Single(client.Scheduled);
        }
    }

    [Fact]
    public void The_shuffle_keeps_every_text_and_follows_the_run_seed()
    {
        string[] texts = ["a", "b", "c", "d", "e", "f", "g", "h"];
        using (Stage.Run(_ => { }, seed: 4))
        {
            // With no texts or just one there is nothing to swap, and the call must return them
            // unharmed.
            Assert.Empty(FoskVQUtils.RandomizeStrings([]));
            Assert.Equal(["only"], FoskVQUtils.RandomizeStrings(["only"]));
        }

        string[] first = Shuffled(texts, seed: 4);

        Assert.Equal(texts, first.Order());
        Assert.Equal(first, Shuffled(texts, seed: 4));
        // Two seeds could by chance give the same order, but with eight texts there are 40320
        // orders, and the fixed seeds make the outcome the same on each run.
        Assert.NotEqual(first, Shuffled(texts, seed: 5));
    }

    /// <summary>
    /// Opens a new run for each shuffle, so the random sequence starts from the seed and not from
    /// where an earlier shuffle left it.
    /// </summary>
    private static string[] Shuffled(string[] texts, int seed)
    {
        using GameRun run = Stage.Run(_ => { }, seed: seed);
        return FoskVQUtils.RandomizeStrings(texts);
    }

    /// <summary>
    /// The caller owns the returned run and must dispose it.
    /// </summary>
    private static (GameRun, MemoryLocalPushClient, PushNotificator) Start()
    {
        var client = new MemoryLocalPushClient();
        PushNotificator? reminders = null;
        GameRun run = Stage.Run(scene =>
        {
            // Set before the component is added, so that it finds this client when it starts.
            Platform.LocalPush = client;
            reminders = scene.Add("Pushes").Add(new PushNotificator());
        });
        return (run, client, reminders!);
    }
}
