/*
 * Checks the preference store against the vault behind it. Tests write through the static
 * Preferences, tick the StoreRun, and read from its MemoryVault what was kept and how many
 * handovers were made. Changes gather in the store and go over together at a tick or when the run
 * is disposed.
 */
namespace Korvex.Tests.Engine.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void A_purchase_made_in_one_tick_reaches_the_vault_in_one_handover()
    {
        using var run = new StoreRun(new MemoryVault(new Dictionary<string, Preference> { ["coins"] = Preference.Of(7000) }));
        Assert.Equal(7000, Preferences.GetInt("coins"));

        Preferences.SetInt("coins", 2000);
        // Nothing is handed over by the write itself, so the coins spent and the bike bought
        // cannot be kept one without the other.
        Assert.Equal(0, run.Memory.Handovers);
        Preferences.SetText("bikes", "unlocked");
        run.Tick();

        Assert.Equal(1, run.Memory.Handovers);
        Assert.Equal(Preference.Of(2000), run.Memory.Kept["coins"]);
        Assert.Equal(Preference.Of("unlocked"), run.Memory.Kept["bikes"]);
    }

    [Fact]
    public void Ticks_that_change_nothing_hand_nothing_over()
    {
        using var run = new StoreRun();
        Preferences.SetInt("level", 3);
        run.Tick();
        // Writing the value already held counts as no change, and reading an absent key neither
        // stores its default nor creates the key. One handover therefore remains for three ticks.
        Preferences.SetInt("level", 3);
        run.Tick();
        _ = Preferences.GetInt("absent", 5);
        run.Tick();

        Assert.Equal(1, run.Memory.Handovers);
        Assert.False(Preferences.HasKey("absent"));
    }

    [Fact]
    public void The_vault_keeps_a_copy_that_later_changes_do_not_reach()
    {
        using var run = new StoreRun();
        Preferences.SetInt("level", 3);
        run.Tick();
        var kept = run.Memory.Kept;
        // If the vault shared the store's own dictionary, this write would show in kept at once.
        Preferences.SetInt("level", 4);

        Assert.Equal(Preference.Of(3), kept["level"]);
    }

    [Fact]
    public void A_key_holds_one_kind_and_reads_of_the_other_kind_give_the_default()
    {
        using var run = new StoreRun();
        Preferences.SetInt("key", 9);
        Assert.Equal("none", Preferences.GetText("key", "none"));
        // Setting a text replaces the number under the same key, so GetInt then falls back to its
        // default.
        Preferences.SetText("key", "nine");

        Assert.Equal(-1, Preferences.GetInt("key", -1));
        Assert.Equal("nine", Preferences.GetText("key"));
    }

    [Fact]
    public void Erasing_everything_empties_the_store_and_tells_the_vault()
    {
        using var run = new StoreRun(new MemoryVault(new Dictionary<string, Preference> { ["coins"] = Preference.Of(7000) }));
        Preferences.DeleteAll();
        // Written after the erasure but in the same tick, so it must survive while coins goes.
        Preferences.SetInt("fresh", 1);
        run.Tick();

        Assert.False(Preferences.HasKey("coins"));
        Assert.Equal(1, run.Memory.Erasures);
        Assert.Equal(["fresh"], run.Memory.Kept.Keys);
    }

    [Fact]
    public void What_changed_after_the_last_tick_is_kept_when_the_run_ends()
    {
        // Disposed by hand instead of with using, because the check comes after the end of the
        // run.
        var run = new StoreRun();
        run.Tick();
        Preferences.SetInt("quit", 1);
        run.Dispose();

        Assert.Equal(Preference.Of(1), run.Memory.Kept["quit"]);
    }

    [Fact]
    public void A_new_run_reads_what_the_vault_kept()
    {
        var vault = new MemoryVault();
        using (var first = new StoreRun(vault))
        {
            Preferences.SetText("name", "rider");
            first.Tick();
        }

        // The first run is closed by now, and a new vault built from its kept values stands in for
        // a restart.
        using var second = new StoreRun(new MemoryVault(vault.Kept));
        Assert.Equal("rider", Preferences.GetText("name"));
    }
}
