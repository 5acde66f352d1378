/*
 * Pins the stored format of the old menu: its key strings, the values seeded at a first start and
 * the nine-character lock texts. In a lock text the character at position item - 1 tells whether
 * that item is owned. LockText is tested directly for reading and writing, and the menu scene is
 * then run to check that the opacity of levels and items follows the same rules.
 */
namespace Korvex.Tests.Game.LegacyMenu;

public sealed class LegacyKeysTests
{
    private static readonly string[] LockKeys =
        [gameEnum.Bikesunlocked, gameEnum.Helmetsunlocked, gameEnum.Packsunlocked, gameEnum.Jerseyunlocked, gameEnum.Trouserunlocked];

    [Fact]
    public void A_first_start_seeds_every_old_key_and_a_later_start_overwrites_none()
    {
        // The block disposes the first run before the second one starts with its own prepared
        // store.
        using (var first = LegacyRun.Start())
        {
            // The fallback of -1 tells a stored 0 from a missing key, which a fallback of 0 would
            // hide.
            Assert.Equal(0, Preferences.GetInt("Score", -1));
            Assert.Equal(1, Preferences.GetInt("LevelsUnlocked"));
            Assert.Equal(0, Preferences.GetInt("Cash", -1));
            // Levelnumber is 0 after a first start although the unlocked count is seeded with 1; a
            // start that finds 5 stored takes 5.
            Assert.Equal(0, Menu.Levelnumber);
            foreach (string key in LockKeys) Assert.Equal("100000000", Preferences.GetText(key));
            foreach (string flag in (string[])["Booster", "Pro", "Super", "Mega", "Likeus", "Download", "Share"]) Assert.Equal("false", Preferences.GetText(flag));
        }

        using var again = LegacyRun.Start(() =>
        {
            Preferences.SetInt("LevelsUnlocked", 5);
            Preferences.SetText("Pro", "true");
            // A short text with a foreign character shows that an existing value is kept as it
            // stands, neither padded nor replaced.
            Preferences.SetText(gameEnum.Bikesunlocked, "1x1");
        });
        Assert.Equal(5, Preferences.GetInt("LevelsUnlocked"));
        Assert.Equal("true", Preferences.GetText("Pro"));
        Assert.Equal("1x1", Preferences.GetText(gameEnum.Bikesunlocked));
        Assert.Equal(5, Menu.Levelnumber);
    }

    [Fact]
    public void The_old_keys_keep_their_odd_strings_and_none_is_a_key_of_the_current_game()
    {
        string[] keys =
        [
            gameEnum.Score, gameEnum.LevelsUnlocked, gameEnum.Bikesunlocked, gameEnum.Jerseyunlocked, gameEnum.Helmetsunlocked,
            gameEnum.Packsunlocked, gameEnum.Trouserunlocked, gameEnum.Earnedcash, gameEnum.Booster, gameEnum.Pro, gameEnum.Super,
            gameEnum.Mega, gameEnum.Likeus, gameEnum.Download, gameEnum.Share,
        ];
        // The lock keys hold strings unlike their field names. Changing one would leave values
        // stored under the old string unread.
        Assert.Equal(
            ["Score", "LevelsUnlocked", "100000000asdf", "100000000aaaa", "100000000asasas", "100000000asasdasd", "100000000asdasdfasdfa",
             "Cash", "Booster", "Pro", "Super", "Mega", "Likeus", "Download", "Share"], keys);

        using var run = GameRun.Start(SceneNames.MainMenu);
        run.Wait(seconds: 1);
        // The current main menu runs for a second without writing any of these keys, so the two
        // menus don't share progress through them.
        Assert.All(keys.Concat([gameEnum.DailyTime, gameEnum.DailyDay, gameEnum.DailyMinute]), key => Assert.False(Preferences.HasKey(key), key));
    }

    [Theory]
    [InlineData("100000000", 1, true, false)]
    [InlineData("100000000", 2, false, true)]
    [InlineData("1x1", 2, false, false)]
    [InlineData("1x1", 3, true, false)]
    [InlineData("1x1", 9, false, true)]
    [InlineData("", 1, false, true)]
    public void A_lock_text_owns_only_a_one_and_dims_only_a_zero_or_a_missing_character(string text, int item, bool owned, bool dimmed)
    {
        // The two answers are not opposites: in "1x1" item 2 is an x, neither owned nor dimmed,
        // while item 9 lies past the end and is dimmed without being owned.
        Assert.Equal(owned, LockText.Owns(text, item));
        Assert.Equal(dimmed, LockText.ShowsLocked(text, item));
    }

    [Theory]
    [InlineData("100000000", 5, "100010000")]
    [InlineData("1x1", 9, "1x1000001")]
    [InlineData("", 1, "100000000")]
    public void A_purchase_stores_all_nine_characters(string text, int item, string stored) => Assert.Equal(stored, LockText.WithOwned(text, item));

    [Fact]
    public void The_lock_display_dims_levels_beyond_the_unlocked_count_and_items_marked_zero()
    {
        using var run = LegacyRun.Start(() =>
        {
            Preferences.SetInt("LevelsUnlocked", 5);
            Preferences.SetText(gameEnum.Helmetsunlocked, "101000000");
            Preferences.SetText(gameEnum.Jerseyunlocked, "1x1");
        });
        float[] levels = [.. Enumerable.Range(1, 13).Select(level => Opacity($"Level{level}"))];
        // With 5 unlocked, levels 1 to 5 are opaque and the eight from 6 to 13 are dimmed to 0.15.
        Assert.Equal([1, 1, 1, 1, 1, .. Enumerable.Repeat(0.15f, 8)], levels);
        float[] helmets = [.. Enumerable.Range(1, 9).Select(item => Opacity($"Helmet{item}"))];
        Assert.Equal([1, 0.2f, 1, .. Enumerable.Repeat(0.2f, 6)], helmets);
        float[] jerseys = [.. Enumerable.Range(1, 4).Select(item => Opacity($"Jacket{item}"))];
        // The x leaves Jacket2 at full opacity, while Jacket4 has no character in the text and is
        // dimmed.
        Assert.Equal([1, 1, 1, 0.2f], jerseys);
    }

    /// <summary>
    /// Rounding to three places lets the arrays above be compared exactly with literals such as
    /// 0.15 and 0.2.
    /// </summary>
    private static float Opacity(string name) => MathF.Round(SceneObject.Find(name)!.Opacity, 3);
}
