namespace Korvex.Tests.Robustness;

/// <summary>A save damaged under one key still opens the menu and lets a level be ridden; the workbench's bad-saves tries every key.</summary>
public sealed class BadSaveTests
{
    [Theory]
    [InlineData("levelsUnlocked_WA", "huge negative number")]
    [InlineData("levelsUnlocked_WA", "huge number")]
    [InlineData("totalCoins_KX", "huge number")]
    [InlineData("totalCoins_KX", "huge negative number")]
    [InlineData("bikesUnlocked_KX", "rubbish")]
    [InlineData("helmetsUnlocked_KX", "extreme text")]
    [InlineData("dailyCTime_KX", "extreme text")]
    public void The_menu_opens_and_a_level_is_ridden(string key, string damage)
    {
        StoredKey stored = StoredKey.All.Single(candidate => candidate.Key == key);
        BadValue bad = BadValue.For(stored).Single(candidate => candidate.Name == damage);

        Assert.Null(StoredKeyTrial.Try(stored, bad));
    }
}
