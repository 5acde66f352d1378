/*
 * Checks how saved preferences survive ordinary runs, damaged files, unwritable folders, erasing
 * and a second process. A run is played out as Open, then Keep with a full set of values, then
 * Flush, and most tests start from SaveTwice so that a main file and an older backup exist. The
 * results are then read back through a new SaveFile or straight from disk with PreferenceJson. The
 * test framework builds a new instance for each test case, so the folder and its captured error
 * lines are not shared between cases.
 */
using Korvex.Desktop;

namespace Korvex.Tests.Desktop.Storage;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Holds a quote, a comma and non-ASCII characters in one string, so a round trip fails if
    /// escaping or encoding goes wrong.
    /// </summary>
    private static readonly Dictionary<string, Preference> Earlier = new()
    {
        ["totalCoins_KX"] = Preference.Of(7000),
        ["lastusername"] = Preference.Of("Ana \"quick\" Lu, 骑手"),
    };

    /// <summary>
    /// Has a negative number and the largest int, and drops lastusername, so reading it in place of
    /// Earlier, or a mix of both, fails the equality check.
    /// </summary>
    private static readonly Dictionary<string, Preference> Later = new()
    {
        ["totalCoins_KX"] = Preference.Of(-2000),
        ["levelsUnlocked_WA"] = Preference.Of(int.MaxValue),
    };

    private readonly SaveFolderFixture folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_newest_handover_is_read_back_by_the_next_run()
    {
        using (var file = OpenFile())
        {
            Assert.Empty(file.Open());
            // A burst of handovers with no Flush between them. The final Equal has no room for a
            // "coins" key, which shows that a handover replaces the whole set and does not merge
            // into it.
            for (var coins = 0; coins < 500; coins++)
            {
                file.Keep(new Dictionary<string, Preference> { ["coins"] = Preference.Of(coins) }, erasedAll: false);
            }

            file.Keep(Earlier, erasedAll: false);
            file.Flush();
        }

        using var again = OpenFile();
        Assert.Equal(Earlier, again.Open());
        Assert.Empty(folder.ErrorLines);
    }

    /// <summary>
    /// The cases are cut-off JSON, a root that is not an object, a value of the wrong type, a
    /// fraction, a number beyond int (4294967296 is 2 to the 32nd, which a careless cast would turn
    /// into 0) and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{\"totalCoins_KX\": 70")]
    [InlineData("[1, 2]")]
    [InlineData("{\"totalCoins_KX\": true}")]
    [InlineData("{\"totalCoins_KX\": 1.5}")]
    [InlineData("{\"totalCoins_KX\": 4294967296}")]
    [InlineData("")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_is_used(string damage)
    {
        // Leaves Later in the main file and Earlier in the backup, so getting Earlier below proves
        // that the backup was read.
        SaveTwice();
        File.WriteAllText(folder.Preferences, damage);

        using var file = OpenFile();
        Assert.Equal(Earlier, file.Open());

        var aside = Assert.Single(folder.Files("preferences.damaged-*.json"));
        Assert.Equal(damage, File.ReadAllText(aside));
        var line = Assert.Single(folder.ErrorLines);
        Assert.Contains(aside, line);
    }

    /// <summary>
    /// The damaged main file must not be rotated into the backup by the next save, or the only good
    /// older copy would be lost. Deleting the main file afterwards forces Open to fall back, and it
    /// must still find Earlier.
    /// </summary>
    [Fact]
    public void A_save_after_recovering_keeps_the_recovered_copy_as_the_backup()
    {
        SaveTwice();
        File.WriteAllText(folder.Preferences, "garbage");
        using (var file = OpenFile())
        {
            file.Open();
            file.Keep(Later, erasedAll: false);
            file.Flush();
        }

        File.Delete(folder.Preferences);
        using var again = OpenFile();
        Assert.Equal(Earlier, again.Open());
    }

    [Fact]
    public void An_unwritable_folder_leaves_the_old_file_whole_and_says_so_once()
    {
        SaveTwice();
        var before = File.ReadAllBytes(folder.Preferences);

        // Root may write anywhere, so a directory stands where the temporary files must go.
        Directory.CreateDirectory(folder.Preferences + ".tmp");
        Directory.CreateDirectory(folder.Preferences + ".bak.tmp");
        using var file = OpenFile();
        file.Open();
        // The pauses give the saver time to fail more than once, yet only one error line may
        // result.
        for (var tick = 0; tick < 30; tick++)
        {
            file.Keep(new Dictionary<string, Preference> { ["tick"] = Preference.Of(tick) }, erasedAll: false);
            Thread.Sleep(1);
        }

        file.Flush();
        Assert.Equal(before, File.ReadAllBytes(folder.Preferences));
        Assert.Single(folder.ErrorLines);

        Directory.Delete(folder.Preferences + ".tmp");
        Directory.Delete(folder.Preferences + ".bak.tmp");
        // No Keep comes before this Flush, so the last refused handover (tick 29) must still be
        // pending and be written once the way is clear.
        file.Flush();
        Assert.Equal(29, PreferenceJson.Read(File.ReadAllBytes(folder.Preferences), out _)!["tick"].Number);
    }

    /// <summary>
    /// Erasing leaves an empty main file, and the bytes from before it go into a separate erased
    /// copy, compared byte for byte.
    /// </summary>
    [Fact]
    public void Erasing_everything_keeps_the_erased_file_as_a_backup()
    {
        SaveTwice();
        var before = File.ReadAllBytes(folder.Preferences);
        using var file = OpenFile();
        file.Open();
        file.Keep(new Dictionary<string, Preference>(), erasedAll: true);
        file.Flush();

        var erased = Assert.Single(folder.Files("preferences.erased-*.json"));
        Assert.Equal(before, File.ReadAllBytes(erased));
        Assert.Empty(PreferenceJson.Read(File.ReadAllBytes(folder.Preferences), out _)!);
    }

    [Fact]
    public void A_second_running_copy_cannot_lock_the_folder()
    {
        using (var other = new ChildProcess(SaveChores.HoldLock, folder.Location))
        {
            // Without this wait the child might not hold the lock yet, and TryLock could succeed
            // by a race.
            other.AwaitReady();
            using var refused = new SaveFolder(folder.Location);
            Assert.False(refused.TryLock());
            other.Kill();
        }

        // The holder was killed without a chance to clean up, so this lock succeeds only if a dead
        // process leaves nothing behind that still blocks the folder.
        using var saves = new SaveFolder(folder.Location);
        Assert.True(saves.TryLock());
    }

    private SaveFile OpenFile() => new(folder.Preferences, folder.Errors);

    /// <summary>
    /// Two flushed saves are needed: the first creates the main file, and the second pushes it into
    /// the backup. The result is Later in front and Earlier behind.
    /// </summary>
    private void SaveTwice()
    {
        using var file = OpenFile();
        file.Open();
        file.Keep(Earlier, erasedAll: false);
        file.Flush();
        file.Keep(Later, erasedAll: false);
        file.Flush();
    }
}
