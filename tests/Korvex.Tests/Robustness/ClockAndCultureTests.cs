/*
 * Runs the game under conditions a player's machine can bring about: another language, a clock
 * moved back and a window that loses focus. The bonus test claims once, carries the stored stamp
 * into two fresh runs under a second culture, and checks the coins on an earlier and a later day.
 * The focus test feeds key changes to Devices and judges the outcome by Input and by the bike's
 * speed.
 */
using System.Globalization;
using Korvex.Tests.Game.Menus;

namespace Korvex.Tests.Robustness;

/// <summary>A player whose machine speaks German or Chinese, whose clock is set back, or who leaves the window while holding keys.</summary>
public sealed class ClockAndCultureTests
{
    private static readonly DateTimeOffset ClaimedAt = GameRun.DefaultStart;

    [Theory]
    [InlineData("de-DE", "zh-CN")]
    [InlineData("zh-CN", "de-DE")]
    public void A_bonus_claimed_in_one_language_is_honoured_in_another_and_a_clock_set_back_pays_nothing_twice(string first, string then)
    {
        // The stamp is taken as the game itself stored it under the first culture, so the later
        // runs read real output and not a text made up here.
        string stamp = InCulture(first, () =>
        {
            using GameRun run = MenuRun.Start(clock: ClaimedAt);
            run.Wait(seconds: 0.5f);
            run.Tap("Claim");
            run.Wait(seconds: 1);
            return PlayerPrefManager.getStrVal("RCcoins", "");
        });

        // Three days before the claim the bonus page must stay away and the coins stay at 6000;
        // the Play button shows that the menu did open.
        InCulture(then, () =>
        {
            using GameRun setBack = MenuRun.Start(clock: ClaimedAt.AddDays(-3), before: () => Claimed(stamp));
            setBack.Wait(seconds: 6);
            Assert.Null(SceneObject.Find("DailyBonusPage"));
            Assert.Equal(6000, StoreManager.GetCoins());
            Assert.NotNull(Widgets.Find<Button>("Play"));
            return 0;
        });

        // A day and a minute after the claim the next bonus is due, and it adds 2000 to the 6000
        // put in the save.
        InCulture(then, () =>
        {
            using GameRun nextDay = MenuRun.Start(clock: ClaimedAt.AddDays(1).AddMinutes(1), before: () => Claimed(stamp));
            nextDay.Wait(seconds: 0.5f);
            nextDay.Tap("Claim");
            Assert.Equal(8000, StoreManager.totalCoins);
            return 0;
        });
    }

    [Fact]
    public void Keys_held_when_the_window_loses_focus_are_let_go_and_answer_again_on_return()
    {
        using GameRun run = GameRun.Start(SceneNames.Ride, prepare: () => RideRun.Choose(world: 1, level: 1, from: null));
        run.Wait(seconds: 1);
        Devices.KeyChanged(Key.Up, down: true);
        Devices.KeyChanged(Key.Left, down: true);
        run.Wait(seconds: 1);

        Devices.FocusLost();
        run.Wait(seconds: 0.2f);
        // The speed is read 0.2 seconds after the focus went, then compared half a second later,
        // when the bike must be slower.
        float speed = RBike.obj.Alive!.body.Velocity.X;
        run.Wait(seconds: 0.5f);
        Assert.Equal(0, Input.TouchCount);
        Assert.False(Input.KeyHeld(Key.Up) || Input.KeyHeld(Key.Left));
        Assert.True(RBike.obj.Alive!.body.Velocity.X < speed, "The bike still speeds up with nothing held.");

        Devices.KeyChanged(Key.Up, down: true);
        run.Wait(seconds: 0.5f);
        // Only Up is pressed again, so a count of 1 also shows that Left did not come back by
        // itself.
        Assert.Equal(1, Input.TouchCount);
        Assert.True(RBike.obj.Alive!.body.Velocity.X > speed, "The throttle did not answer after the focus came back.");
    }

    /// <summary>
    /// Gives a new run the save of a player who has claimed once, with the stamp from the first run
    /// and a known 6000 coins to count from.
    /// </summary>
    private static void Claimed(string stamp)
    {
        PlayerPrefManager.setIntVal("BikeDay", 1);
        PlayerPrefManager.setStrVal("RCcoins", stamp);
        PlayerPrefManager.setIntVal(PlayerPrefManager.totalCoinsHave, 6000);
    }

    /// <summary>
    /// Sets both cultures for the length of the call and puts them back even when an assertion
    /// throws, so that later tests on this thread are not affected. Callers with nothing to hand
    /// back return 0.
    /// </summary>
    private static T InCulture<T>(string name, Func<T> act)
    {
        (CultureInfo culture, CultureInfo ui) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(name);
        try
        {
            return act();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, ui);
        }
    }
}
