/*
 * Checks how integer arrays, integers and texts pass through the preference store, including
 * absent and damaged entries. Each test opens a StoreRun before its first call to the static
 * PlayerPrefManager, and reads errors and writes back from that run. Arrays are kept as text under
 * their key, so tests use the string methods to look at the stored form or to plant a damaged one.
 */
using Korvex.Tests.Engine.Storage;

namespace Korvex.Tests.Game.Ride.Prefs;

public sealed class PlayerPrefManagerTests
{
    /// <summary>
    /// The expected error messages below repeat this name as plain text, so both must change
    /// together.
    /// </summary>
    private const string Key = "bikesUnlocked_KX";

    public static TheoryData<int[], string> StoredArrays => new()
    {
        { [1, 0], "AQEAAAAAAAAA" },
        { [], "AQ==" },
        { [-1], "Af////8=" },
        { [int.MinValue, int.MaxValue, 258], "AQAAAID///9/AgEAAA==" },
    };

    [Theory]
    [MemberData(nameof(StoredArrays))]
    public void Arrays_are_stored_as_base64_and_read_back_unchanged(int[] values, string text)
    {
        using var run = new StoreRun();
        PlayerPrefManager.setIntArrayVal(Key, values);

        Assert.Equal(text, PlayerPrefManager.getStrVal(Key, ""));
        // The last two arguments are the default value and the default count. They play no part
        // once the key exists, so an empty array comes back empty and not as ten ones.
        Assert.Equal(values, PlayerPrefManager.getIntArrayVal(Key, 1, 10));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void Ten_elements_take_56_characters_and_the_reader_keeps_the_stored_count()
    {
        using var run = new StoreRun();
        PlayerPrefManager.setIntArrayVal(Key, [1, 1, 0, 0, 1, 0, 0, 0, 0, 7]);
        // One leading byte and four for each element make 41 bytes; base64 turns each started
        // group of three into four characters, so 14 groups give 56.
        Assert.Equal(56, PlayerPrefManager.getStrVal(Key, "").Length);

        PlayerPrefManager.setIntArrayVal(Key, [1, 0, 1]);
        Assert.Equal([1, 0, 1], PlayerPrefManager.getIntArrayVal(Key, 1, 10));
    }

    [Fact]
    public void An_absent_array_reads_as_the_defaults_and_stays_absent()
    {
        using var run = new StoreRun();
        Assert.Equal(Enumerable.Repeat(1, 10), PlayerPrefManager.getIntArrayVal(Key, 1, 10));
        // The tick gives any pending write a chance to go out before the handovers are counted.
        run.Tick();

        Assert.False(PlayerPrefManager.hasKey(Key));
        Assert.Equal(0, run.Memory.Handovers);
    }

    /// <summary>
    /// Six stored bytes cannot be one leading byte plus whole elements of four, so that entry is
    /// corrupt. The last two entries have a fitting length of five bytes and are refused for their
    /// type instead.
    /// </summary>
    [Theory]
    [InlineData("", "Corrupt preference file for bikesUnlocked_KX")]
    [InlineData("AQI=", "Corrupt preference file for bikesUnlocked_KX")]
    [InlineData("AQIDBAUG", "Corrupt preference file for bikesUnlocked_KX")]
    [InlineData("not base64!", "Corrupt preference file for bikesUnlocked_KX")]
    [InlineData("AAEAAAA=", "bikesUnlocked_KX is not a Int32 array")]
    [InlineData("AgEAAAA=", "bikesUnlocked_KX is not a Int32 array")]
    public void A_damaged_array_reads_as_empty_with_one_error_and_stays_as_stored(string stored, string error)
    {
        using var run = new StoreRun();
        PlayerPrefManager.setStrVal(Key, stored);

        Assert.Empty(PlayerPrefManager.getIntArrayVal(Key, 1, 10));
        Assert.Equal([error], run.Errors);
        // The "?" default would show up here if the failed read had removed the key.
        Assert.Equal(stored, PlayerPrefManager.getStrVal(Key, "?"));
    }

    [Fact]
    public void An_integer_under_an_array_key_reads_as_a_corrupt_array()
    {
        using var run = new StoreRun();
        PlayerPrefManager.setIntVal(Key, 1);

        Assert.Empty(PlayerPrefManager.getIntArrayVal(Key, 1, 10));
        Assert.Equal(["Corrupt preference file for bikesUnlocked_KX"], run.Errors);
    }

    [Fact]
    public void Integers_and_texts_read_their_defaults_only_when_absent()
    {
        using var run = new StoreRun();
        Assert.Equal(5000, PlayerPrefManager.getIntVal(PlayerPrefManager.totalCoinsHave, 5000));
        Assert.Equal("", PlayerPrefManager.getStrVal(PlayerPrefManager.dailyCTime, ""));

        // Zero and the empty text are real values once stored. The differing defaults, 5000 and
        // "absent", would give it away if either were taken for a missing key.
        PlayerPrefManager.setIntVal(PlayerPrefManager.totalCoinsHave, 0);
        PlayerPrefManager.setStrVal(PlayerPrefManager.dailyCTime, "");

        Assert.Equal(0, PlayerPrefManager.getIntVal(PlayerPrefManager.totalCoinsHave, 5000));
        Assert.True(PlayerPrefManager.hasKey(PlayerPrefManager.dailyCTime));
        Assert.Equal("", PlayerPrefManager.getStrVal(PlayerPrefManager.dailyCTime, "absent"));
    }
}
